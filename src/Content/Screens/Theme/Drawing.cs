/*
 * Adds filling, circles and clipping to a Skia canvas; each call parses its path or makes its
 * paint afresh and disposes of it before returning.
 */
using SkiaSharp;

namespace ZDRGame.Content.Screens.Theme;

/// <summary>Paints sprites from SVG path data.</summary>
public static class Drawing
{
    public static void Fill(this SKCanvas canvas, string pathData, Color color)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using var paint = Shapes.Paint(color);
        canvas.DrawPath(path, paint);
    }

    public static void Disc(this SKCanvas canvas, float x, float y, float radius, Color color, float stroke = 0)
    {
        using var paint = Shapes.Paint(color, stroke);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>
    /// Narrows whatever clip is already in force, and lasts until the canvas is restored.
    /// </summary>
    public static void ClipTo(this SKCanvas canvas, string pathData)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        canvas.ClipPath(path, antialias: true);
    }
}
