using ZDRGame.Vehicles.Car;

namespace ZDRGame.Game.City.Points;

/// <summary>Knows which of the city's level points is nearest to the player, and how many are done.</summary>
public sealed class LevelPointFinder(LevelPoint[] points) : Component
{
    /// <summary>Of the points that would still offer their level.</summary>
    public Transform? Nearest { get; private set; }

    /// <summary>Told each frame whether there is a point to go to, and how many have been finished.</summary>
    public Action<bool, int>? Surveyed { get; set; }

    protected override void OnUpdate()
    {
        if (SceneManagerController.PlayerCar is not { } car)
            return;

        var (from, least, done) = (car.Transform.Position, float.MaxValue, 0);
        Nearest = null;
        foreach (var point in points)
        {
            if (point.IsDestroyed)
                done++;
            else if (point.IsOpen && Vector3.DistanceSquared(from, point.Transform.Position) is var distance && distance < least)
                (Nearest, least) = (point.Transform, distance);
        }

        Surveyed?.Invoke(Nearest is not null, done);
    }
}
