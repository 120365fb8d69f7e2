/*
 * Drives by holding and releasing W, A, S and D. Steer only judges the car as it stands, so it has
 * to be called again and again, and the keys stay as it left them until LetGo.
 */
using ZDRGame.Content.Levels;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Playtest;

/// <summary>Follows one forward leg of a route with the driving keys, by aiming at a point a little way ahead.</summary>
internal sealed class RouteFollower(ZDR_CarController car, RouteLeg leg)
{
    /// <summary>
    /// How far along the path the car has come. It only grows, so a car pushed back keeps its
    /// progress.
    /// </summary>
    private float along;

    public static void LetGo() => Array.ForEach([Key.W, Key.A, Key.S, Key.D], InputQueue.Release);

    public void Steer()
    {
        var (path, position) = (leg.Path, car.Transform.Position);
        while (along < path.Length && Vector3.Dot(position - path.PointAt(along), path.DirectionAt(along)) > 0)
            along += 0.25f;

        float ahead = along + 4 + car.speed / 8;
        // Past the path's end the aim moves on along the last direction: at length 100 and 106
        // ahead, by 6.
        var aim = path.PointAt(ahead) + path.DirectionAt(path.Length) * Math.Max(ahead - path.Length, 0);
        float error = Maths.DeltaAngle(Vectors.Heading(car.Transform.Forward), Vectors.Heading(aim - position));
        // An error of 10 asks for 0.4 of full steering, and 25 or more for all of it.
        float wanted = Maths.Clamp(error / 25, -1, 1);
        Hold(Key.D, wanted > 0.03f && car.steerInput < wanted);
        Hold(Key.A, wanted < -0.03f && car.steerInput > wanted);

        float bend = Math.Abs(Maths.DeltaAngle(path.HeadingAt(along), path.HeadingAt(along + 10 + car.speed / 2.5f)));
        // The sharper the bend, the slower: a bend of 15 allows 68. Up to 6 above the target the
        // car coasts, with neither W nor S held.
        float speed = Math.Min(leg.Speed, Maths.Lerp(90, 24, bend / 45));
        Hold(Key.W, car.speed < speed);
        Hold(Key.S, car.speed > speed + 6);
    }

    private static void Hold(Key key, bool isDown)
    {
        if (isDown && !Keyboard.IsHeld(key))
            InputQueue.Press(key);
        else if (!isDown && Keyboard.IsHeld(key))
            InputQueue.Release(key);
    }
}
