using ZDRGame.Content.Levels;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Content.Sounds;
using ZDRGame.Game.Analytics.Senders;
using ZDRGame.Game.City.Points;
using ZDRGame.Game.Levels.Results;
using ZDRGame.Game.Scenes;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Driving;

public static partial class ResultScreens
{
    /// <summary>The money, paid on the way back to the open city, to the garage or on to the next city level.</summary>
    public static SceneObject ForCityLevel(LevelList levels, int number, SceneLoader loader, out LevelResultPopup popup)
    {
        var money = Money(out var amount);
        var reward = new LevelRewardScript { _levelsReward = [0, .. levels.Rewards], _touchMoneyText = amount };
        var analytics = new LevelFinishAnalytics();

        void Pay()
        {
            reward.ContinueRacing();
            InterfaceSounds.Play(Sfx.Cash);
        }

        // The switch that follows raises the curtain at once, so no second click can reach these buttons.
        var buttons = Row(
            Button("Garage", analytics.SendHomeClicked, Pay, loader.LoadGarage).WithIcon(Icons.Garage).WithShortcut(Key.Escape).FullWidth(),
            NextCityLevel(levels, nextIndex: number, analytics.SendNextClicked + (Action)Pay),
            MoneyButton("Continue", Pay, () => loader.LoadTraffic(customPosition: false)).WithIcon(Icons.City).WithShortcut(Key.Enter).FullWidth());

        var window = Window(Title("Level complete", 54).Its(out Text caption), levels, number,
            Icon(Icons.Trophy, 110, Palette.Coin), money, buttons.FullWidth());
        popup = new CityLevelStatusPopUp
        {
            _timeToWait = WaitSeconds,
            _resultText = caption,
            _successfulColor = Palette.Money,
            _timeRanOutColor = Palette.Danger,
            _rewardPopup = reward,
            _timeDown = () => window.SetActive(true),
        };
        return Layer("Result screen", SortOrders.Window, reward, analytics, Group("Result", popup, window).Hidden());
    }

    /// <summary>Saves the drive to the next point. There is no such button after the last level, or when that point is done.</summary>
    private static SceneObject? NextCityLevel(LevelList levels, int nextIndex, Action settle)
    {
        string pointKey = LevelPoint.KeyOf(nextIndex);
        if (nextIndex >= levels.Plans.Count || Prefs.GetBool(pointKey))
            return null;

        var next = new NextLevelButton();
        void Load() => SceneEvents.SendLoadLevelsNew(levels.Plans[nextIndex].Start, LevelLoadMode.Default, pointKey);

        return Button("Next", settle, next.IncreaseLevelIndex, Load).With(next).WithIcon(Icons.Play).FullWidth();
    }
}
