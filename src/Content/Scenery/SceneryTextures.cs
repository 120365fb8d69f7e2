/*
 * Makes the surface pictures of the scenery in code and holds them in static properties, for
 * SceneryMaterials to wrap and to say how many metres a tile covers. Nearly all are functions of a
 * place u, v on the tile, which mix noise for broad patches with Grit for fine grain. Only the
 * leaf spray is painted, as shapes on a Skia canvas. Seeds are fixed numbers, so the pictures stay
 * the same from run to run.
 */
using SkiaSharp;

namespace ZDRGame.Content.Scenery;

/// <summary>Tiling surfaces. The grey ones take their colour from the vertices.</summary>
public static class SceneryTextures
{
    public static Texture Asphalt { get; } = Texture.FromPixels(512, 512, (u, v) =>
    {
        float grit = Grit(u, v, 512);
        float stones = grit > 0.975f ? 0.1f : 0;
        float worn = Maths.SmoothStep(0.58f, 0.72f, Noise.Smooth(u * 3, v * 3, 3, seed: 4));
        // Cracks show only in worn patches. Where worn is 0 the product would be 0 anyway, so the
        // costly fractal noise is skipped.
        float crack = worn > 0 ? worn * Ridge(Noise.Fractal(u, v, 3, 5, seed: 9), 0.0035f) : 0;
        // With noise and grit both at 0.5 the level is 0.3 + 0.0375 + 0.0375 = 0.375, and a full
        // crack takes it down to 0.275.
        float level = 0.3f + 0.075f * Noise.Fractal(u, v, 5, 3) + 0.075f * grit + stones - 0.1f * crack;
        return new Color(level, level * 1.005f, level * 1.04f);
    });

    /// <summary>
    /// The weights 0.8, 0.15 and 0.05 add up to 1, so noise from 0 to 1 stays between pale grey and
    /// white and leaves room for a tint.
    /// </summary>
    public static Texture Concrete { get; } = Texture.FromPixels(256, 256, (u, v) =>
        Color.Grey(0.8f + 0.15f * Noise.Fractal(u, v, 4, 5, seed: 2) + 0.05f * Grit(u, v, 256)));

    /// <summary>Four slabs each way.</summary>
    public static Texture Slabs { get; } = Texture.FromPixels(256, 256, (u, v) =>
    {
        // A slab is 64 texels wide, so 0.03 of it makes a joint two texels wide, along two of its
        // sides only; the next slab supplies the others.
        bool isJoint = u * 4 % 1 < 0.03f || v * 4 % 1 < 0.03f;
        // Grit over 4 cells gives one shade to a whole slab, and over 256 cells a grain to each
        // texel.
        float level = 0.78f + 0.08f * Grit(u, v, 4) + 0.09f * Noise.Fractal(u, v, 4, 4, seed: 3) + 0.05f * Grit(u, v, 256);
        return Color.Grey(isJoint ? level * 0.78f : level);
    });

    public static Texture Grass { get; } = Mottled(0x4C7238, 0x829E4E, grain: 0.2f, seed: 11);

    public static Texture Earth { get; } = Mottled(0x86694A, 0xB0926A, grain: 0.16f, seed: 12);

    public static Texture Sand { get; } = Mottled(0xD2BC8C, 0xEDDCB0, grain: 0.08f, seed: 13);

    /// <summary>
    /// Flowers fill cells of two by two texels. Their colour comes from a grid of 8, so those
    /// within the same 32 texels share it and grow in drifts.
    /// </summary>
    public static Texture Meadow { get; } = Texture.FromPixels(256, 256, (u, v) =>
        Noise.Hash((int)(u * 128), (int)(v * 128), 5) > 0.982f
            ? Color.Hex(Grit(u, v, 8) > 0.5f ? 0xF4E27Au : 0xF6F1E6)
            : Color.Lerp(Color.Hex(0x74923A), Color.Hex(0xB2B75A), Noise.Fractal(u, v, 6)).Shaded(0.9f + 0.2f * Grit(u, v, 256)));

    public static Texture Ripples { get; } = Texture.FromPixels(256, 256, (u, v) =>
    {
        // Running v through the noise three times squeezes the swell into bands that lie along u.
        // The remainder keeps v within one tile.
        float swell = Noise.Fractal(u, v * 3 % 1, 5, 4, seed: 21);
        return Color.Lerp(Color.Lerp(Color.Hex(0x185A78), Color.Hex(0x267C98), swell), Color.Hex(0x8CC8D6),
            0.3f * Maths.SmoothStep(0.55f, 0.8f, Noise.Fractal(u, v * 4 % 1, 14, 2, seed: 22)));
    });

    /// <summary>Eight upright ribs.</summary>
    public static Texture Corrugated { get; } = Texture.FromPixels(128, 128, (u, v) =>
        Color.Grey(0.78f + 0.11f * Maths.Clamp(2 * float.SinPi(u * 16), -1, 1) + 0.11f * Noise.Fractal(u, v, 2, 4, seed: 6)));

    /// <summary>Eight courses of eight tiles.</summary>
    public static Texture RoofTiles { get; } = Texture.FromPixels(128, 128, (u, v) =>
    {
        int course = (int)(v * 8);
        // Odd courses shift by half a tile, so along can reach 8.5.
        float along = u * 8 + course % 2 * 0.5f;
        // The remainder by 8 gives a tile cut by the edge one shade: in course 1, u = 0.97 makes
        // along 8.26, which wraps to tile 0, the same as at u = 0.
        float level = 0.98f - 0.26f * (v * 8 % 1) - 0.14f * Noise.Hash((int)along % 8, course);
        return Color.Grey(along % 1 < 0.08f ? level * 0.8f : level);
    });

    /// <summary>A wall of leaves with no gaps.</summary>
    public static Texture Foliage { get; } = Texture.FromPixels(128, 128, (u, v) =>
        Color.Grey(0.5f + 0.5f * Maths.SmoothStep(0.25f, 0.7f, Noise.Fractal(u, v, 12, 3, seed: 7))));

    /// <summary>One round spray of leaves on a clear ground.</summary>
    public static Texture LeafSpray { get; } = Texture.Painted(256, 256, PaintLeafSpray, repeats: false);

    /// <summary>Wire netting on a clear ground.</summary>
    public static Texture Netting { get; } = Texture.FromPixels(64, 64, (u, v) =>
        Color.White.WithAlpha(Math.Abs(Math.Abs(u - 0.5f) + Math.Abs(v - 0.5f) - 0.5f) < 0.1f ? 1 : 0));

    /// <summary>One yellow and one black diagonal stripe.</summary>
    public static Texture Hazard { get; } = Texture.FromPixels(128, 128, (u, v) =>
        Color.Hex((u + v) % 1 < 0.5f ? 0xF5B81Cu : 0x26272B).Shaded(0.88f + 0.12f * Noise.Fractal(u, v, 4)));

    /// <summary>
    /// Taking 0.5 from the grit centres the grain on 1, so it roughens without darkening: a grain
    /// of 0.2 shades from 0.9 to 1.1.
    /// </summary>
    private static Texture Mottled(uint dark, uint light, float grain, int seed) => Texture.FromPixels(256, 256, (u, v) =>
        Color.Lerp(Color.Hex(dark), Color.Hex(light), Noise.Fractal(u, v, 4, 5, seed)).Shaded(1 + grain * (Grit(u, v, 256) - 0.5f)));

    /// <summary>
    /// Constant within a cell. The same count of cells gives the same pattern wherever it is used.
    /// </summary>
    private static float Grit(float u, float v, int cells) => Noise.Hash((int)(u * cells), (int)(v * cells), cells);

    // 1 along the winding line where the noise is a half, and 0 a little way off it.
    private static float Ridge(float noise, float width) => Maths.Clamp01(1 - Math.Abs(noise - 0.5f) / width);

    private static void PaintLeafSpray(SKCanvas canvas)
    {
        const int Leaves = 330;
        var dice = new Dice(3);
        for (int i = 0; i < Leaves; i++)
        {
            // Undoes this leaf's moves at the end of each pass; otherwise they would pile up on
            // the next leaf.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(128, 128);
            canvas.RotateDegrees(dice.Range(0, 360));
            // A leaf's centre lies at most 112 from the middle and the leaf adds at most 13, so
            // 125 of the 128 are used and none is cut off. A power of 0.5 would spread them
            // evenly; 0.65 crowds them inwards.
            canvas.Translate(112 * MathF.Pow(dice.Value, 0.65f), 0);
            canvas.RotateDegrees(dice.Range(-50, 50));
            // Later leaves lie on top and are lighter, which gives depth. The brightest comes to
            // 0.6 + 0.25 + 0.15 = 1.
            canvas.Oval(Color.Grey(0.6f + 0.25f * i / Leaves + dice.Range(0, 0.15f)), 0, 0, 13, 7);
        }
    }
}
