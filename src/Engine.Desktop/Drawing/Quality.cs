namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>What a quality level asks of the renderer.</summary>
/// <param name="ShadowTexels">Across the shadow map; 0 for no shadows.</param>
/// <param name="SoftShadows">Four readings of the shadow map to a pixel in place of one.</param>
/// <param name="NightLamps">Lamps worked out for each pixel after dark. Indoors it is half as many, and in full sun none.</param>
/// <param name="Reach">Multiplies every draw distance.</param>
/// <param name="Samples">To a pixel, for anti-aliasing; 0 for none.</param>
/// <param name="SmallestSeen">In 256ths of the view's width: scenery that is smaller is left out.</param>
/// <param name="ShinyScenery">Whether windows and water mirror the sky, as cars always do.</param>
internal sealed record Quality(int ShadowTexels, bool SoftShadows, int NightLamps, float Reach, int Samples, float SmallestSeen, bool ShinyScenery)
{
    private static readonly Quality[] levels =
    [
        new(0, SoftShadows: false, NightLamps: 2, Reach: 0.5f, Samples: 0, SmallestSeen: 2, ShinyScenery: false),
        new(0, SoftShadows: false, NightLamps: 2, Reach: 0.65f, Samples: 0, SmallestSeen: 1.5f, ShinyScenery: false),
        new(1024, SoftShadows: false, NightLamps: 4, Reach: 0.8f, Samples: 0, SmallestSeen: 1, ShinyScenery: false),
        new(2048, SoftShadows: false, NightLamps: 4, Reach: 1, Samples: 0, SmallestSeen: 0.6f, ShinyScenery: true),
        new(2048, SoftShadows: true, NightLamps: 6, Reach: 1.2f, Samples: 0, SmallestSeen: 0.4f, ShinyScenery: true),
        new(4096, SoftShadows: true, NightLamps: LampPicker.MostLamps, Reach: 1.5f, Samples: 4, SmallestSeen: 0.2f, ShinyScenery: true),
    ];

    public static Quality Best => levels[^1];

    public static Quality Current => levels[Rendering.QualityLevel];
}
