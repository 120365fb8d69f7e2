/*
 * Sets two titles side by side, with the gap and the shadow taken as fractions of the size, so the
 * mark keeps its proportions: at 96 the gap is 16 and the shadow is moved by 2.4 and −3.
 */
using ZDRGame.Content.Screens.Theme;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Flow;

/// <summary>The game's name as a word mark.</summary>
public static class Logo
{
    public static SceneObject Create(float size) => Row(Word("ZDR", size, Palette.Accent), Word("Drive", size, Palette.Text)).Spaced(size / 6);

    private static SceneObject Word(string word, float size, Color color)
    {
        var widget = Title(word, size).Colored(color).Its(out Text text);
        (text.ShadowColor, text.ShadowOffset) = (Palette.Ink.WithAlpha(0.55f), new Vector2(size / 40, -size / 32));
        return widget;
    }
}
