namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>What a quality level asks of the renderer.</summary>
/// <param name="ShadowTexels">Across the shadow map; 0 for no shadows.</param>
/// <param name="SoftShadows">Four readings of the shadow map to a pixel in place of one.</param>
/// <param name="NightLamps">Lamps worked out for each pixel after dark. By day it is half as many.</param>
/// <param name="Reach">Multiplies every draw distance.</param>
/// <param name="Samples">To a pixel, for anti-aliasing; 0 for none.</param>
internal sealed record Quality(int ShadowTexels, bool SoftShadows, int NightLamps, float Reach, int Samples)
{
    private static readonly Quality[] levels =
    [
        new(0, false, 2, 0.5f, 0),
        new(0, false, 2, 0.65f, 0),
        new(1024, false, 4, 0.8f, 0),
        new(2048, false, 4, 1, 0),
        new(2048, true, 6, 1.2f, 0),
        new(4096, true, LampPicker.MostLamps, 1.5f, 4),
    ];

    public static Quality Best => levels[^1];

    public static Quality Current => levels[Rendering.QualityLevel];
}
