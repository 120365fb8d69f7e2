/*
 * Walks the main paths through the game by clicking what a player would click: consent, buying a
 * car, picking a mode, winning, driving freely and coming back at the next launch. Each test has
 * its own TestGame, and the Until calls let scene loads and countdowns finish before the next
 * click or assertion. The clicks in toTheModes start from the garage, so the garage has to be up
 * first. The last test compares the scene roots and static event listeners left after two
 * identical tours.
 */
using System.Reflection;
using ZDRGame.Content.Cars;
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Game.Analytics;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Scenes;
using ZDRGame.Playtest;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Tests.Content.Scenes;

public sealed class MainRoadTests
{
    private static readonly string[] toTheModes = ["Select", "Drive", "Day", "Next"];

    [Fact]
    public void In_a_real_window_a_new_player_buys_a_car_wins_a_level_and_finds_it_all_at_the_next_launch()
    {
        using var window = Stage.OpenWindow();
        using var game = new TestGame(window) { FrameTime = 0.04f };
        window.Resize(640, 360);

        game.Launch().Click("Accept").UntilInGarage();
        // Worked out before the purchase: with 1000 dollars, a price of 300 and a reward of 200 it
        // would be 900. Index 1 means the same car in the prices, the specs and the unlocked cars.
        int expected = game.Dollars - GameCars.Prices.BuyableCars[1].Cost + CareerLevels.List.Rewards[0];
        game.Click("Next car", "Buy").Click(toTheModes).Click("Career", "Level 1").UntilLevelStarts();
        // The mass tells which car is being driven, so this shows that the new car was taken into
        // the level.
        Assert.Equal(CarCatalogue.Specs[1].Mass, game.Car.rigid.Mass);

        game.Drive(CareerLevels.List.Plans[0]).Click("Claim", "Garage").UntilInGarage();
        Assert.Equal(expected, game.Dollars);

        // What is asserted after the restart has to come from the save.
        game.Restart().UntilInGarage();
        Assert.Equal(expected, game.Dollars);
        Assert.True(CarSelection.IsCarUnlocked(1));
        Assert.True(LevelUtils.IsLevelCompleted(LevelType.Career, 0));
    }

    [Fact]
    public void The_start_up_waits_for_consent_and_reaches_the_garage_whatever_the_last_run_left_behind()
    {
        using var game = new TestGame();
        // Both values are stored before Launch, so the start-up meets them as leftovers of an
        // earlier run that stopped in a level.
        Prefs.SetString("CurrentScene", "CityLevels");
        Prefs.SetInt("LevelLoadMode", 1);
        List<string> sent = [];
        AnalyticsEvents.OnSingleEventTriggered += sent.Add;

        // Nobody answers the consent question for ten seconds, so the first scene must still be
        // there, with only the start event sent.
        game.Launch().Run(10);
        Assert.Equal("GameInitializer", Scene.Name);
        Assert.Single(sent, "Initializer-Game_Start");

        game.Click("Decline").Until(() => game.IsInGarage, "the garage", timeout: 4.5f);
        Assert.True(game.UntilInGarage().Shows("Select"));
    }

    [Theory]
    [InlineData("Career", "City", GameStates.Career)]
    [InlineData("Stunt", "Stunt", GameStates.Career)]
    [InlineData("Impossible", "Impossible", GameStates.Career)]
    [InlineData("Parking", "Parking", GameStates.Parking)]
    public void Each_mode_shows_its_own_levels_and_loads_the_one_pressed(string mode, string stored, GameStates state)
    {
        var levels = LevelLists.Of(Enum.Parse<LevelType>(mode));
        using var game = TestGame.InGarage();
        // Stunt is opened and left before the mode under test, so level buttons that stayed behind
        // would push the count above the number of plans.
        game.Click(toTheModes).Click("Stunt").Press(Key.Escape).Click(mode);
        Assert.Equal(levels.Plans.Count, ClickTarget.All().Count(target => target.Widget.Name.StartsWith("Level ", StringComparison.Ordinal)));

        game.Click("Level 1").UntilShown($"{mode} 1").UntilLevelStarts();
        // The stored scene name is not always the mode's name: Career is stored as City. Only
        // Parking has a game state of its own here.
        Assert.Equal((stored, state), (Prefs.GetString("CurrentScene"), StateManagementHelper.instance.gameState));
        Assert.Equal((levels.Type, ButtonStates.Unlocked), (LevelUtils.GetCurrentLevelType(), LevelButtonState.Instance._buttonStates));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_locked_level_loads_only_once_its_ad_has_rewarded(bool ads)
    {
        using var game = TestGame.InGarage(ads: ads);
        game.Click(toTheModes).Click("Career");
        Assert.Equal(ads, game.Shows("Finish a level to open the next, or watch an ad to play a locked one now."));
        Assert.Equal(!ads, game.Shows("Finish a level to open the next. Ads are off (see Privacy in the garage)."));

        // After 3 seconds the garage is still there in both cases. After 12 more the ad has led
        // into the level, while without ads the list of levels is still open and Level 1 can be
        // clicked.
        game.Click("Level 2").Run(3);
        Assert.True(game.IsInGarage);

        game.Run(12);
        Assert.Equal(ads, game.IsLevelUnderWay);
        Assert.Equal(!ads, game.CanClick("Level 1"));
    }

    [Fact]
    public void Free_driving_starts_without_a_countdown_and_leads_back_to_the_garage()
    {
        using var game = TestGame.InGarage();
        // The second condition keeps the wait from ending while the garage is still the current
        // scene.
        game.Click(toTheModes).Click("Free drive").Until(() => game.HasArrived && !game.IsInGarage, "the city").Hold(2, Key.W);
        Assert.True(game.Car.speed > 10);

        game.Press(Key.Escape);
        Assert.False(game.CanClick("Skip"));
        game.Click("Garage").UntilInGarage();
    }

    [Fact]
    public void Going_through_every_mode_again_leaves_no_more_objects_or_subscribers_behind()
    {
        using var game = TestGame.InGarage(ads: true);
        // Plays a level of each list, then visits the city and the garage, so that both counts are
        // taken in the same scene.
        string[] AfterATour()
        {
            foreach (var levels in LevelLists.All)
                game.JumpToLevel(levels, 1).UntilLevelStarts().Click("Pause", "Continue").PassAllCheckpoints().Run(8);

            game.JumpToFreeDrive().JumpToGarage();
            return [$"{Scene.Roots.Count} roots", .. StaticSubscribers()];
        }

        // The left call runs first and sets the baseline, including whatever is created once and
        // kept. Anything added on each tour makes the second result differ.
        Assert.Equal(AfterATour(), AfterATour());
    }

    /// <summary>
    /// Looks up the private static field that carries the same name as a public static event and
    /// counts its delegates. An event with no listeners, or without such a field, gets a blank
    /// count, which still compares equal between tours.
    /// </summary>
    private static IEnumerable<string> StaticSubscribers() =>
        from assembly in new[] { typeof(Scene).Assembly, typeof(CarUtils).Assembly, typeof(SceneLoader).Assembly }
        from type in assembly.GetExportedTypes()
        from hubEvent in type.GetEvents(BindingFlags.Static | BindingFlags.Public)
        let listeners = type.GetField(hubEvent.Name, BindingFlags.Static | BindingFlags.NonPublic)?.GetValue(null) as Delegate
        select $"{type.Name}.{hubEvent.Name}: {listeners?.GetInvocationList().Length}";
}
