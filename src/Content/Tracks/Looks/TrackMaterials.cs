using System.Collections.Concurrent;
using System.Globalization;
using SkiaSharp;
using ZDRGame.Content.Scenery;

namespace ZDRGame.Content.Tracks.Looks;

/// <summary>What tracks are made of. All of it glows a little after dark, since a loop or a track in the sky has no place for lamps.</summary>
internal static class TrackMaterials
{
    private static readonly ConcurrentDictionary<(int, bool), Material> speedSigns = [];

    public static Material Roadway { get; } = Luminous(nameof(Roadway), SceneryTextures.Asphalt, metres: 9);

    /// <summary>Takes the vertex colour, as do all that follow but the stripes and the signs.</summary>
    public static Material Paintwork { get; } = Luminous(nameof(Paintwork), SceneryTextures.Concrete, metres: 6);

    public static Material Treadplate { get; } = Luminous(nameof(Treadplate), Texture.FromPixels(128, 128, TreadAt), metres: 2);

    public static Material Lacquer { get; } = new() { Name = nameof(Lacquer), Gloss = 0.6f, Emission = Color.Grey(0.5f), EmitsOnlyAtNight = true };

    public static Material Stripes { get; } = Luminous(nameof(Stripes), SceneryTextures.Hazard, metres: 1.2f);

    public static Material Neon => SceneryMaterials.Glow;

    /// <summary>The glow around a beam or a flame.</summary>
    public static Material Haze { get; } = new() { Name = nameof(Haze), Unlit = true, Blend = Blend.Transparent, TwoSided = true };

    public static Material Net { get; } = new() { Name = nameof(Net), Texture = SceneryTextures.Netting, Blend = Blend.Transparent, TwoSided = true };

    public static Material Cloth { get; } = new() { Name = nameof(Cloth), TwoSided = true, Emission = Color.Grey(0.5f), EmitsOnlyAtNight = true };

    public static Material Marking { get; } = new() { Name = nameof(Marking), DecalLayer = 2, Emission = Color.Grey(0.8f), EmitsOnlyAtNight = true };

    public static Material Hatching { get; } = new()
    {
        Name = nameof(Hatching),
        Texture = Texture.FromPixels(64, 64, (u, v) => Color.Grey(float.SinPi(2 * (u + v)) > 0 ? 1 : 0.3f)),
        DecalLayer = 3,
        Emission = Color.Grey(0.8f),
        EmitsOnlyAtNight = true,
    };

    /// <summary>Points to the right.</summary>
    public static Material Chevron { get; } = Sign(nameof(Chevron), canvas =>
    {
        canvas.Clear(Color.Hex(0x15181E).ToSkia());
        canvas.Line(Tints.Yellow, 56, 76, 20, 190, 148);
        canvas.Line(Tints.Yellow, 56, 76, 236, 190, 108);
    });

    /// <summary>Round: white on blue for the least speed that will do, black in a red ring for the most.</summary>
    public static Material SpeedSign(int kmh, bool isMinimum) => speedSigns.GetOrAdd((kmh, isMinimum), _ => Sign("Speed", canvas =>
    {
        var ink = isMinimum ? Tints.White : Color.Hex(0x15181E);
        canvas.Oval(isMinimum ? Tints.White : Color.Hex(0xE02A22), 128, 128, 126, 126);
        canvas.Oval(isMinimum ? Color.Hex(0x1668D8) : Tints.White, 128, 128, isMinimum ? 116 : 102, isMinimum ? 116 : 102);
        canvas.Letter(isMinimum ? "MIN" : "MAX", ink, 128, 66, size: 52, room: 120);
        canvas.Letter(kmh.ToString(CultureInfo.InvariantCulture), ink, 128, 146, size: 144, room: 170);
    }));

    private static Material Luminous(string name, Texture texture, float metres) =>
        new() { Name = name, Texture = texture, Tiling = new Vector2(1 / metres), Emission = Color.Grey(0.42f), EmitsOnlyAtNight = true };

    private static Material Sign(string name, Action<SKCanvas> paint) =>
        new() { Name = name, Texture = Texture.Painted(256, 256, paint, repeats: false), Unlit = true, Blend = Blend.CutOut };

    /// <summary>A plate with a seam round it and rows of raised studs.</summary>
    private static Color TreadAt(float u, float v)
    {
        bool isSeam = u < 0.02f || v < 0.02f;
        bool isStud = float.SinPi(u * 16) * float.SinPi(v * 16) > 0.55f;
        return Color.Grey((isSeam ? 0.62f : isStud ? 0.95f : 0.84f) + 0.05f * Noise.Fractal(u, v, 4));
    }
}
