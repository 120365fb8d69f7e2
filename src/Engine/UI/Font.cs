using SkiaSharp;

namespace ZDRGame.Engine.UI;

/// <summary>A typeface, loaded when it is first measured or painted. Sizes are the height of the em.</summary>
public sealed class Font(Func<Stream> open)
{
    private const float MeasuringSize = 256;

    private readonly Lazy<SKTypeface> typeface = new(() =>
    {
        using var stream = open();
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    });

    private readonly Dictionary<char, float> advances = [];

    /// <summary>For lettering painted into sprites and textures.</summary>
    public SKTypeface Typeface => typeface.Value;

    /// <summary>The height of a capital letter at size 1. Text is centred on it.</summary>
    internal float CapHeight
    {
        get
        {
            if (field == 0)
            {
                using var font = AtSize(MeasuringSize);
                field = font.Metrics.CapHeight / MeasuringSize;
            }

            return field;
        }
    }

    /// <summary>The caller disposes of it.</summary>
    public SKFont AtSize(float size) =>
        new(Typeface, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true, Edging = SKFontEdging.Antialias };

    /// <summary>How far a character moves the pen at size 1.</summary>
    internal float Advance(char character)
    {
        if (!advances.TryGetValue(character, out float advance))
        {
            using var font = AtSize(MeasuringSize);
            advances[character] = advance = font.MeasureText([character]) / MeasuringSize;
        }

        return advance;
    }
}
