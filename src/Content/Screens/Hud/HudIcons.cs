/*
 * Holds the dashboard's symbols as shared sprites, each created once when the class is
 * initialised. They are glyphs picked by code point from the icon font behind Icons.Glyph, except
 * Flip, which is drawn from vector paths on a 38 by 38 canvas.
 */
using ZDRGame.Content.Screens.Theme;
using static ZDRGame.Content.Screens.Theme.Icons;

namespace ZDRGame.Content.Screens.Hud;

/// <summary>The symbols of a dashboard.</summary>
internal static class HudIcons
{
    public static Sprite Abs { get; } = Glyph(0xF0C47);

    public static Sprite Esp { get; } = Glyph(0xF0C49);

    public static Sprite Traction { get; } = Glyph(0xF0D64);

    public static Sprite Handbrake { get; } = Glyph(0xF0D5F);

    public static Sprite Headlights { get; } = Glyph(0xF0C4A);

    public static Sprite Left { get; } = Glyph(0xF0731);

    public static Sprite Right { get; } = Glyph(0xF0734);

    public static Sprite Hazard { get; } = Glyph(0xF0C89);

    public static Sprite Heat { get; } = Glyph(0xF03C8);

    public static Sprite Fuel { get; } = Glyph(0xF0298);

    public static Sprite Turbo { get; } = Glyph(0xF101A);

    public static Sprite Power { get; } = Glyph(0xF0425);

    public static Sprite ShiftUp { get; } = Glyph(0xF013F);

    public static Sprite ShiftDown { get; } = Glyph(0xF013C);

    public static Sprite SlowMotion { get; } = Glyph(0xF0D3B);

    public static Sprite Switches { get; } = Glyph(0xF1542);

    /// <summary>A car's tail under an arrow that turns it over.</summary>
    public static Sprite Flip { get; } = new(38, 38, canvas =>
    {
        // The open arc ends at (31, 10), inside the triangle that forms its arrowhead.
        PathArt.Stroke(canvas, "M4 21 A15.5 15.5 0 0 1 31 10", 0xFFFFFF, 2.6f);
        canvas.Fill("M36.5 18 L26.5 13 L35 6.5 Z", Color.White);
        // The first outline is the body with its wheels. The three after it, a window and two
        // lamps, run the opposite way round, so they are cut out as holes.
        canvas.Fill("M8 24 L12 15 H26 L30 24 V35 H26 V32 H12 V35 H8 Z "
            + "M12 23 H26 L24 17.5 H14 Z M10.5 26 V28.5 H15 V26 Z M23 26 V28.5 H27.5 V26 Z", Color.White);
    });
}
