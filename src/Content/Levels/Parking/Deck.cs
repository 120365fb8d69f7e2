using ZDRGame.Content.Scenery;
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.Levels.Parking;

/// <summary>A slab to drive on, along a line that may climb and bend: a ramp, a storey of a car park, a pier.</summary>
internal sealed record Deck(Polyline Centre, float Width)
{
    private const float Thickness = 0.45f;
    private const float RailHeight = 0.75f, RailWidth = 0.3f;

    public Deck(float width, params Vector3[] corners) : this(Corners.Round(corners, radius: 6), width) { }

    public Material Surface { get; init; } = LotMaterials.Screed;

    public Color Tint { get; init; } = Color.Hex(0x909498);

    /// <summary>The colour of the low walls along its sides, if it has any.</summary>
    public Color? Rails { get; init; }

    /// <summary>The colour of the lines along its sides, if it has any.</summary>
    public Color? Edges { get; init; }

    /// <summary>Metres between the pairs of legs that it stands on, if any, and the height that they reach down to.</summary>
    public (float Spacing, float Foot)? Legs { get; init; }

    /// <summary>The height of the highest deck over a point of the map, or else of the ground.</summary>
    public static float HeightAt(IEnumerable<Deck> decks, Vector3 point) => decks.Select(deck => deck.HeightOver(point)).Append(0).Max();

    public void Build(Site site)
    {
        float half = Width / 2;
        Vector2[] top = [new(-half, 0), new(half, 0)];
        var underside = Forms.Creased(new(half, 0), new(half, -Thickness), new(-half, -Thickness), new(-half, 0));
        site.Paved.Along(Centre, [new(-half, -Thickness), .. top, new(half, -Thickness)]);
        site.Draw(Centre.PointAt(Centre.Length / 2), sketch =>
        {
            sketch.Large.Use(Surface, Tint).Along(Centre, top);
            sketch.Large.Use(Concrete, Tint.Shaded(0.9f)).Along(Centre, underside);
            foreach (float end in (float[])[0, Centre.Length])
            {
                using (sketch.Large.Push(Centre.PointAt(end), Centre.HeadingAt(end)))
                    sketch.Large.Block(0, -Thickness, 0, Width, Thickness - 0.01f, 0.02f);
            }

            if (Edges is { } color)
                sketch.Large.Use(Paint, color).Stripe(Centre, 0.15f - half, 0.3f).Stripe(Centre, half - 0.15f, 0.3f);
        });

        foreach (int side in (int[])[-1, 1])
        {
            if (Rails is { } color)
                Rail(site, Centre.Offset(side * half), color);
            if (Legs is var (spacing, foot))
                StandOnLegs(site, Centre.Offset(side * (half - 0.4f)), spacing, foot);
        }
    }

    private static void Rail(Site site, Polyline edge, Color color)
    {
        const float Half = RailWidth / 2;
        var profile = Forms.Creased(new(-Half, -Thickness), new(-Half, RailHeight), new(Half, RailHeight), new(Half, -Thickness));
        site.Draw(edge.Start, sketch => sketch.Large.Use(Concrete, color).Along(edge, profile));
        var corners = edge.Resampled(2.5f).Points;
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            var size = new Vector3(RailWidth, 1.2f, Vector3.Distance(from, to));
            site.Solid((from + to) / 2 + Vector3.UnitY * 0.4f, size, Rotations.Look(to - from));
        }
    }

    private void StandOnLegs(Site site, Polyline line, float spacing, float foot)
    {
        foreach (var top in Forms.Spread(line.Length, spacing).Select(line.PointAt).Where(top => top.Y - foot > 2 * Thickness))
        {
            float height = top.Y - foot - Thickness;
            site.At(top with { Y = foot }).Solid(0.5f, height, 0.5f)
                .Draw(sketch => sketch.Large.Use(Concrete, Tint.Shaded(1.1f)).Block(0, 0, 0, 0.5f, height, 0.5f));
        }
    }

    private float HeightOver(Vector3 point)
    {
        var nearest = point with { Y = Centre.PointAt(Centre.DistanceNearest(point)).Y };

        // Once more from the deck's own height, for on a slope the nearest point to the ground lies downhill.
        float along = Centre.DistanceNearest(nearest);
        var (on, away) = (Centre.PointAt(along), point - Centre.PointAt(along));
        float lengthways = Math.Abs(Vector3.Dot(away with { Y = 0 }, Centre.DirectionAt(along)));
        bool isBeyondAnEnd = (along <= 0 || along >= Centre.Length) && lengthways > 0.01f;
        return away.OnMap().Length() <= Width / 2 && !isBeyondAnEnd ? on.Y : 0;
    }
}
