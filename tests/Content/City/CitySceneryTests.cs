/*
 * Probes the built city with rays to prove that its lanes, level routes and outer edges can be
 * driven. Scenery is added to the scene and given time through Frames before a ray is cast. The
 * lane and route tests share Faults, which walks a line and yields one message per problem, so a
 * failing test lists them together instead of stopping at the first.
 */
using ZDRGame.Content.City;
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Content.Scenery;

namespace ZDRGame.Tests.Content.City;

public class CitySceneryTests : EngineTest
{
    [Fact]
    public void Every_lane_is_paved_at_its_own_height_and_clear()
    {
        Scene.Add(CityScenery.Create());
        Frames();
        var faults =
            from arriving in CityPlan.Network.Arms
            from leaving in CityPlan.Network.ArmsAt(arriving.To)
            where leaving.To != arriving.From
            from fault in Faults(CityPlan.KerbLane(arriving.From, arriving.To, leaving.To), heightTolerance: 0.08f, halfWidth: 1.3f)
            select $"{arriving.From}, {arriving.To}, {leaving.To}: {fault}";

        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    [Fact]
    public void No_way_leads_off_the_world()
    {
        Scene.Add(CityScenery.Create());
        Frames();

        // From every road and in every direction, above the highest jump: a wall comes, and there is ground right up to it.
        foreach (var arm in CityPlan.Network.Arms)
        {
            foreach (float at in Forms.Spread(arm.Centre.Length, 5))
            {
                foreach (float turn in new[] { 0, 45, 90, 135 })
                {
                    var (from, way) =
                        (arm.Centre.PointAt(at) + Vector3.UnitY * 20, Rotations.Euler(0, arm.Centre.HeadingAt(at) + turn, 0)
                        .Rotate(Vector3.UnitZ));
                    // The ray starts 20 m above the road, so a wall has to be taller than that to
                    // count, and must stand within 1500 m.
                    Assert.True(Casts.Ray(from, way, out var wall, 1500), $"Nothing stops a car that leaves {from} along {way}.");
                    // Steps back 0.3 m from the wall so that the downward ray starts in front of
                    // it, but never behind the place where the first ray began.
                    var brink = wall.Point - way * Math.Min(0.3f, wall.Distance);
                    Assert.True(Casts.Ray(brink, -Vector3.UnitY, out _, brink.Y + 1), $"There is no ground under {brink}, seen from {from}.");
                }
            }
        }
    }

    [Fact]
    public void Every_route_through_the_city_leaves_room_for_a_truck()
    {
        var faults = new List<string>();
        foreach (var plan in CareerLevels.List.Plans.Concat(CityLevels.List.Plans))
        {
            var scenery = Scene.Add(plan.Scenery());
            Frames();
            // Routes may leave the ground by up to 3 m, where lanes get 0.08 m, so here the width
            // matters more than the height.
            faults.AddRange(Faults(plan.Route[0].Path, heightTolerance: 3, halfWidth: 1.4f).Select(fault => $"{plan.Name}: {fault}"));
            // The scenery must be gone before the next plan adds its own, or the rays would hit
            // both.
            scenery.Destroy();
            Frames();
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_level_points_lie_apart_and_away_from_the_start()
    {
        Vector3[] points = [CityPlaces.Start.Centre, .. CityLevels.List.Plans.Select(plan => plan.Route[0].Path.Start)];

        // Each point finds itself at distance zero, so a single match means that no other lies
        // within 30 m.
        Assert.All(points, point => Assert.Single(points, other => Vector3.Distance(point, other) < 30));
    }

    private static IEnumerable<string> Faults(Polyline line, float heightTolerance, float halfWidth)
    {
        const float Step = 2;
        for (float at = 0; at < line.Length - Step; at += Step)
        {
            var (point, ahead) = (line.PointAt(at), line.PointAt(at + Step) - line.PointAt(at));
            // The ray starts 4 m above the line and reaches 4 m below it; finding no ground in
            // that span is a fault too.
            if (!Casts.Ray(point + Vector3.UnitY * 4, -Vector3.UnitY, out var ground, 8) || Math.Abs(ground.Point.Y - point.Y) > heightTolerance)
                yield return $"the ground is at {ground.Point.Y} under {point}";

            // Sweeps the width of a car in strips 0.2 m apart, at bumper height, from this point
            // to the next.
            for (float right = -halfWidth; right <= halfWidth; right += 0.2f)
            {
                var bumper = point + line.RightAt(at) * right + Vector3.UnitY * 0.6f;
                // Only box colliders without a body count as solid, so the road surface and loose
                // props do not raise faults.
                if (Casts.Line(bumper, bumper + ahead, out var hit) && hit is { Collider: BoxCollider, Body: null })
                    yield return $"something solid at {hit.Point}";
            }
        }
    }
}
