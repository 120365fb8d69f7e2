/*
 * Lays the ground that cars drive on in two passes: first the roads between their mouths, then a
 * fan of triangles that fills each junction. Every surface goes both into the site's paved mesh
 * and into a drawn one, so a change of shape must reach both. Paint is added in short pieces along
 * a road and once at each mouth. Sketches drawn through the site take city coordinates, while
 * those drawn through a spot take its local ones.
 */
using ZDRGame.Content.Scenery;
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.City.Streets;

/// <summary>The asphalt of the roads and junctions, and the paint on it.</summary>
internal static class Carriageways
{
    private const float LaneLine = 4.2f;
    private const float CrossingLength = 3.6f;

    /// <summary>Metres from a junction's mouth to its stop line.</summary>
    private const float StopLine = CrossingLength + 2;

    private static readonly Color plain = Color.Grey(0.95f);

    public static void Lay(Site site, RoadNetwork network)
    {
        foreach (var arm in network.Arms)
        {
            // A road has an arm each way; only the one that runs in the road's own direction lays
            // it, or the asphalt would be doubled. Mouths are painted for both.
            if (arm.From == arm.Road.From)
                LayRoad(site, arm.Road, arm.Open);

            site.At(arm.Open.Start, arm.Open.HeadingAt(0)).Draw(sketch => PaintMouth(sketch.Markings, arm));
        }

        foreach (var junction in Enum.GetValues<Junction>())
        {
            // Each corner runs from a road's left side to the right side of its anticlockwise
            // neighbour, so the corners link up only when the arms are taken anticlockwise. The
            // last reversal turns the finished outline clockwise for the fan. The straight steps
            // between corners span the mouths. A junction without roads makes ArmsAt throw.
            Vector3[] edge = [.. network.ArmsAt(junction).Reverse().SelectMany(Block.CornerLeftOf).Reverse()];
            var centre = CityPlan.PositionOf(junction);
            Fan(site.Paved, centre, edge);
            site.Draw(centre, sketch => Fan(sketch.Ground.Use(Asphalt, plain), centre, edge));
        }
    }

    private static void Fan(MeshBuilder mesh, Vector3 centre, Vector3[] edge)
    {
        int hub = mesh.AddVertex(centre, Vector3.UnitY, centre.OnMap());
        foreach (var point in edge)
            mesh.AddVertex(point, Vector3.UnitY, point.OnMap());

        // The remainder closes the ring: with 12 edge points the last triangle joins the hub,
        // point 12 and point 1. The centre must see the whole edge, or triangles would fold over
        // each other.
        for (int i = 0; i < edge.Length; i++)
            mesh.AddTriangle(hub, hub + 1 + i, hub + 1 + (i + 1) % edge.Length);
    }

    private static void LayRoad(Site site, Road road, Polyline line)
    {
        site.Paved.Stripe(line, 0, 2 * road.HalfWidth);
        site.Draw(line.PointAt(line.Length / 2), sketch => DrawAsphalt(sketch.Ground, road, line));
        // Under 4 × 5.6 = 22.4 m a road stays bare, as PaintMouth also leaves it. At that length
        // 11.2 m remain between the stop lines.
        if (line.Length < 4 * StopLine)
            return;

        var lined = line.Slice(StopLine, line.Length - StopLine);
        float[] middles = [.. Forms.Spread(lined.Length, 72)];
        // Half of one equal share, so that the slices meet end to end and the edge lines run on
        // unbroken.
        float half = lined.Length / middles.Length / 2;
        foreach (float middle in middles)
            site.Draw(lined.PointAt(middle), sketch => PaintLines(sketch.Markings, road, lined.Slice(middle - half, middle + half)));
    }

    // Tyres darken the middle of each lane, which fades out towards the junctions.
    private static void DrawAsphalt(MeshBuilder mesh, Road road, Polyline line)
    {
        // A curve has too many sections to afford that.
        if (line.Points.Count > 2)
        {
            mesh.Use(Asphalt, plain).Stripe(line, 0, 2 * road.HalfWidth);
            return;
        }

        // Colours by distance from the centre, mirrored below to the other side. A street gets
        // five columns, at -6.5, -3, 0, 3 and 6.5 m; an avenue gets nine.
        var worn = Color.Grey(0.86f);
        (float Offset, Color Color)[] half = road.Kind == RoadKind.Street
            ? [(road.LaneOffset, worn), (road.HalfWidth, plain)]
            : [(road.LaneOffset, worn), (LaneLine, Color.White), (road.KerbLaneOffset, worn), (road.HalfWidth, plain)];
        (float Offset, Color Color)[] across = [.. half.Reverse().Select(at => (-at.Offset, at.Color)), (0, Color.White), .. half];
        // The first and last rows are plain, so the wear needs the rows that resampling puts
        // between them.
        var sections = Forms.Sections(line.Resampled(line.Length / 2.5f), [.. across.Select(at => new Vector2(at.Offset, 0))]);
        mesh.Use(Asphalt).Loft(sections, colorAt: (row, column) => row == 0 || row == sections.Length - 1 ? plain : across[column].Color);
    }

    private static void PaintLines(MeshBuilder mesh, Road road, Polyline line)
    {
        if (road.Kind != RoadKind.Street)
            mesh.Use(Paint, Tints.Yellow).Stripe(line, -0.17f, 0.15f).Stripe(line, 0.17f, 0.15f);

        float edge = road.HalfWidth - 0.55f;
        mesh.Use(Paint, Tints.White).Stripe(line, -edge, 0.14f).Stripe(line, edge, 0.14f);
        foreach (float at in Forms.Spread(line.Length, 9))
        {
            var dash = line.Slice(at - 1.7f, at + 1.7f);
            // Dashes take the white paint chosen before the loop. On an avenue they lie at 4.2 m,
            // midway between the lane middles at 2.3 and 6.1 m.
            if (road.Kind == RoadKind.Street)
                mesh.Stripe(dash, 0, 0.18f);
            else
                mesh.Stripe(dash, -LaneLine, 0.16f).Stripe(dash, LaneLine, 0.16f);
        }

        PaintWear(mesh, road, line);
    }

    private static void PaintWear(MeshBuilder mesh, Road road, Polyline line)
    {
        var dice = Dice.At(line.Start);
        float at = dice.Range(0.2f, 0.6f) * line.Length;
        mesh.Use(AsphaltPatch, Color.Grey(dice.Range(0.72f, 0.82f)))
            .Stripe(line.Slice(at, at + dice.Range(2, 6)), dice.Pick(-1, 1) * road.KerbLaneOffset, dice.Range(1.4f, 2.6f));

        at = dice.Range(0.65f, 0.9f) * line.Length;
        // The smaller disc covers all but a 0.1 m rim of the larger one, so it must be drawn
        // second.
        using (mesh.Push(line.PointAt(at) + line.RightAt(at) * dice.Pick(-1, 1) * road.LaneOffset, Rotations.Look(line.DirectionAt(at))))
            mesh.Colored(Color.Grey(0.55f)).Disc(default, 0.5f, sides: 10).Use(Paint, Color.Hex(0x55504C)).Disc(default, 0.4f, sides: 10);
    }

    // Drawn in the space of the mouth, looking away from the junction, so the traffic that arrives is on the left.
    private static void PaintMouth(MeshBuilder mesh, Arm arm)
    {
        var road = arm.Road;
        if (road.Kind == RoadKind.Flyover || arm.From == Junction.Lookout || arm.Open.Length < 4 * StopLine)
            return;

        mesh.Use(Paint, Tints.White);
        foreach (float x in Forms.Across(2 * road.HalfWidth - 1, 1.25f))
            mesh.Patch(x, CrossingLength / 2, 0.62f, CrossingLength);

        // Covers the arriving half only: on an avenue from -8 m to the centre line, on a street
        // from -6 m. Its far edge is at 5.6 m, where the lines of the road begin.
        mesh.Patch(0.25f - road.HalfWidth / 2, StopLine - 0.25f, road.HalfWidth - 0.5f, 0.5f);
        if (road.Kind == RoadKind.Avenue && arm.Open.Points.Count == 2 && arm.Open.Length > 60)
        {
            // A road that leaves more than 150 degrees away from this one counts as straight on,
            // and both arrows then point ahead. Otherwise the inner lane's arrow bends left and
            // the kerb lane's right.
            bool goesOn = CityPlan.Network.ArmsAt(arm.From)
                .Any(other => Vectors.Angle(other.Centre.DirectionAt(0), arm.Centre.DirectionAt(0)) > 150);
            PaintArrow(mesh, -road.LaneOffset, goesOn ? 0 : -60);
            PaintArrow(mesh, -road.KerbLaneOffset, goesOn ? 0 : 60);
        }
    }

    private static void PaintArrow(MeshBuilder mesh, float x, float turn)
    {
        // The half turn makes the arrow face the junction, as its drivers do. The head is then
        // turned about the shaft's tip, so the two stay joined at any angle.
        using var lane = mesh.Push(new Vector3(x, 0, StopLine + 7), 180);
        mesh.Patch(0, -1.3f, 0.24f, 2.6f);
        using var head = mesh.Push(default, turn);
        mesh.Patch(0, 0.2f, 0.24f, 0.5f).Triangle(new(-0.5f, 0, 0.4f), new(0, 0, 1.7f), new(0.5f, 0, 0.4f));
    }
}
