/*
 * Draws pictures from SVG path text. Poster clips the canvas, lays the sky and then hands over to
 * the caller's painter, which can use the other methods here. Fills, strokes and circles all end
 * in Draw, where a stroke of 0 means a fill; Disc and Box only write path text, for drawing or
 * clipping.
 */
using SkiaSharp;

namespace ZDRGame.Content.Screens.Theme;

/// <summary>Paints small illustrations from SVG path text and 0xRRGGBB colours.</summary>
public static class PathArt
{
    /// <summary>A picture with round corners, over a sky that runs from one colour at the top to another.</summary>
    public static Sprite Poster(float width, float height, uint top, uint bottom, Action<SKCanvas> paint) => new(width, height, canvas =>
    {
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(width, height), 6), antialias: true);
        SKColor[] colors = [Color.Hex(top).ToSkia(), Color.Hex(bottom).ToSkia()];
        // The blend ends at three quarters of the height, and Clamp holds the bottom colour below
        // that: at a height of 100, from 75 down.
        using var gradient = SKShader.CreateLinearGradient(default, new SKPoint(0, height * 0.75f), colors, SKShaderTileMode.Clamp);
        using var sky = new SKPaint { Shader = gradient };
        canvas.DrawPaint(sky);
        paint(canvas);
    });

    public static void Fill(SKCanvas canvas, string outline, uint color, float alpha = 1) => Draw(canvas, outline, Color.Hex(color, alpha), 0);

    public static void Fill(this SKCanvas canvas, string outline, Color color) => Draw(canvas, outline, color, 0);

    /// <summary>Filled, or with a stroke width a ring.</summary>
    public static void Circle(this SKCanvas canvas, float x, float y, float radius, Color color, float stroke = 0) =>
        Draw(canvas, Disc(x, y, radius), color, stroke);

    public static void ClipTo(this SKCanvas canvas, string outline)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.ClipPath(path, antialias: true);
    }

    public static void Stroke(SKCanvas canvas, string line, uint color, float width) => Draw(canvas, line, Color.Hex(color), width);

    /// <summary>
    /// Two half circles, because an arc that ends where it starts draws nothing. Disc(10, 10, 4)
    /// gives "M6 10a4 4 0 1 0 8 0a4 4 0 1 0 -8 0z". Invariant formatting keeps a decimal comma out
    /// of the path.
    /// </summary>
    public static string Disc(float x, float y, float r) =>
        FormattableString.Invariant($"M{x - r} {y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0z");

    public static string Box(float x, float y, float width, float height) =>
        FormattableString.Invariant($"M{x} {y}h{width}v{height}h{-width}z");

    /// <summary>Moves and turns the origin until the result is disposed of.</summary>
    public static SKAutoCanvasRestore Place(SKCanvas canvas, float x, float y, float degrees)
    {
        // Saves the canvas state before it is moved. Translating first makes the turn pivot on (x,
        // y).
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        return restore;
    }

    private static void Draw(SKCanvas canvas, string pathText, Color color, float stroke)
    {
        using var path = SKPath.ParseSvgPathData(pathText);
        using var paint = Shapes.Paint(color, stroke);
        canvas.DrawPath(path, paint);
    }
}
