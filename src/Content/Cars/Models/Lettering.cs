using SkiaSharp;
using ZDRGame.Content.Fonts;

namespace ZDRGame.Content.Cars.Models;

/// <summary>Writes on painted textures in the game's own type.</summary>
internal static class Lettering
{
    /// <summary>One line, with its capitals centred on a point.</summary>
    public static void Draw(SKCanvas canvas, string text, SKPoint center, float size, SKColor color, bool display = false)
    {
        using var font = (display ? Typefaces.Display : Typefaces.Bold).AtSize(size);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawText(text, center.X, center.Y + font.Metrics.CapHeight / 2, SKTextAlign.Center, font, paint);
    }
}
