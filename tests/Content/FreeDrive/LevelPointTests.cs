/*
 * Follows the level points of the city from the prompt at a bay, through the level, and back to
 * free drive. Bays, plans and rewards are indexed from zero while the numbers on the points start
 * at one, so Bays[2] belongs to level 3. Completion is judged by the dollars, the points left in
 * the scene and the saved keys; the last tests cover prompts whose countdown ends at an awkward
 * moment.
 */
using ZDRGame.Content.City;
using ZDRGame.Content.FreeDrive;
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Game.Analytics;
using ZDRGame.Game.City.Points;
using ZDRGame.Tests.Content.Scenes;

namespace ZDRGame.Tests.Content.FreeDrive;

public sealed class LevelPointTests
{
    /// <summary>
    /// Searches the scene anew at each enumeration, so the same property serves before and after a
    /// reload.
    /// </summary>
    private static IEnumerable<int> PointsLeft => Scene.FindAll<LevelPoint>().Select(point => point._level);

    [Fact]
    public void A_finished_level_is_paid_for_and_its_point_alone_is_gone_for_good()
    {
        using var game = TestGame.InFreeDrive();
        int before = game.Dollars;
        int[] others = [.. Enumerable.Range(1, 20).Except([3])];

        game.PullUpAt(LevelPoints.Bays[2]).Click("Accept").UntilShown(CityLevels.List.Plans[2].Name).UntilLevelStarts();
        game.PassAllCheckpoints().Click("Continue").UntilInCity();
        Assert.Equal(before + CityLevels.List.Rewards[2], game.Dollars);
        Assert.Equal(others, PointsLeft);

        // A restart shows that the completed level was saved and not merely removed from the
        // running scene.
        game.Restart().JumpToFreeDrive();
        Assert.Equal(others, PointsLeft);
        Assert.True(game.Shows("1 / 20"));
    }

    [Fact]
    public void Next_level_pays_and_leads_on_until_a_point_that_is_done()
    {
        // KeyOf counts from zero, so this marks level 5 as done: the one that would follow levels
        // 3 and 4.
        using var game = TestGame.InFreeDrive(saved: () => Prefs.SetBool(LevelPoint.KeyOf(4), true));
        var (before, reported) = (game.Dollars, new List<string?>());
        // Keeps the level of completion events only; other events add nothing to the list.
        AnalyticsEvents.OnParametrisedEventTriggered += (name, _, level) => reported.AddRange(name == "City-Level_Completed" ? [level] : []);

        game.PullUpAt(LevelPoints.Bays[2]).Click("Accept").UntilLevelStarts().PassAllCheckpoints().Click("Next");
        game.UntilShown(CityLevels.List.Plans[3].Name).UntilLevelStarts().PassAllCheckpoints().UntilShown("Continue").Run(1);
        // Level 5 is already done, so after level 4 there is nothing to lead on to.
        Assert.False(game.CanClick("Next"));

        game.Click("Continue").UntilInCity();
        Assert.Equal(before + CityLevels.List.Rewards[2] + CityLevels.List.Rewards[3], game.Dollars);
        // Levels 3 and 4 were played here and 5 was done beforehand, so three points are missing
        // though only two were paid.
        Assert.Equal(Enumerable.Range(1, 20).Except([3, 4, 5]), PointsLeft);
        Assert.Equal(["3", "4"], reported);
    }

    [Fact]
    public void Every_bay_offers_its_own_level_once_and_a_refusal_lets_the_player_drive_on()
    {
        using var game = TestGame.InFreeDrive();
        var car = game.Car;
        foreach (var (bay, plan) in LevelPoints.Bays.Zip(CityLevels.List.Plans))
        {
            game.PullUpAt(bay, from: 8).UntilShown(plan.Name).Press(Key.X);
            Assert.False(game.CanClick("Accept"));
        }

        // An unanswered prompt starts its level by itself. Ten seconds in the refused bay with the
        // same car and normal time therefore show that no second offer was made.
        game.PullUpAt(LevelPoints.Bays[0]).Run(10);
        Assert.Same(car, game.Car);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_car_that_keeps_to_its_lane_in_a_narrow_street_is_offered_nothing()
    {
        using var game = TestGame.InFreeDrive();
        game.DriveAlong(CityPlan.Lane(Junction.Bank, Junction.Exchange), kmh: 40);
        Assert.All(Scene.FindAll<LevelPoint>(), point => Assert.True(point.IsOpen));
    }

    [Theory]
    [InlineData("Pause")]
    [InlineData("Restart")]
    public void A_prompt_that_runs_out_behind_a_window_starts_a_level_that_is_not_frozen(string window)
    {
        using var game = TestGame.InFreeDrive();
        // The countdown goes on behind the window, and the speed reached afterwards shows that its
        // pause was lifted.
        game.PullUpAt(LevelPoints.Bays[0]).Click(window).UntilLevelStarts().Hold(2, Key.W);
        Assert.InRange(game.Car.speed, 10, 100);
    }

    [Fact]
    public void A_prompt_that_runs_out_on_the_way_to_the_garage_does_not_turn_the_player_round()
    {
        using var game = TestGame.InFreeDrive();
        game.PullUpAt(LevelPoints.Bays[0]).Click("Pause");
        var seconds = Scene.FindFirst<LevelPopUpPrompt>()!._adWarnText;
        // Leaves about 0.3 s on the countdown, so it would run out while the garage is loading.
        game.Until(() => seconds.Value == "1", "the last second").Run(0.7f).Click("Garage").UntilInGarage();
    }
}
