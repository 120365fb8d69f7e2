namespace ZDRGame.Content.Screens.Theme;

/// <summary>The colours of every screen.</summary>
public static class Palette
{
    /// <summary>The darkest: text on bright buttons, wells, scrims.</summary>
    public static Color Ink => Color.Hex(0x0A0E15);

    public static Color Panel => Color.Hex(0x0F1622, 0.93f);

    /// <summary>Cards and ordinary buttons on a panel.</summary>
    public static Color Raised => Color.Hex(0x2A3548);

    public static Color Hairline => Color.Grey(1, 0.12f);

    public static Color Text => Color.Hex(0xF4F7FB);

    public static Color Muted => Color.Hex(0xA3B0C4);

    /// <summary>The main action of a screen, and what is chosen.</summary>
    public static Color Accent => Color.Hex(0xFFAE1F);

    public static Color Money => Color.Hex(0x4FDC7C);

    public static Color Coin => Color.Hex(0xFFD34D);

    /// <summary>Whatever is had by watching an ad.</summary>
    public static Color Ad => Color.Hex(0x4AA8FF);

    public static Color Danger => Color.Hex(0xFF5A52);
}
