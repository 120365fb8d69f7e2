using SkiaSharp;

namespace ZDRGame.Engine.Graphics;

/// <summary>Lets code that paints a <see cref="Texture"/> use the engine's colours.</summary>
public static class SkiaColors
{
    public static SKColor ToSkia(this Color color)
    {
        PackedColor packed = color;
        return new SKColor(packed.R, packed.G, packed.B, packed.A);
    }
}
