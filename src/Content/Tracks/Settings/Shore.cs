/*
 * Works out the height and colour of land and sea bed from a point, its distance from the track
 * and some noise. HeightAt first finds how far inland the point is, and turns that into sea bed,
 * beach or hills. TintAt goes by height and slope and WaterTintAt by depth, so their limits have
 * to suit the heights that HeightAt gives. The presets hold the numbers, and nothing changes once
 * they are made.
 */
using ZDRGame.Content.Scenery;

namespace ZDRGame.Content.Tracks.Settings;

/// <summary>The kind of country that lies around a stretch of water. Colours are 0xRRGGBB.</summary>
internal sealed record Shore
{
    public static Shore Tropical { get; } = new()
    {
        Water = (0x7FF5E2, 0x1496DC),
        Ground = (0xFFF0C2, 0x62B040, 0x3C8C48),
        Rock = (0x8C8878, 0xC4BCA4),
        Land = 0.52f,
        Hills = 26,
        Peaks = 170,
        WatersEdgePlant = Trees.Palm,
        Plant = spot => spot.Tree(1.4f),
    };

    public static Shore Desert { get; } = new()
    {
        Water = (0x8CE6C4, 0x1C96A4),
        Ground = (0xF6D8A0, 0xEBAE70, 0xD98A54),
        Rock = (0xA84A2C, 0xE8975A),
        Hills = 62,
        Peaks = 130,
        Terrace = 26,
        WatersEdgePlant = Trees.Palm,
        Plant = spot => spot.Bush(Color.Hex(0x8A9A48)),
    };

    public static Shore Alpine { get; } = new()
    {
        Water = (0x74D8DC, 0x1C64A8),
        Ground = (0xD4CDB8, 0x7DB048, 0x3F7A48),
        Rock = (0x565C6A, 0x92949C),
        Hills = 34,
        Peaks = 400,
        SnowLine = 150,
        WatersEdgePlant = spot => spot.Fir(1.2f),
        Plant = spot => spot.Fir(1.7f),
    };

    public (uint Shallow, uint Deep) Water { get; private init; }

    public (uint Beach, uint Low, uint High) Ground { get; private init; }

    public (uint Dark, uint Light) Rock { get; private init; }

    /// <summary>0..1: how much of the distance is land and not open sea.</summary>
    public float Land { get; private init; } = 1.3f;

    /// <summary>Metres that the land rises behind the beach, and again in the distance.</summary>
    public float Hills { get; private init; }

    /// <inheritdoc cref="Hills"/>
    public float Peaks { get; private init; }

    /// <summary>Metres between the steps into which the land is worn; 0 for none.</summary>
    public float Terrace { get; private init; }

    /// <summary>
    /// The numbers of the other two presets keep their land under 220 m, less than half of this
    /// default, so they get neither snow nor the bare rock of great heights.
    /// </summary>
    public float SnowLine { get; private init; } = 1000;

    /// <summary>
    /// Required, so a preset without it does not compile. A forgotten colour above would just be
    /// black, and a forgotten height 0.
    /// </summary>
    public required Action<Spot> WatersEdgePlant { get; init; }

    public required Action<Spot> Plant { get; init; }

    /// <summary>Negative under water.</summary>
    /// <param name="fromTrack">Metres. The water follows the track, wherever that goes.</param>
    public float HeightAt(Vector3 point, float fromTrack, int seed)
    {
        // Puts the water's edge 34 to 94 m from the track. At 50 m with noise of 0.5, inland is
        // -14, which is 1.68 m under water.
        float inland = fromTrack - 34 - 60 * Nature.Smooth(point, 110, seed);
        // Opens the sea wherever the noise exceeds Land, however far the track is: 0.52 against
        // 0.6 gives -48. At 1.3 the limit is never below 180, so no such sea appears.
        inland = Math.Min(inland, (Land - Nature.Smooth(point, 330, seed + 1)) * 600);
        if (inland < 10)
            return inland * 0.12f;

        // Ridges uses up three seeds, seed + 3 to seed + 5. Both terms are 0 at 10 m inland, where
        // the beach has climbed to 1.2 m, so it meets the 1.2 added below without a step.
        float height = Maths.SmoothStep(10, 100, inland) * Hills * (0.35f + Nature.Smooth(point, 85, seed + 2))
            + Maths.SmoothStep(70, 520, inland) * Peaks * Nature.Ridges(point, 560, seed + 3);
        // Each step is flat for its first quarter, climbs until 0.6 and is flat again. With 26 m
        // steps, 32.5 m becomes 26 and 41.6 m becomes 52.
        if (Terrace > 0)
            height = Terrace * (MathF.Floor(height / Terrace) + Maths.SmoothStep(0.25f, 0.6f, height / Terrace % 1));

        return 1.2f + height;
    }

    public Color TintAt(Vector3 point, Vector3 normal)
    {
        float patch = Nature.Smooth(point, 60, seed: 51);
        var cover = Color.Lerp(Color.Hex(Ground.Low), Color.Hex(Ground.High), point.Y / 60 + patch - 0.35f);
        var rock = Color.Lerp(Color.Hex(Rock.Dark), Color.Hex(Rock.Light), Noise.Smooth(point.Y / 9, patch));
        var tint = Color.Lerp(Color.Hex(Ground.Beach), cover, Maths.SmoothStep(1.2f, 3, point.Y));
        // Rock shows on slopes from about 28 degrees and covers them by 44, and also high up: from
        // 75 to 120 m with a snow line of 150.
        tint = Color.Lerp(tint, rock, Math.Max(1 - Maths.SmoothStep(0.72f, 0.88f, normal.Y), Maths.SmoothStep(0.5f, 0.8f, point.Y / SnowLine)));
        // Comes last, so that snow lies over rock too. The patches shift its lower edge by up to
        // 25 m either way.
        return Color.Lerp(tint, Color.White, Maths.SmoothStep(0, 30, point.Y - SnowLine + 50 * (patch - 0.5f)));
    }

    public Color WaterTintAt(float depth) => Color.Lerp(Color.Hex(Water.Shallow), Color.Hex(Water.Deep), depth / 4.5f);
}
