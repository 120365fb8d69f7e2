/*
 * Reverses low cars at a creep over a row of loose cones, and fails if they haven't got past them
 * within the timeout.
 */
using ZDRGame.Content.Scenery;

namespace ZDRGame.Tests.Content.Cars;

public sealed class ConeTests : CarTest
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_low_car_that_creeps_backwards_over_cones_is_not_left_stranded_on_them(int carIndex)
    {
        const float CreepKmh = 6;
        var car = Drive(carIndex).Car;
        var (start, back) = (car.Transform.Position with { Y = 0 }, -car.Transform.Forward);
        for (int i = 0; i < 7; i++)
        {
            var solid = new BoxCollider(Props.ConeSize, Vector3.UnitY * Props.ConeSize.Y / 2);
            // The cones stand 5 to 20 behind the start, so the 27 awaited below lies 7 beyond the
            // last.
            Scene.Add(new SceneObject("Cone", solid, new RigidBody { Mass = 4 }).At(start + back * (5 + 2.5f * i)));
        }

        // S is pressed only below the creeping speed, so the car can't clear the cones by
        // momentum.
        RunUntil(() =>
        {
            (car.speed < CreepKmh ? InputQueue.Press : (Action<Key>)InputQueue.Release)(Key.S);
            return Vector3.Distance(car.Transform.Position, start) > 27;
        }, "the car to be past the cones", timeout: 30);
    }
}
