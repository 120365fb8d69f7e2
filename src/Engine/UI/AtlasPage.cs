using SkiaSharp;

namespace ZDRGame.Engine.UI;

/// <summary>A sheet of painted sprites and glyphs: premultiplied RGBA, top row first, filled shelf by shelf.</summary>
public sealed class AtlasPage : IDisposable
{
    /// <summary>Around every picture, so that filtering never reaches a neighbour.</summary>
    internal const int Gutter = 1;

    private readonly SKBitmap bitmap;
    private readonly SKCanvas canvas;
    private int shelfTop, shelfHeight, shelfUsed;
    private int changedTop, changedBottom;

    internal AtlasPage(int width, int height)
    {
        bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        canvas = new SKCanvas(bitmap);
        canvas.Clear();
        (Width, Height, changedBottom) = (width, height, height);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Tells the renderer to let go of its copy.</summary>
    public bool IsDisposed { get; private set; }

    public ReadOnlySpan<byte> Pixels => bitmap.GetPixelSpan();

    /// <summary>The rows that were painted since the last call.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = (changedTop, Math.Max(changedBottom - changedTop, 0));
        (changedTop, changedBottom) = (Height, 0);
        return rows;
    }

    public void Dispose()
    {
        IsDisposed = true;
        canvas.Dispose();
        bitmap.Dispose();
    }

    /// <summary>Paints a picture in the next free place; null when there is none.</summary>
    internal AtlasRegion? TryAdd(int width, int height, Action<SKCanvas> paint)
    {
        var (cellWidth, cellHeight) = (width + 2 * Gutter, height + 2 * Gutter);
        bool needsNewShelf = shelfUsed + cellWidth > Width;
        if ((needsNewShelf ? shelfTop + shelfHeight : shelfTop) + cellHeight > Height)
            return null;

        if (needsNewShelf)
            (shelfTop, shelfHeight, shelfUsed) = (shelfTop + shelfHeight, 0, 0);

        var (x, y) = (shelfUsed + Gutter, shelfTop + Gutter);
        shelfUsed += cellWidth;
        shelfHeight = Math.Max(shelfHeight, cellHeight);
        changedTop = Math.Min(changedTop, shelfTop);
        changedBottom = Math.Max(changedBottom, shelfTop + cellHeight);

        int saved = canvas.Save();
        canvas.Translate(x, y);
        canvas.ClipRect(new SKRect(0, 0, width, height));
        Log.Guard(() => paint(canvas), "the painting of a sprite");
        canvas.RestoreToCount(saved);
        ExtendEdges(x, y, width, height);
        return new AtlasRegion(this, new Vector2(x, y), new Vector2(width, height));
    }

    // A stretched picture is sampled half a texel beyond its edge, where it must not fade.
    private void ExtendEdges(int x, int y, int width, int height)
    {
        var texels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int row = y; row < y + height; row++)
        {
            texels[row * Width + x - 1] = texels[row * Width + x];
            texels[row * Width + x + width] = texels[row * Width + x + width - 1];
        }

        texels.Slice(y * Width + x - 1, width + 2).CopyTo(texels[((y - 1) * Width + x - 1)..]);
        texels.Slice((y + height - 1) * Width + x - 1, width + 2).CopyTo(texels[((y + height) * Width + x - 1)..]);
    }
}
