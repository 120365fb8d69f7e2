namespace ZDRGame.Content.Cars.Models.Shaping;

/// <summary>Cross-sections for a <see cref="Shell"/>. A body's bumpers end halfway up its wall.</summary>
internal static class Sections
{
    /// <summary>Full and soft, with a crease under the shoulder.</summary>
    public static Level[] Rounded(float noseRake, float tailRake) => Body(noseRake, tailRake,
        (0, 0.06f, 0.09f), (0.08f, 0.028f, 0.03f), (0.24f, 0.022f, 0.004f), (0.43f, 0.012f, 0), (0.5f, 0.008f, 0.014f),
        (0.56f, 0.005f, 0.045f), (0.78f, 0, 0.05f), (0.78f, 0, 0.05f), (0.86f, 0.018f, 0.058f), (1, 0.06f, 0.08f));

    /// <summary>A jutting sill, hollow flanks and a broad shoulder.</summary>
    public static Level[] Sculpted(float noseRake, float tailRake) => Body(noseRake, tailRake,
        (0, 0.02f, 0.04f), (0.1f, 0.012f, 0.01f), (0.1f, 0.012f, 0.01f), (0.26f, 0.05f, 0.012f), (0.43f, 0.032f, 0),
        (0.5f, 0.02f, 0.01f), (0.56f, 0.01f, 0.035f), (0.76f, 0, 0.04f), (0.76f, 0, 0.04f), (0.85f, 0.025f, 0.04f), (1, 0.09f, 0.04f));

    /// <summary>Upright, with a stepped bumper.</summary>
    public static Level[] Slab(float noseRake, float tailRake) => Body(noseRake, tailRake,
        (0, 0.05f, 0.09f), (0.12f, 0.018f, 0.015f), (0.26f, 0.016f, 0), (0.4f, 0.01f, 0), (0.45f, 0.007f, 0.012f),
        (0.5f, 0.004f, 0.06f), (0.56f, 0.002f, 0.065f), (0.82f, 0, 0.065f), (0.82f, 0, 0.065f), (0.88f, 0.016f, 0.07f), (1, 0.035f, 0.08f));

    /// <summary>A wall that leans in by so many metres, bellying a little on the way.</summary>
    public static Level[] Leaning(float side, float nose, float tail) =>
    [
        .. from height in (float[])[0, 0.28f, 0.54f, 0.78f, 1]
           let lean = height * (0.8f + 0.2f * height)
           select new Level(height, side * height * (0.6f + 0.4f * height), nose * lean, tail * lean, 1 - height * 0.6f),
    ];

    private static Level[] Body(float noseRake, float tailRake, params (float Height, float Side, float Ends)[] levels) =>
    [
        .. from level in levels
           let lean = MathF.Pow(Maths.InverseLerp(0.4f, 1, level.Height), 1.6f)
           select new Level(level.Height, level.Side, level.Ends + noseRake * lean, level.Ends + tailRake * lean),
    ];
}
