/*
 * Covers what follows a finished level: the plain and the tripled claim, bonus cards, completion
 * marks and the ways onward. PassAllCheckpoints ends the level, and the test then uses the buttons
 * of the result. Payments are checked as a difference from the dollars noted beforehand, so the
 * starting balance does not matter. ClickAtOnce queues several clicks before a frame runs, to
 * provoke a double payment or a double step.
 */
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Content.Screens.Driving;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Content.Services.Ads;
using ZDRGame.Game.Levels.Results;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Tests.Content.Scenes;

public sealed class ResultTests
{
    private static int Reward => CareerLevels.List.Rewards[0];

    [Theory]
    [InlineData("Claim", 1)]
    [InlineData("Claim x3", 3)]
    public void A_reward_is_paid_once_however_fast_the_clicks(string button, int factor)
    {
        using var game = TestGame.InLevel(CareerLevels.List, ads: true);
        int before = game.Dollars;
        // The wait is needed because ClickAtOnce looks the button up at once and throws if it is
        // not there.
        game.PassAllCheckpoints().Until(() => game.CanClick(button), button);
        ClickAtOnce(game, button, times: 4);

        // The extra 8 seconds give a late second payment time to arrive before the dollars are
        // compared.
        game.Until(() => game.CanClick("Next"), "the ways onward").Run(8);
        Assert.Equal(before + factor * Reward, game.Dollars);
        // The invariant format groups thousands with a comma, so 1500 would be looked for as
        // 1,500.
        Assert.True(game.Shows(FormattableString.Invariant($"{factor * Reward:N0}")));
    }

    [Fact]
    public void Esc_takes_the_plain_reward_once_then_puts_the_bonus_away_and_leads_to_the_garage()
    {
        const int WithBonus = 5;
        using var game = TestGame.InLevel(CareerLevels.List, WithBonus);
        int before = game.Dollars;
        game.PassAllCheckpoints().Until(() => game.CanClick("Claim"), "the claims");

        // The first Escape claims the reward. The second must neither pay again nor leave while
        // the bonus is still open.
        game.Press(Key.Escape).Press(Key.Escape);
        // Level 5 counted from 1 has its reward at index 4.
        Assert.Equal(before + CareerLevels.List.Rewards[WithBonus - 1], game.Dollars);
        Assert.False(SceneTransition.IsSwitching);

        game.Click("Bonus card").Until(() => game.CanClick("Done"), "the bonus to be taken").Press(Key.Escape);
        Assert.False(game.CanClick("Bonus card"));
        game.Until(() => game.CanClick("Garage"), "the ways onward").Press(Key.Escape).UntilInGarage();
    }

    [Fact]
    public void An_ad_that_fails_leaves_the_plain_reward_to_claim()
    {
        using var game = TestGame.InLevel(CareerLevels.List, ads: true);
        int before = game.Dollars;
        // With a chance of 1 the ad is sure to fail, so the tripled claim pays nothing and the
        // plain one has to remain.
        Scene.FindFirst<HouseAds>()!.FailureChance = 1;

        game.PassAllCheckpoints().Click("Claim x3").Run(1).Click("Claim");
        Assert.Equal(before + Reward, game.Dollars);
    }

    [Fact]
    public void A_failed_level_pays_half_with_halves_going_to_the_even_neighbour()
    {
        using var game = TestGame.InLevel(CareerLevels.List);
        int before = game.Dollars;
        game.PassAllCheckpoints();
        // Half of 45 is 22.5, which goes to the even 22; rounding up would pay 23. The reward is
        // replaced before Init shows the level as failed.
        Scene.FindFirst<RewardPopUp>()!._levelsReward = [45];
        Scene.FindFirst<LevelStatusPopUp>()!.Init(success: false);

        game.Click("Claim").UntilShown("45");
        Assert.Equal(before + 22, game.Dollars);
    }

    [Fact]
    public void Next_moves_on_by_one_level_and_after_the_last_to_the_garage()
    {
        using var game = TestGame.InLevel(CareerLevels.List);
        game.PassAllCheckpoints().Click("Claim").Run(1);
        // Three clicks on Next must lead to index 1, not to index 3.
        ClickAtOnce(game, "Next", times: 3);
        game.UntilLevelStarts();
        Assert.Equal(1, LevelUtils.GetCurrentLevelIndex());

        game.JumpToLevel(CareerLevels.List, CareerLevels.List.Plans.Count).UntilLevelStarts().PassAllCheckpoints().Click("Claim").Run(1);
        // The last level may put a bonus card in front of the ways onward, so it is taken if it is
        // there.
        if (game.CanClick("Bonus card"))
            game.Click("Bonus card", "Done");

        game.Click("Next").UntilInGarage();
    }

    [Theory]
    [InlineData(ButtonStates.WatchToPlay, false)]
    [InlineData(ButtonStates.WatchToUnlock, true)]
    public void A_level_opened_by_an_ad_completes_nothing_or_also_the_one_before(ButtonStates opened, bool completes)
    {
        using var game = TestGame.InLevel(CareerLevels.List, number: 2);
        // Set before the finish, as though the level had been opened through a button in that
        // state. WatchToUnlock then completes index 1 and also index 0, while WatchToPlay
        // completes neither and offers no Next.
        LevelButtonState.Instance._buttonStates = opened;
        game.PassAllCheckpoints().Click("Claim").Run(1);

        Assert.All([0, 1], index => Assert.Equal(completes, LevelUtils.IsLevelCompleted(LevelType.Career, index)));
        Assert.Equal(completes, game.CanClick("Next"));
    }

    [Fact]
    public void A_city_level_pays_its_own_reward_once_marks_only_its_point_and_leads_back_to_the_city()
    {
        using var game = TestGame.InFreeDrive();
        int before = game.Dollars;
        // The number has to be set before the load is requested. Here 2 brings up Plans[1], and
        // the "1" sent along is the key that holds 1 once the level is won.
        LevelUtils.SetCurrentLevelIndex(2);
        SceneEvents.SendLoadLevelsNew(null, LevelLoadMode.Default, "1");
        game.UntilShown(CityLevels.List.Plans[1].Name).UntilLevelStarts().PassAllCheckpoints().Run(2);

        ClickAtOnce(game, "Continue", times: 3);
        game.Until(() => game.HasArrived, "the city");

        Assert.Equal((before + CityLevels.List.Rewards[1], 1, "City"), (game.Dollars, Prefs.GetInt("1"), Prefs.GetString("CurrentScene")));
        Assert.DoesNotContain(Prefs.Keys, key => key.StartsWith("Completed", StringComparison.Ordinal));
    }

    [Fact]
    public void The_first_bonus_card_is_free_and_each_further_one_takes_an_ad()
    {
        using var game = TestGame.InLevel(CareerLevels.List, ads: true);
        int before = game.Dollars;
        // The cards are shown without finishing a level, so only they can change the dollars.
        Scene.Add(Blocks.Layer("Bonus", SortOrders.Window, BonusCardsScreen.Create(best: 400)));

        game.Click("Bonus card").Run(2);
        Assert.Contains(game.Dollars - before, (int[])[100, 200, 400]);
        Assert.False(game.CanClick("Bonus card"));

        game.Click("Pick another", "Bonus card", "Pick another", "Bonus card").Run(2);
        // Three picks uncover all three cards, so the sum is 100 + 200 + 400 = 700 in whatever
        // order they came.
        Assert.Equal(700, game.Dollars - before);
        Assert.False(game.CanClick("Pick another"));
    }

    private static void ClickAtOnce(TestGame game, string button, int times)
    {
        // The point is read once because the button may vanish after the first click; the
        // remaining clicks still land on the same spot.
        var point = ClickTarget.Find(button)!.Point;
        for (int i = 0; i < times; i++)
            InputQueue.Click(point);

        // Two frames for each click, so four clicks get eight frames to be handled.
        game.Frames(2 * times);
    }
}
