namespace ZDRGame.Content.Fonts;

/// <summary>The fonts that ship inside the game. Their licences lie beside them.</summary>
public static class Typefaces
{
    /// <summary>Sentences and small print.</summary>
    public static Font Body { get; } = Embedded("BarlowCondensed-Medium");

    /// <summary>Buttons, labels and numerals.</summary>
    public static Font Bold { get; } = Embedded("BarlowCondensed-Bold");

    /// <summary>Heavy and slanted, for titles and speed.</summary>
    public static Font Display { get; } = Embedded("BarlowCondensed-ExtraBoldItalic");

    public static Font Symbols { get; } = Embedded("MaterialDesignIcons");

    private static Font Embedded(string name) => new(() => typeof(Typefaces).Assembly.GetManifestResourceStream(name)!);
}
