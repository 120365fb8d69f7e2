/*
 * Checks that the game stops behind the pause and restart windows, and that Escape, Restart, Skip
 * and Garage each bring Time.Scale back to 1. Every test begins in the first career level and
 * clicks its way out of it, so a scale left at 0 would show up as a game that stands still in the
 * next scene.
 */
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Game.Progress;

namespace ZDRGame.Tests.Content.Scenes;

public sealed class PauseTests
{
    [Theory]
    [InlineData("Pause")]
    [InlineData("Restart")]
    public void The_game_stands_still_behind_a_window_until_Escape_closes_it(string button)
    {
        using var game = TestGame.InLevel(CareerLevels.List);
        game.Hold(1.5f, Key.W).Click(button);
        var stoppedAt = game.Car.Transform.Position;

        // The car was rolling when the window opened, and the keys are held behind it, so a single
        // step of driving would break the exact comparison.
        game.Hold(0.5f, Key.W, Key.G).Run(0.5f);
        Assert.Equal(stoppedAt, game.Car.Transform.Position);

        game.Press(Key.Escape).Run(0.5f);
        Assert.Equal(1, Time.Scale);
        Assert.False(game.CanClick("Continue"));
        Assert.NotEqual(stoppedAt, game.Car.Transform.Position);
    }

    [Theory]
    [InlineData(0, "Pause", "Restart", "Restart")]
    [InlineData(0, "Restart", "Restart")]
    [InlineData(1, "Pause", "Skip")]
    [InlineData(1, "Restart", "Skip")]
    public void Restart_and_skip_lead_to_the_start_of_a_running_level(int levelIndex, params string[] clicks)
    {
        using var game = TestGame.InLevel(CareerLevels.List);
        var firstCar = game.Car;
        game.Hold(2, Key.W).Click(clicks).UntilLevelStarts();

        // The old car has to be gone: the level is loaded anew, not merely set back to its start.
        Assert.False(firstCar.IsAlive());
        Assert.Equal(1, Time.Scale);
        Assert.InRange(Vector3.Distance(game.Car.Transform.Position, CareerLevels.List.Plans[levelIndex].Start.Position), 0, 0.5f);
        // Skipping from level 1 to level 2 also marks level 1 as completed; a restart marks
        // nothing.
        Assert.Equal(levelIndex == 1, LevelUtils.IsLevelCompleted(LevelType.Career, 0));
    }

    [Fact]
    public void Leaving_reaches_the_garage_even_when_Escape_is_hammered_on_the_way()
    {
        using var game = TestGame.InLevel(CareerLevels.List);
        game.Press(Key.Escape).Click("Garage");
        for (int i = 0; i < 9; i++)
            game.Press(Key.Escape);

        game.UntilInGarage();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_skip_waits_for_its_ad_break_and_then_goes_on()
    {
        using var game = TestGame.InLevel(CareerLevels.List, ads: true);
        game.Run(50).Click("Pause", "Skip");
        Assert.Equal(0, Time.Scale);

        // Escape during the ad break must not cancel the skip, so level index 1 still starts.
        game.Press(Key.Escape).UntilLevelStarts();
        Assert.Equal((1, 1f), (LevelUtils.GetCurrentLevelIndex(), Time.Scale));
    }
}
