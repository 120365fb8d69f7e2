/*
 * Holds what the end windows of both kinds of level share: the sheet with its heading, and the row
 * with the money. Window returns its result hidden, and a popup made by the caller opens it.
 */
using ZDRGame.Content.Levels;
using ZDRGame.Content.Screens.Theme;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Driving;

/// <summary>The windows that end a level. Each returns a canvas with the hidden window, which the finish opens.</summary>
public static partial class ResultScreens
{
    private const float SheetWidth = 620;
    private const int WaitSeconds = 1;

    private static SceneObject Window(SceneObject title, LevelList levels, int number, params ReadOnlySpan<IObjectPart?> parts)
    {
        // Levels count from 1 and plans from 0, so level 1 reads Plans[0], and a number of 0 would
        // throw.
        var heading = Column(Caption($"{levels.Title} {number}  ·  {levels.Plans[number - 1].Name}", 19).Colored(Palette.Accent), title).Spaced(0);
        var sheet = Sheet(new Entrance(new Vector2(0, -24)), heading).With(parts).Spaced(12).Sized(SheetWidth, 0);
        return Backdrop(new Entrance(), sheet).Colored(Palette.Ink.WithAlpha(0.5f)).Named("Result window").Hidden();
    }

    private static SceneObject Money(out Text amount) =>
        Row(Icon(Icons.Cash, 54, Palette.Money), Title("0", 68).Colored(Palette.Money).Its(out amount));
}
