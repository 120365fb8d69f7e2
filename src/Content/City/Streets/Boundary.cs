/*
 * Closes the city in along the outside block's kerb, moved outwards by the pavement's width. Build
 * takes that edge leg by leg, opens it where the harbour bridge passes, gives each leg an unseen
 * solid bar and draws wall or quay in pieces along it. Flyovers calls Bar for both sides of the
 * bridge, which carries the barrier on from the opening.
 */
using ZDRGame.Content.Scenery;
using static ZDRGame.Content.City.CityPlan;
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.City.Streets;

/// <summary>The edge of the city: a stone wall to the country and a railed quay to the sea, which no jump can clear.</summary>
internal static class Boundary
{
    private const float BarHeight = 80;
    private const float BarThickness = 3;

    public static void Build(Site site, Block outside)
    {
        var edge = outside.Kerb.Offset(PavementWidth).Points;
        foreach (var (from, to) in edge.Zip(edge.Skip(1)).SelectMany(LeavingTheBridgeOpen))
        {
            var leg = new Polyline([from, to]);
            Bar(site, leg);
            float[] middles = [.. Forms.Spread(leg.Length, 50)];
            // The pieces share the leg equally; the extra 0.1 m makes neighbours overlap, so no
            // slit shows between them.
            float length = leg.Length / middles.Length + 0.1f;
            foreach (float at in middles)
            {
                var spot = site.At(leg.PointAt(at), leg.HeadingAt(at));
                // The middle of a piece alone decides, so one that spans the end of the shore is
                // wholly quay or wholly wall.
                spot.Draw(IsShore(spot.Position) ? sketch => DrawQuay(sketch, length) : sketch => DrawWall(sketch, length));
            }
        }
    }

    /// <summary>An unseen wall whose face runs along a line, with its thickness to the right.</summary>
    public static void Bar(Site site, Polyline line)
    {
        foreach (var (from, to) in line.Points.Zip(line.Points.Skip(1)))
        {
            site.At(((from + to) / 2) with { Y = -10 }, Vectors.Heading(to - from)).Moved(BarThickness / 2, 0)
                .Solid(BarThickness, BarHeight, (to - from).OnMap().Length());
        }
    }

    private static IEnumerable<(Vector3, Vector3)> LeavingTheBridgeOpen((Vector3 From, Vector3 To) leg)
    {
        var (bridge, middle) = (Flyovers.Bridge, (leg.From + leg.To) / 2);
        if ((bridge.Open.PointAt(bridge.Open.DistanceNearest(middle)) - middle).OnMap().Length() > 1)
            return [leg];

        // Half the opening is 8.5 + 0.6 = 9.1 m, the same offset at which the bridge's own bars
        // run. Both remaining parts keep the leg's direction, so their thickness still falls on
        // the outer side.
        var half = (leg.To - leg.From).Normalized() * (bridge.Road.HalfWidth + Flyovers.ParapetWidth);
        return [(leg.From, middle - half), (middle + half, leg.To)];
    }

    private static void DrawWall(Sketch sketch, float length)
    {
        sketch.Large.Use(Paving, Color.Hex(0xB8A88E)).Block(0.35f, -1, 0, 0.6f, 2, length);
        sketch.Details.Use(Concrete, Tints.Stone).Block(0.35f, 1, 0, 0.76f, 0.14f, length);
        foreach (float z in Forms.Across(length, 8))
            sketch.Details.Block(0.35f, 0, z, 0.85f, 1.4f, 0.85f);
    }

    private static void DrawQuay(Sketch sketch, float length)
    {
        // Whatever the sea level, the top comes out at 0.35 m, and the posts start just inside it
        // at 0.3 m.
        sketch.Large.Use(Paving, Tints.Stone).Block(0.45f, SeaLevel - 1, 0, 0.9f, 1.35f - SeaLevel, length);
        var mesh = sketch.Details.Use(Plain, Tints.White);
        foreach (float height in new[] { 0.8f, 1.25f })
            mesh.Rod(new Vector3(0.15f, height, -length / 2), new Vector3(0.15f, height, length / 2), 0.05f);

        foreach (float z in Forms.Across(length, 2.5f))
            mesh.Post(new Vector3(0.15f, 0.3f, z), 1, 0.06f, sides: 3);
    }
}
