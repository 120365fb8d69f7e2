/*
 * Caches painted pictures as regions of bitmap pages, keyed by everything that changes their
 * pixels. Get looks a picture up and on a miss paints it through Add, which finds room on the open
 * page or makes a new one. BeginFrame is where everything may be dropped at once, so it belongs
 * before the frame's first Get: regions handed out earlier then point to disposed pages.
 */
using SkiaSharp;

namespace ZDRGame.Engine.UI;

/// <summary>Paints sprites and glyphs on demand and keeps them, so that a whole screen is drawn from a page or two.</summary>
internal sealed class Atlas : IDisposable
{
    private const int PageSide = 1024;
    private const int LargestShared = 400;
    private const int LargestPicture = 2048;
    private const int TexelBudget = 8 * PageSide * PageSide;

    /// <summary>A glyph is painted at this many positions between two pixels, which keeps small text evenly spaced.</summary>
    public const int GlyphPhases = 3;

    private static readonly Sprite white = new(4, 4, canvas => canvas.Clear(SKColors.White));

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<(Sprite, Vector2), AtlasRegion> sprites = [];
    private readonly Dictionary<(Font, char, float Size, float Outline, int Phase), AtlasRegion> glyphs = [];
    private AtlasPage? openPage;
    private float paintedScale;
    private int paintedScene;
    private long texelsInUse, texelLimit;

    public AtlasRegion White => Get(white, white.Size);

    /// <summary>Starts afresh in a new scene, at another scale or when too much has piled up. What is still shown is painted again.</summary>
    public void BeginFrame(float scale)
    {
        if (scale == paintedScale && Scene.Loads == paintedScene && texelsInUse <= texelLimit)
            return;

        Dispose();
        (paintedScale, paintedScene) = (scale, Scene.Loads);
        // The limit grows with the area of the screen's pixels: scale 2 allows four times the
        // budget, while scales below 1 keep the full one.
        texelLimit = (long)(TexelBudget * Math.Max(1, scale * scale));
    }

    public AtlasRegion Get(Sprite sprite, Vector2 pixels)
    {
        // Clamping before the lookup gives an empty size a 1 by 1 picture and lets all oversized
        // requests share one entry.
        pixels = Vector2.Clamp(pixels, Vector2.One, new Vector2(LargestPicture));
        if (!sprites.TryGetValue((sprite, pixels), out var region))
            sprites[(sprite, pixels)] = region = Paint(sprite, pixels);

        return region;
    }

    /// <summary>The size and the outline are in pixels.</summary>
    public AtlasRegion Get(Font font, char character, float size, float outline, int phase)
    {
        var key = (font, character, size, outline, phase);
        if (!glyphs.TryGetValue(key, out var region))
            glyphs[key] = region = Paint(font, character, size, outline, (float)phase / GlyphPhases);

        return region;
    }

    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        sprites.Clear();
        glyphs.Clear();
        (openPage, texelsInUse) = (null, 0);
    }

    private AtlasRegion Paint(Sprite sprite, Vector2 pixels) => Add((int)pixels.X, (int)pixels.Y, canvas => sprite.Paint(canvas, pixels));

    private AtlasRegion Paint(Font font, char character, float size, float outline, float shift)
    {
        using var sized = font.AtSize(size);
        using var path = sized.GetTextPath([character], new SKPoint(shift, 0));
        // A stroke lies half inside the path, so it takes twice the outline's width to reach that
        // far outside.
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
        (paint.Style, paint.StrokeWidth) = (outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, 2 * outline);

        // The extra pixel and the outward rounding leave room for the smoothed edge.
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 1, outline + 1), outwards: true);
        var region = Add(box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
        });
        // Skia's y points down from the baseline: a box whose bottom is 3 below it gets an offset
        // of -3.
        return region with { Offset = new Vector2(box.Left, -box.Bottom) };
    }

    private AtlasRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        // A large picture gets a page of exactly its size plus gutters, 502 by 302 for 500 by 300,
        // so adding cannot fail. The open page stays open.
        if (Math.Max(width, height) > LargestShared)
            return NewPage(width + 2 * AtlasPage.Gutter, height + 2 * AtlasPage.Gutter).TryAdd(width, height, paint)!.Value;

        // When the open page has no room, a new one takes its place and the old one is not tried
        // again.
        return openPage?.TryAdd(width, height, paint) ?? (openPage = NewPage(PageSide, PageSide)).TryAdd(width, height, paint)!.Value;
    }

    private AtlasPage NewPage(int width, int height)
    {
        pages.Add(new AtlasPage(width, height));
        // Whole pages count, however little is painted on them.
        texelsInUse += width * height;
        return pages[^1];
    }
}
