/*
 * Builds the symbols of the interface as sprites by tracing glyphs of a symbol font. Each property
 * calls Glyph once, when the class is initialised, and hands out that same sprite on every read.
 * Glyph pairs a square of Side units with a painter that turns a code point into an outline and
 * fills it; the colour comes later, from the image that shows the sprite, as in Blocks.Icon.
 */
using SkiaSharp;
using ZDRGame.Content.Fonts;

namespace ZDRGame.Content.Screens.Theme;

/// <summary>White symbols for an image to colour, from the Material Design Icons font.</summary>
public static class Icons
{
    /// <summary>
    /// Serves as the sprite's width and height and as the font size, so that one em fills the
    /// square. Baseline follows from it: 24 * 7 / 8 = 21.
    /// </summary>
    private const float Side = 24;

    // The font draws each symbol on a square em, an eighth of which hangs below the baseline.
    private const float Baseline = Side * 7 / 8;

    /// <summary>
    /// Keep the initialiser when adding a symbol: with an expression body each read would build
    /// another sprite, since Glyph caches nothing.
    /// </summary>
    public static Sprite Ad { get; } = Glyph(0xF0ECF);

    public static Sprite Back { get; } = Glyph(0xF004E);

    public static Sprite Boost { get; } = Glyph(0xF140B);

    public static Sprite Calendar { get; } = Glyph(0xF09D3);

    public static Sprite Camera { get; } = Glyph(0xF0567);

    public static Sprite Car { get; } = Glyph(0xF07AC);

    public static Sprite CarKey { get; } = Glyph(0xF0B6D);
    public static Sprite Cart { get; } = Glyph(0xF0110);

    public static Sprite Cash { get; } = Glyph(0xF0116);

    public static Sprite Check { get; } = Glyph(0xF0E1E);

    public static Sprite ChevronDown { get; } = Glyph(0xF0140);

    public static Sprite ChevronLeft { get; } = Glyph(0xF0141);

    public static Sprite ChevronRight { get; } = Glyph(0xF0142);

    public static Sprite City { get; } = Glyph(0xF0A36);

    public static Sprite Clock { get; } = Glyph(0xF051B);

    public static Sprite Close { get; } = Glyph(0xF1398);

    public static Sprite Day { get; } = Glyph(0xF05A8);

    public static Sprite Drift { get; } = Glyph(0xF0D64);

    public static Sprite Evening { get; } = Glyph(0xF059A);

    public static Sprite Flag { get; } = Glyph(0xF023C);

    public static Sprite Garage { get; } = Glyph(0xF12D3);

    public static Sprite Gift { get; } = Glyph(0xF0E44);

    public static Sprite Lock { get; } = Glyph(0xF033E);

    public static Sprite Neon { get; } = Glyph(0xF1051);

    public static Sprite Night { get; } = Glyph(0xF0594);

    public static Sprite Paint { get; } = Glyph(0xF0665);

    public static Sprite Pause { get; } = Glyph(0xF03E4);

    public static Sprite Play { get; } = Glyph(0xF040A);

    public static Sprite Plus { get; } = Glyph(0xF11EC);

    public static Sprite PrizeWheel { get; } = Glyph(0xF0EA4);

    public static Sprite Restart { get; } = Glyph(0xF0709);

    public static Sprite Road { get; } = Glyph(0xF0462);

    public static Sprite Settings { get; } = Glyph(0xF0493);

    public static Sprite Shield { get; } = Glyph(0xF0565);

    public static Sprite Skip { get; } = Glyph(0xF04AD);

    public static Sprite Star { get; } = Glyph(0xF04CE);

    public static Sprite StarOutline { get; } = Glyph(0xF04D2);
    public static Sprite Steering { get; } = Glyph(0xF04D4);

    public static Sprite Stunt { get; } = Glyph(0xF14DE);

    public static Sprite Suspension { get; } = Glyph(0xF152D);

    public static Sprite Swap { get; } = Glyph(0xF04E1);

    public static Sprite Trophy { get; } = Glyph(0xF0538);

    public static Sprite Tyre { get; } = Glyph(0xF1896);

    public static Sprite Undo { get; } = Glyph(0xF054D);

    public static Sprite Unlock { get; } = Glyph(0xF0FC6);

    public static Sprite Window { get; } = Glyph(0xF0B6B);

    public static Sprite Wrench { get; } = Glyph(0xF05B7);

    /// <summary>Any other symbol of the font. Make each once and keep it.</summary>
    public static Sprite Glyph(int codePoint) => new(Side, Side, canvas =>
    {
        using var font = Typefaces.Symbols.AtSize(Side);
        // The code points above lie beyond 0xFFFF, so each needs two UTF-16 chars, which
        // ConvertFromUtf32 supplies; it throws for a number that is no valid code point. The text
        // starts at the left end of the baseline. As y grows downwards, 21 leaves 3 of the 24
        // units for what hangs below.
        using var path = font.GetTextPath(char.ConvertFromUtf32(codePoint), new SKPoint(0, Baseline));
        using var paint = Shapes.Paint(Color.White);
        canvas.DrawPath(path, paint);
    });
}
