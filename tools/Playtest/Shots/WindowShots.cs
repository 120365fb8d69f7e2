/*
 * Takes the game to one of its windows by launching it and clicking through targets by name. The
 * helpers build on each other: Launched starts as a returning player with ads, Garage goes on to
 * the garage, and OnDay and Spun first store preferences that the launch must find in place. The
 * consent shot launches without the returning-player setup.
 */
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Game.Rewards.Daily;
using ZDRGame.Game.Rewards.Spin;

namespace ZDRGame.Playtest.Shots;

/// <summary>Consent, ads, and the windows of the garage.</summary>
internal sealed class WindowShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("consent", _ => new GameDriver().Launch().Run(1)),
        new("ad-break", _ => Launched().JumpToLevel(CareerLevels.List, 1).Drive(CareerLevels.List.Plans[0]).UntilShown("Ad break").Run(0.4f)),
        new("ad-rewarded", _ => Garage().Click("Prize wheel", "Spin").Run(1.5f)),
        new("privacy", _ => Launched().JumpToGreeting().Run(1)),
        new("avatar", _ => Launched().JumpToGreeting().Click("Agree", "Helmet 2").Run(0.5f)),
        new("daily-reward", _ => OnDay(4).Click("Daily reward").Run(1)),
        new("prize-wheel", _ => Garage().Click("Prize wheel").Run(1)),
        new("prize-won", _ => Spun().Run(1)),
        new("prize-car", _ => Spun().Click("Collect").Run(3)),
        new("settings", _ => Garage().Click("Settings", "Frame-rate meter").Run(1)),
        new("rate-us", _ => Garage().Click("Rate us", "Star 4").Run(0.5f)),
    ];

    private static GameDriver Launched() => new GameDriver().AsReturningPlayer(ads: true).Launch();

    private static GameDriver Garage() => Launched().JumpToGarage();

    /// <summary>
    /// The stored streak is one less than the day wanted: OnDay(4) saves 3. The countdown and its
    /// time are saved along with it, all before Garage launches the game.
    /// </summary>
    private static GameDriver OnDay(int day)
    {
        Prefs.SetInt(DailyReward.StreakPrefName, day - 1);
        Prefs.SetInt("LastSavedCountdown", -1);
        Prefs.SetString("LastSavedTime", RewardCountdown.TimeAsText());
        return Garage();
    }

    private static GameDriver Spun()
    {
        Prefs.SetInt(SpinWindow.SpinsCountKey, 4);
        // Waiting for "You won" means the wheel has finished before a caller goes on, as
        // "prize-car" does by clicking "Collect".
        return Garage().Click("Prize wheel", "Spin").UntilShown("You won");
    }
}
