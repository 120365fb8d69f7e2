/*
 * Dresses the surroundings of the track: terrain first, then cable masts and flags, and last the
 * clouds, balloons and airships. Surround drives it all and hands one Dice along, so an extra draw
 * early on shifts whatever is placed later. HeightAt keeps mountains away from the track, while
 * TintAt and the choice of material both go by FarmsBelow, so colour and texture change at about
 * the same height. The field texture and its night glow both ask IsHouse, which puts the lights on
 * the houses.
 */
using ZDRGame.Content.Scenery;
using ZDRGame.Content.Tracks.Looks;

namespace ZDRGame.Content.Tracks.Settings;

/// <summary>A narrow track that hangs from masts, above clouds, farmland and lakes, and among mountains.</summary>
internal sealed class Skyway(params uint[] accents) : Setting(accents)
{
    private const float FarmsBelow = 26, SnowLine = 215;

    private static readonly Material fields = new()
    {
        Name = "Fields",
        Texture = Texture.FromPixels(512, 512, FieldAt),
        Tiling = new Vector2(1 / 520f),
        Emission = Color.Hex(0xFFD9A0) * 1.6f,
        EmissionMap = Texture.FromPixels(256, 256, (u, v) =>
            IsHouse(u, v) ? Color.White : Color.Grey(0.42f * (1 - Maths.SmoothStep(0.27f, 0.4f, Wildness(u, v))))),
        EmitsOnlyAtNight = true,
    };

    protected override float Altitude => 190;

    protected override float FallHeight => Altitude - 16;

    protected override TrackBuilder Begin() => new TrackBuilder(width: 10, pace: 65).Lay(Pieces.Grid(), Pieces.Width(7), Pieces.Open());

    protected override void Surround(Site site, Track track, Color accent, Dice dice)
    {
        // Drawn outside the lambda, so that building the relief takes nothing from the dice.
        int seed = dice.Between(0, 999);
        site.Show(() => new Relief(new Vector2(1100), cell: 34, point => HeightAt(point, track.DistanceFrom(point), seed))
            .Draw(point => point.Y < FarmsBelow ? fields : Nature.Soil, TintAt, Nature.Water, Shore.Alpine.WaterTintAt));

        // The index counts masts, not spans, so the sides still alternate -1, 1, -1 when a span
        // has no mast.
        foreach (var (i, point) in MastPlaces(track).Index())
            site.Draw(point.Position, sketch => DrawMast(sketch.Tall, track, point, i % 2 * 2 - 1, accent));

        foreach (var point in (TrackPoint[])[track.At(8), track.At(22), track.At(track.Finish.Distance + 12), track.At(track.Finish.Distance + 30)])
        {
            new Station(site, point, accent).Flag(-1, accent);
            new Station(site, point, accent).Flag(1, accent);
        }

        FillSky(site, track, accent, dice);
    }

    /// <summary>
    /// Chunks of 19 points, 5 m apart, make spans of about 95 m. A full span passes over its first
    /// 6 points, then takes the first level one that is clear of machines, or none. This keeps
    /// masts apart: the last point of one span and the seventh of the next still have about 35 m
    /// between them.
    /// </summary>
    private static IEnumerable<TrackPoint> MastPlaces(Track track) => track.Every(5).Chunk(19)
        .SelectMany(span => span.Skip(span.Length / 3).Where(point => point.IsUpright && !track.IsByMachine(point.Distance)).Take(1));

    private static float HeightAt(Vector3 point, float fromTrack, int seed)
    {
        // Far land is likelier to be mountainous: from 1400 m out the bonus is 0.3, so ranges
        // begin at a noise of 0.15 instead of 0.45.
        float range = Maths.SmoothStep(0.45f, 0.85f, Nature.Smooth(point, 560, seed) + Maths.SmoothStep(700, 1400, fromTrack) * 0.3f);
        // Noise below about 0.29 puts the ground under 0, where the water lies, and makes a lake.
        float lowland = 34 * Nature.Smooth(point, 260, seed + 1) - 10;
        // Within 160 m of the track the middle factor is 0, which leaves only lowland. Without it,
        // peaks of some 400 m could rise through a deck at 190.
        return lowland + range * Maths.SmoothStep(160, 600, fromTrack) * 400 * Nature.Ridges(point, 520, seed + 2);
    }

    /// <summary>
    /// Height is scaled so that SnowLine here meets the Alpine shore's own snow line. The blend
    /// from farmland starts at 0.6 * 26 = 15.6 m and is complete at 41.6 m.
    /// </summary>
    private static Color TintAt(Vector3 point, Vector3 normal) =>
        Color.Lerp(Color.Hex(0xB4D096), Shore.Alpine.TintAt(point with { Y = point.Y * Shore.Alpine.SnowLine / SnowLine }, normal),
            point.Y / FarmsBelow - 0.6f);

    /// <summary>Courses of fields of uneven width, with hedges between them.</summary>
    private static Color FieldAt(float u, float v)
    {
        const int Courses = 9;
        float across = (v + 0.05f * Noise.Smooth(u * 4, 0, 4)) * Courses;
        int course = (int)across % Courses, count = 6 + (int)(Noise.Hash(course, 0) * 7);
        // A whole count lets the fields join up where u wraps from 1 to 0. Adding count keeps the
        // value positive: with 6 fields, -0.24 would be cut to field 0, but becomes 5.76 and so
        // field 5.
        float along = (u + Noise.Hash(course, 1) + 0.04f * float.SinPi(4 * v)) * count + count;
        if (IsHouse(u, v))
            return Color.White;
        if (across % 1 < 0.06f || along % 1 < 0.05f || Wildness(u, v) > 0.62f)
            return Color.Hex(0x4C7858).Shaded(0.8f + 0.4f * Noise.Hash((int)(u * 256), (int)(v * 256)));

        // Seeded by course and field, so that all of a field gets the same tint. The count stays
        // well under 31, so no two fields share a seed.
        return new Dice(course * 31 + (int)along % count).Tint(0x9CCB74, 0x84B868, 0xFFE49A, 0xC4D884, 0xE0B48C, 0x92C070);
    }

    /// <summary>0..1: villages lie where it is low, and woods where it is high.</summary>
    private static float Wildness(float u, float v) => Noise.Fractal(u, v, 5, octaves: 3, seed: 71);

    private static bool IsHouse(float u, float v) => Wildness(u, v) < 0.36f && Noise.Hash((int)(u * 256), (int)(v * 256), 72) > 0.9f;

    /// <summary>A needle that rises from the land beside the track, with an arm under the deck and stays down to its edge.</summary>
    private static void DrawMast(MeshBuilder mesh, Track track, TrackPoint point, int side, Color accent)
    {
        const float Height = 30, Offset = 9;
        var knee = point.Edge(side, Offset) with { Y = point.Position.Y - 6 };
        // The foot goes down to the bottom of the lowland in HeightAt, so that it doesn't hang
        // over a hollow. The top is 30 m above the deck, as the knee is 6 m below it.
        var (foot, top) = (knee with { Y = -10 }, knee + Vector3.UnitY * (Height + 6));
        // With a 7 m deck the knee is 12.5 m from the middle of its own stretch, so less than 10 m
        // means that the track comes back this way.
        if (track.DistanceFrom(knee) < Offset + 1)
            return;

        mesh.Use(TrackMaterials.Paintwork, Tints.White).Cylinder(foot, knee, 3.6f, 8, endRadius: 1.3f, caps: false)
            .Cylinder(knee, top, 1.3f, 8, endRadius: 0.4f, caps: false).Cylinder(knee, point.At(0, -1.4f), 0.9f, 6, endRadius: 0.5f, caps: false);
        mesh.Colored(accent).Cylinder(knee - Vector3.UnitY * 2, knee + Vector3.UnitY * 2, 1.7f, 8)
            .Cylinder(top - Vector3.UnitY * 7, top - Vector3.UnitY * 2, 0.75f, 8);
        // Paintwork is set again because the rods below would otherwise be neon.
        mesh.Use(TrackMaterials.Neon, Color.Hex(0xFF4030)).Sphere(top, 0.7f, 6).Use(TrackMaterials.Paintwork, Tints.White);
        foreach (float along in Forms.Across(84, 14))
        {
            var held = track.At(point.Distance + along);
            // Longer stays are tied higher: the middle one 7 m below the top, one 40 m along only
            // 2 m below it.
            var (from, to) = (top - Vector3.UnitY * (7 - Math.Abs(along) / 8), held.Edge(side, 1.2f, up: -0.4f));
            if (held.IsUpright && !track.IsByMachine(held.Distance) && !track.IsObstructedBy(from, to))
                mesh.Rod(from, to, 0.07f).Rod(to, held.Edge(side, up: -0.4f), 0.16f);
        }
    }

    private void FillSky(Site site, Track track, Color accent, Dice dice)
    {
        // Tries up to 100 places for each one wanted, so a crowded track may get fewer than count.
        // Distance is tested again because a move away from one point can lead towards another
        // stretch. The query is lazy, so its draws alternate with those in the loop bodies;
        // listing the places first would change the sky.
        IEnumerable<Spot> Places(int count, float nearest, float furthest, float lowest, float highest) => Enumerable.Range(0, 100 * count)
            .Select(_ => site.At(track.At(dice.Range(0, track.Length)).Position with { Y = Altitude }, dice.Range(0, 360))
                .Moved(0, dice.Range(nearest, furthest), dice.Range(0, 360), up: dice.Range(lowest, highest)))
            .Where(spot => track.DistanceFrom(spot.Position) >= nearest).Take(count);

        foreach (var spot in Places(20, 0, 220, -85, -50))
            spot.Cloud(dice.Range(80, 140));
        foreach (var spot in Places(36, 220, 800, -95, -35))
            spot.Cloud(dice.Range(160, 300));
        foreach (var spot in Places(14, 45, 260, -40, 30))
            spot.Balloon();
        foreach (var spot in Places(2, 110, 200, 15, 50))
            spot.Airship(accent);
    }
}
