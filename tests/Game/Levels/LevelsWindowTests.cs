/*
 * Builds a levels window of five buttons beside a race-type window, opens it through the menu
 * event and reads the state that each button was given for the levels marked as completed.
 */
using ZDRGame.Game.Garage;
using ZDRGame.Game.Levels.Selection;
using ZDRGame.Game.Progress;

namespace ZDRGame.Tests.Game.Levels;

public sealed class LevelsWindowTests : EngineTest
{
    // A letter for each level: Unlocked, watch to Play, or Watch to unlock.
    [Theory]
    [InlineData("UPWWW")]
    [InlineData("UUUPW", 0, 1)]
    [InlineData("UUPWW", 0, 3)]
    [InlineData("UUUUU", 0, 1, 2, 3)]
    [InlineData("UUUUU", 0, 1, 2, 3, 4)]
    public void Levels_open_up_along_the_run_of_completed_ones(string expected, params int[] completed)
    {
        Array.ForEach(completed, index => LevelUtils.SetLevelCompleted(LevelType.Parking, index));
        var data = new LevelGUIData { Type = LevelType.Parking };
        // Levels count from 1 on the buttons, while completed ones are stored by index from 0.
        List<LevelGUI> buttons = [.. Enumerable.Range(1, 5).Select(n => new LevelGUI { level = n, _levelGUIData = data, _foreground = new Image() })];
        var window = new SceneObject("Levels", new LevelsWindow { _levelType = LevelType.Parking, _levels = buttons })
            .With([.. buttons.Select(button => new SceneObject("Level", new Button(), button))]);
        Scene.Add(new SceneObject("Menus", new SceneObject("Modes", new TypeOfRaceWindow()), window));

        Run(0.2f);
        Assert.False(window.IsActive);

        MenuUIEvents.SendLevelsWindowButtonClicked();
        // The state's number picks its letter. With 0 and 3 completed the unbroken run is one
        // long, so the result is UUPWW: level 4's own mark does not count across the gap.
        Assert.Equal(expected, string.Concat(buttons.Select(button => "WPU"[(int)button.buttonStates])));
    }
}
