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
}
