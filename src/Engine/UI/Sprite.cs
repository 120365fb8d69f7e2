using SkiaSharp;

namespace ZDRGame.Engine.UI;

/// <summary>
/// A vector picture for an <see cref="Image"/>. It is painted when first drawn, at the size in pixels that it is shown at, so
/// it is sharp in any window. Make each sprite once and share it; paint in white what an image is to colour.
/// </summary>
/// <param name="paint">Paints in units, from the top left corner down to (width, height).</param>
public sealed class Sprite(float width, float height, Action<SKCanvas> paint)
{
    private const int HitMaskSide = 64;

    private byte[]? hitMask;

    /// <summary>In canvas units.</summary>
    public Vector2 Size { get; } = new(width, height);

    /// <summary>The edges that keep their size when the image is stretched. With none, the whole sprite stretches.</summary>
    public Edges Border { get; init; }

    /// <summary>Says that there is nothing within the borders, as in an outline, which saves drawing most of its area.</summary>
    public bool IsHollow { get; init; }

    internal void Paint(SKCanvas canvas, Vector2 pixels)
    {
        canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        paint(canvas);
    }

    /// <summary>The alpha at a fraction of the size from the bottom left.</summary>
    internal float AlphaAt(Vector2 fraction)
    {
        hitMask ??= PaintHitMask();
        int column = Math.Clamp((int)(fraction.X * HitMaskSide), 0, HitMaskSide - 1);
        int row = Math.Clamp((int)((1 - fraction.Y) * HitMaskSide), 0, HitMaskSide - 1);
        return hitMask[row * HitMaskSide + column] / 255f;
    }

    private byte[] PaintHitMask()
    {
        using var bitmap = new SKBitmap(HitMaskSide, HitMaskSide, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Paint(canvas, new Vector2(HitMaskSide));
        return bitmap.Bytes;
    }
}
