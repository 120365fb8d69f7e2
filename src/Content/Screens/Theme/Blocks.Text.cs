using ZDRGame.Content.Fonts;

namespace ZDRGame.Content.Screens.Theme;

public static partial class Blocks
{
    /// <summary>Large slanted capitals.</summary>
    public static SceneObject Title(string text, float size = 44) =>
        Lettering(new Text(text, Typefaces.Display, size) { AllCaps = true, Tracking = 0.01f }, Palette.Text);

    /// <summary>Bold capitals, as on buttons.</summary>
    public static SceneObject Label(string text, float size = 24) =>
        Lettering(new Text(text, Typefaces.Bold, size) { AllCaps = true, Tracking = 0.03f }, Palette.Text);

    /// <summary>Small, quiet, widely spaced capitals that name a value or a section.</summary>
    public static SceneObject Caption(string text, float size = 17) =>
        Lettering(new Text(text, Typefaces.Bold, size) { AllCaps = true, Tracking = 0.1f }, Palette.Muted);

    /// <summary>A line in ordinary case.</summary>
    public static SceneObject Line(string text, float size = 22) => Lettering(new Text(text, Typefaces.Body, size), Palette.Muted);

    /// <summary>Sentences that wrap at the width of the parent, which must have a width of its own.</summary>
    public static SceneObject Paragraph(string text, float size = 24) =>
        Lettering(new Text(text, Typefaces.Body, size) { Wraps = true, LineHeight = 1.22f }, Color.Hex(0xCBD5E3)).FullWidth();

    /// <summary>Slanted figures with a dark rim, which read over sky and road alike.</summary>
    public static SceneObject Numerals(string text, float size = 44) => Title(text, size).Outlined();

    /// <summary>Gives a text a dark rim and shadow, for lying straight on the scene.</summary>
    public static SceneObject Outlined(this SceneObject widget)
    {
        var text = widget.Require<Text>();
        (text.OutlineWidth, text.OutlineColor) = (1 + text.Size / 60, Palette.Ink.WithAlpha(0.75f));
        text.ShadowColor = Palette.Ink.WithAlpha(0.3f);
        return widget;
    }

    private static SceneObject Lettering(Text text, Color color) => new SceneObject("Text", new LayoutRect(), text).Colored(color);
}
