using System.Runtime.InteropServices;
using SkiaSharp;

namespace ZDRGame.Engine.Graphics;

/// <summary>Pixels read back from the window or from an off-screen target: the bottom row first.</summary>
public sealed class Picture(int width, int height, PackedColor[] pixels)
{
    public int Width => width;

    public int Height => height;

    public ReadOnlySpan<PackedColor> Pixels => pixels;

    /// <summary>Counted from the bottom left.</summary>
    public Color this[int x, int y] => pixels[y * width + x].ToColor();

    /// <summary>The part of the rectangle, counted from the bottom left, that lies inside the picture.</summary>
    public Picture Crop(int x, int y, int cropWidth, int cropHeight)
    {
        (x, y) = (Math.Clamp(x, 0, width - 1), Math.Clamp(y, 0, height - 1));
        (cropWidth, cropHeight) = (Math.Clamp(cropWidth, 1, width - x), Math.Clamp(cropHeight, 1, height - y));
        var cropped = new PackedColor[cropWidth * cropHeight];
        for (int row = 0; row < cropHeight; row++)
            pixels.AsSpan((y + row) * width + x, cropWidth).CopyTo(cropped.AsSpan(row * cropWidth));

        return new Picture(cropWidth, cropHeight, cropped);
    }

    public byte[] ToPng(bool withAlpha = false)
    {
        var format = withAlpha
            ? new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul)
            : new SKImageInfo(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        var topFirst = new PackedColor[pixels.Length];
        for (int row = 0; row < height; row++)
            pixels.AsSpan(row * width, width).CopyTo(topFirst.AsSpan((height - 1 - row) * width));

        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(topFirst.AsSpan()));
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Creates the file's folder if it is missing.</summary>
    public void SavePng(string path, bool withAlpha = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, ToPng(withAlpha));
    }
}
