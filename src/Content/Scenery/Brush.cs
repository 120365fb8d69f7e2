using SkiaSharp;
using ZDRGame.Content.Fonts;

namespace ZDRGame.Content.Scenery;

/// <summary>The few strokes that scenery textures are painted with, in pixels from the top left.</summary>
public static class Brush
{
    public static void Fill(this SKCanvas canvas, Color color, float x, float y, float width, float height, float rounding = 0)
    {
        using var paint = PaintOf(color);
        canvas.DrawRoundRect(x, y, width, height, rounding, rounding, paint);
    }

    /// <summary>A rectangle that shades from one colour at its top to another at its bottom.</summary>
    public static void Fade(this SKCanvas canvas, Color top, Color bottom, float x, float y, float width, float height)
    {
        using var shader = SKShader.CreateLinearGradient(new(x, y), new(x, y + height), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(x, y, width, height, paint);
    }

    public static void Oval(this SKCanvas canvas, Color color, float x, float y, float radiusX, float radiusY)
    {
        using var paint = PaintOf(color);
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    public static void Line(this SKCanvas canvas, Color color, float thickness, float fromX, float fromY, float toX, float toY)
    {
        using var paint = PaintOf(color);
        paint.StrokeWidth = thickness;
        canvas.DrawLine(fromX, fromY, toX, toY, paint);
    }

    /// <summary>Capitals centred on a point, and made smaller if they would be wider than <paramref name="room"/>.</summary>
    public static void Letter(this SKCanvas canvas, string text, Color color, float x, float y, float size, float room)
    {
        using var paint = PaintOf(color);
        using var font = Typefaces.Bold.AtSize(size);
        font.Size *= Math.Min(1, room / font.MeasureText(text));
        canvas.DrawText(text, x, y + font.Metrics.CapHeight / 2, SKTextAlign.Center, font, paint);
    }

    /// <summary>Paints each cell of a grid with the origin at the cell's top left. Cells are numbered along the rows.</summary>
    public static void Cells(this SKCanvas canvas, int columns, int rows, float width, float height, Action<int> paint)
    {
        for (int cell = 0; cell < columns * rows; cell++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(cell % columns * width, cell / columns * height);
            canvas.ClipRect(SKRect.Create(width, height));
            paint(cell);
        }
    }

    private static SKPaint PaintOf(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };
}
