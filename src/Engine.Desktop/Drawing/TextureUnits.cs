namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>Where the scene's shaders find each of their textures.</summary>
internal static class TextureUnits
{
    public const int Color = 0;
    public const int Emission = 1;
    public const int Shadows = 2;
    public const int Reflections = 3;
    public const int StreetLight = 4;
    public const int PaintMap = 5;
    public const int FirstPaintLayer = 6;

    /// <summary>For creating textures without unbinding one that is in use.</summary>
    public const int Scratch = 9;

    public static readonly (string Sampler, int Unit)[] Samplers =
    [
        ("colorMap", Color), ("emissionMap", Emission), ("shadowMap", Shadows), ("reflectionMap", Reflections),
        ("streetLightMap", StreetLight), ("paintMap", PaintMap),
        ("paintRed", FirstPaintLayer), ("paintGreen", FirstPaintLayer + 1), ("paintBlue", FirstPaintLayer + 2),
    ];
}
