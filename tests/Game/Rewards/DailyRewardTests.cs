/*
 * Plays the daily reward in a running game whose clock is replaced through WallClock.Source. The
 * state lies in three Prefs, the streak, the seconds left and the time of saving, which Save
 * writes before the game starts. The tests claim over a week, after an ad, after a pause and with
 * a burst of clicks, and then read the purse or the countdown's text.
 */
using ZDRGame.Game.Economy;
using ZDRGame.Game.Rewards.Daily;

namespace ZDRGame.Tests.Game.Rewards;

public sealed class DailyRewardTests
{
    private static readonly DateTime Monday = new(2030, 4, 1, 9, 0, 0);

    private static (int Dollars, int Coins) Purse => (Prefs.GetInt(Currency.DollarsPref), Prefs.GetInt(Currency.CoinsPref));

    [Fact]
    public void A_week_with_restarts_pays_each_day_once()
    {
        using var game = TestGame.InGarage(dollars: 0);
        var paid = new List<(int, int)>();

        // Twice a day for nine days, a minute later each time.
        for (int visit = 0; visit < 18; visit++)
        {
            // Two visits make 24 h 2 min, so a visit with an even number finds the reward due and
            // the odd one after it comes too early.
            var now = Monday + visit * new TimeSpan(12, 1, 0);
            game.Restart();
            WallClock.Source = () => now;
            game.JumpToGarage().Click("Daily reward").Run(0.5f);

            var before = Purse;
            if (game.CanClick("Claim"))
                game.Click("Claim");

            if (Purse != before)
                paid.Add((Purse.Dollars - before.Dollars, Purse.Coins - before.Coins));

            // Visits 0 and 1 leave one payment, 2 and 3 leave two, and from visit 12 on the count
            // stays at seven.
            Assert.Equal(Math.Min(visit / 2 + 1, 7), paid.Count);
        }

        Assert.Equal([(500, 0), (750, 0), (0, 10), (1250, 0), (1500, 10), (2000, 0), (4000, 25)], paid);
        Assert.False(game.Shows("Next reward"));
    }

    [Theory]
    [InlineData(0, 1500, 0)]
    [InlineData(2, 0, 30)]
    [InlineData(4, 4500, 30)]
    public void The_triple_claim_pays_three_times_after_its_ad_and_closes_the_window(int streak, int dollars, int coins)
    {
        // The saved time is long past, so the reward is due at once. Streak 4 is the fifth day,
        // 1500 dollars and 10 coins, which makes 4500 and 30.
        using var game = TestGame.InGarage(dollars: 0, ads: true, saved: () => Save(streak, "01/02/2001 03:04:05"));

        game.Click("Daily reward", "Claim x3").Run(7);

        Assert.Equal((dollars, coins), Purse);
        Assert.Equal(streak + 1, Prefs.GetInt(DailyReward.StreakPrefName));
        Assert.True(game.CanClick("Daily reward"));
    }

    [Fact]
    public void A_claim_works_after_a_pause_and_pays_once_however_fast_the_clicks()
    {
        using var game = TestGame.InGarage(dollars: 0);
        game.Click("Daily reward").Run(0.5f);
        Application.SetPaused(true);
        Application.SetPaused(false);

        // The point is looked up once and the three clicks are queued before any frame runs, so
        // the later ones arrive even if the button has gone.
        var claim = ClickTarget.Find("Claim")!.Point;
        for (int click = 0; click < 3; click++)
            InputQueue.Click(claim);

        game.Run(1);
        Assert.Equal((500, 0), Purse);
    }

    [Fact]
    public void An_unreadable_time_starts_a_full_countdown_that_goes_on_while_the_application_is_paused()
    {
        using var game = TestGame.InGarage(saved: () => Save(streak: 1, "yesterday, about tea time"));
        game.Click("Daily reward").Run(0.5f);
        // A full day less the half second already run reads 23:59 and some seconds.
        Assert.Contains(game.Texts, text => text.StartsWith("23:59:", StringComparison.Ordinal));
        Assert.False(game.CanClick("Claim"));

        // The clock jumps a day between pause and resume, so the countdown must catch up by the
        // clock, not by frames.
        WallClock.Source = () => Monday;
        Application.SetPaused(true);
        WallClock.Source = () => Monday.AddDays(1);
        Application.SetPaused(false);

        Assert.True(game.Frames().CanClick("Claim"));
    }

    [Theory]
    [InlineData(2, 60, "00:00:5")]
    [InlineData(2 * 3600, 86399, "21:59:5")]
    [InlineData(-3600, 86399, "23:59:5")]
    [InlineData(-30 * 3600, 7200, "23:59:5")]
    public void The_time_left_is_what_was_saved_less_the_time_since_and_never_more_than_a_day(int since, int saved, string shown)
    {
        using var game = TestGame.InGarage(saved: () =>
        {
            WallClock.Source = () => Monday;
            Save(streak: 1, RewardCountdown.TimeAsText());
            // Save has just written 60 here, so the case's own value must come after it.
            Prefs.SetInt("LastSavedCountdown", saved);
            WallClock.Source = () => Monday.AddSeconds(since);
        });

        game.Click("Daily reward").Run(0.5f);

        // 86399 s less two hours is 21:59:59. A clock set back 30 hours would turn 7200 s into
        // 115200, which is cut to one day.
        Assert.Contains(game.Texts, text => text.StartsWith(shown, StringComparison.Ordinal));
        Assert.False(game.CanClick("Claim"));
    }

    private static void Save(int streak, string time)
    {
        Prefs.SetInt(DailyReward.StreakPrefName, streak);
        Prefs.SetInt("LastSavedCountdown", 60);
        Prefs.SetString("LastSavedTime", time);
    }
}
