using System.Runtime.InteropServices;
using SkiaSharp;

namespace ZDRGame.Engine.Graphics;

/// <summary>
/// A picture that is painted only when something first draws with it, so a run without a window never pays for it. On a mesh,
/// uv (0, 0) is its bottom left. Sizes that are powers of two are the fastest to draw.
/// </summary>
public sealed class Texture
{
    private readonly Action<PackedColor[]>? paint;

    private Texture(int width, int height, Action<PackedColor[]>? paint) => (Width, Height, this.paint) = (width, height, paint);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether it tiles beyond 0..1, or holds its edge.</summary>
    public bool Repeats { get; private init; }

    /// <summary>Whether smaller copies are kept for drawing it at a distance.</summary>
    public bool HasMipmaps { get; private init; }

    /// <summary>True for a picture that a <see cref="Camera"/> draws into.</summary>
    public bool IsTarget => paint is null;

    /// <summary>True for a picture that is taken with the renderer, and so cannot be painted in the middle of a frame.</summary>
    public bool IsPhotograph { get; private init; }

    /// <summary>Painted on a transparent canvas, in pixels from the top left, and on any thread.</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> paint, bool repeats = true, bool mipmaps = true) =>
        new(width, height, pixels => PaintOnCanvas(pixels, width, height, paint)) { Repeats = repeats, HasMipmaps = mipmaps };

    /// <summary>From the colour at each (u, v), both 0..1 with v upwards. The function may run on several threads at once.</summary>
    public static Texture FromPixels(int width, int height, Func<float, float, Color> colorAt, bool repeats = true, bool mipmaps = true) =>
        new(width, height, pixels => PaintByFunction(pixels, width, height, colorAt)) { Repeats = repeats, HasMipmaps = mipmaps };

    /// <summary>An off-screen picture for <see cref="Camera.Target"/>, which materials and widgets can then show.</summary>
    public static Texture Target(int width, int height) => new(width, height, null);

    /// <summary>
    /// Taken once, before the frame after the one that first draws with it. It is blank until then, and when there is no picture.
    /// </summary>
    /// <param name="width">In pixels.</param>
    /// <param name="height">In pixels.</param>
    /// <param name="take">Is given the width and the height.</param>
    public static Texture Photograph(int width, int height, Func<int, int, Picture?> take) =>
        new(width, height, pixels => take(width, height)?.Pixels.CopyTo(pixels)) { IsPhotograph = true, HasMipmaps = true };

    /// <summary>Paints the picture anew: the bottom row first, colours multiplied by their alpha.</summary>
    /// <param name="pixels">An array to reuse, which may be longer than needed.</param>
    public PackedColor[] Paint(PackedColor[]? pixels = null)
    {
        pixels ??= new PackedColor[Width * Height];
        Array.Clear(pixels, 0, Width * Height);
        paint?.Invoke(pixels);
        return pixels;
    }

    private static void PaintOnCanvas(PackedColor[] pixels, int width, int height, Action<SKCanvas> paint)
    {
        using var pinned = new PinnedGCHandle<PackedColor[]>(pixels);
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var surface = SKSurface.Create(format, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0)))
            paint(surface.Canvas);

        // Reversing the whole and then each row turns the picture upside down where it lies.
        pixels.AsSpan(0, width * height).Reverse();
        for (int row = 0; row < height; row++)
            pixels.AsSpan(row * width, width).Reverse();
    }

    private static void PaintByFunction(PackedColor[] pixels, int width, int height, Func<float, float, Color> colorAt) =>
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                var color = colorAt((x + 0.5f) / width, (y + 0.5f) / height);
                pixels[y * width + x] = color.Shaded(Maths.Clamp01(color.A));
            }
        });
}
