namespace ZDRGame.Content.Screens.Theme;

/// <summary>The colours of a kind of button: its face from top to bottom, and what is written on it.</summary>
public sealed record ButtonStyle(Color Top, Color Bottom, Color Content)
{
    public static ButtonStyle Plain { get; } = new(Color.Hex(0x36435A), Color.Hex(0x2A3548), Palette.Text);

    public static ButtonStyle Primary { get; } = new(Color.Hex(0xFFC53D), Color.Hex(0xFF9214), Color.Hex(0x231200));

    public static ButtonStyle Money { get; } = new(Color.Hex(0x62E88C), Color.Hex(0x27B85C), Color.Hex(0x04210F));

    public static ButtonStyle Ad { get; } = new(Color.Hex(0x3F9BFF), Color.Hex(0x2569E0), Palette.Text);

    /// <summary>Dark glass, for buttons that lie straight on the scene.</summary>
    public static ButtonStyle Glass { get; } = new(Color.Hex(0x1E2838, 0.93f), Color.Hex(0x141C29, 0.93f), Palette.Text);
}
