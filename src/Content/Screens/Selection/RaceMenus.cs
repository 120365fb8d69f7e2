/*
 * Builds the garage's route from choosing a mode to choosing a level. Create makes a card and a
 * level window for each numbered mode, linked by position, and then adds the free-driving card,
 * which loads the traffic scene without a level window. One state setter and one header button
 * serve all the level windows. ModeCard gives a card its look, and Progress its count of finished
 * levels.
 */
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Levels.Selection;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Scenes;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Selection;

/// <summary>The garage's way to a level: the mode window, and behind it a level window for each type.</summary>
public static class RaceMenus
{
    /// <summary>
    /// Leaves room for the picture's 212 plus a padding of 10 on either side.
    /// </summary>
    private const float CardWidth = 232;
    private const float CardHeight = 440;

    public static SceneObject Create(SceneLoader loader)
    {
        var (modes, states, navigation, header) = (new TypeOfRaceWindow(), new StateSetter(), new TypeOfRace(), new HeaderButton());
        var levelWindows = ModeLook.Numbered.Select(look => LevelsScreen.Create(look, states, header)).ToArray();

        // All level windows open together, so a mode shows its own by leaving only that one's canvas on.
        void OpenLevels(int chosen)
        {
            // Runs before the window is shown, so that the mode chosen earlier does not appear in
            // its place.
            for (int i = 0; i < levelWindows.Length; i++)
                levelWindows[i].Require<Canvas>().Enabled = i == chosen;

            modes.SendEventLevels();
            modes.ShowLevelsWindow();
        }

        // Reports the chosen mode for every card; callers add the listener that opens something.
        SceneObject Card(ModeLook look, SceneObject footer) => ModeCard(look, footer).OnClick(() => modes.SendEventMode(look.Title));

        var cards = Row([.. ModeLook.Numbered.Select((look, i) => Card(look, Progress(look)).OnClick(() => OpenLevels(i)))]).Spaced(16);
        cards.Add(Card(ModeLook.FreeDrive, Caption("Open city")).OnClick(states.SetFreeModeState, () => loader.LoadTraffic(customPosition: false)));

        var back = BackButton(modes.SendBackEvent, navigation.HideTypeOfRace, MenuUIEvents.SendTimeSelectButtonClicked);
        return Layer("Race menus", SortOrders.Window, states, navigation, header, Page("Choose a mode", back, cards).With(modes)).With(levelWindows);
    }

    private static SceneObject ModeCard(ModeLook look, SceneObject footer)
    {
        var picture = Shape(look.Picture, Color.White).Sized(ModePictures.Width, ModePictures.Height);
        return CardButton(look.Title, picture, Gap(2), Title(look.Title, 36), Paragraph(look.Summary, 20), Spacer(), footer, Gap(4))
            .Padded(10).Spaced(6).Sized(CardWidth, CardHeight);
    }

    private static SceneObject Progress(ModeLook look)
    {
        var levels = look.Levels!;
        // Counted once, while the menus are built.
        int done = Enumerable.Range(0, levels.Plans.Count).Count(index => LevelUtils.IsLevelCompleted(levels.Type, index));
        var bar = Bar(look.Color, out var fill).Sized(CardWidth - 48, 8);
        // Without the cast, whole-number division would keep the bar empty until the last level; 3
        // of 12 gives 0.25.
        fill.FillAmount = (float)done / levels.Plans.Count;
        return Column(Caption($"{done} / {levels.Plans.Count} levels"), bar).Spaced(6);
    }
}
