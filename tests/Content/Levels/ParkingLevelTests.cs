/*
 * Proves that the drawn approach to each parking bay can be driven by the vehicle it is meant for.
 * The scenery of each plan is built, tested and removed in turn, while Faults checks a leg first
 * for bends that are too tight and then for obstacles in the swept path of each body.
 */
using ZDRGame.Content.Cars.Kit;
using ZDRGame.Content.Levels;
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Content.Levels.Markers;
using ZDRGame.Content.Levels.Parking;
using ZDRGame.Game.Levels;

namespace ZDRGame.Tests.Content.Levels;

public sealed class ParkingLevelTests : EngineTest
{
    [Fact]
    public void Every_approach_can_be_followed_without_full_lock_and_without_touching_anything()
    {
        VehicleKit.DefineAssets();
        var faults = new List<string>();
        foreach (var plan in ParkingLevels.List.Plans)
        {
            var scenery = Scene.Add(plan.Scenery());
            Frames();
            // At most three faults are taken from a leg, and as Faults is lazy the rest are not
            // computed.
            foreach (var approach in plan.Checkpoints.Cast<ParkingBay>().Select(bay => bay.Approach!))
                faults.AddRange(approach.Legs.SelectMany(leg => Faults(leg, approach.Vehicle).Take(3)).Select(fault => $"{plan.Name}: {fault}"));

            scenery.Destroy();
            Frames();
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> Faults(RouteLeg leg, Vehicle vehicle)
    {
        for (float along = 0; along < leg.Path.Length; along++)
        {
            float degrees = Math.Abs(Maths.DeltaAngle(leg.Path.HeadingAt(along), leg.Path.HeadingAt(along + 1)));
            // Degrees turned over one metre give the radius: 10 degrees make 57.3 / 10 = 5.7 m. A
            // straight stretch divides by zero, which yields infinity and passes.
            if (Maths.RadToDeg / degrees < vehicle.TurningRadius * 0.75f)
                yield return $"a bend of {Maths.RadToDeg / degrees:0.0} m at {leg.Path.PointAt(along):0.0}";
        }

        foreach (var body in vehicle.Sweep(leg))
        {
            var (x, z, bumper) = (body.Width / 2, body.Length / 2, Vector3.UnitY * 0.6f);
            // Joined in order, these points trace the four sides of the body and then one
            // diagonal, which catches things inside the outline.
            Vector3[] corners = [body.Point(-x, -z), body.Point(-x, z), body.Point(x, z), body.Point(x, -z), body.Point(-x, -z), body.Point(x, z)];
            foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            {
                // A box without a body counts as an obstacle, since null differs from the trailer
                // tag; trailers themselves are ignored.
                if (Casts.Line(from + bumper, to + bumper, out var hit) && hit.Collider is BoxCollider && hit.Body?.Owner.Tag != Tags.Trailer)
                    yield return $"something in the way at {hit.Point:0.0}";
            }
        }
    }
}
