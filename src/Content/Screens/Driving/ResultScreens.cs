using ZDRGame.Content.Levels;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Content.Services;
using ZDRGame.Content.Sounds;
using ZDRGame.Game.Ads.Gates;
using ZDRGame.Game.Analytics.Senders;
using ZDRGame.Game.Levels.Results;
using ZDRGame.Game.Scenes;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Driving;

/// <summary>The windows that end a level. Each returns a canvas with the hidden window, which the finish opens.</summary>
public static class ResultScreens
{
    private const float SheetWidth = 620;
    private const float BarWidth = 360;
    private const float PointerSide = 16;
    private const int Multiplier = 3;
    private const int WaitSeconds = 1;

    /// <summary>The ways onward take the place of the claims, and wait this long so that a double click can't hit them.</summary>
    private const float DoubleClickSeconds = 0.45f;

    /// <summary>Every level whose number is a multiple of this ends with a pick of the bonus cards.</summary>
    private const int BonusInterval = 5;

    /// <summary>Stars, the money, a claim with or without an ad, and then the ways onward.</summary>
    public static SceneObject ForNumberedLevel(LevelList levels, int number, SceneLoader loader, out LevelResultPopup popup)
    {
        var analytics = new LevelFinishAnalytics();
        var money = Money(out var amount);
        var stars = Stars(out var lit);
        var bar = MultiplierBar(out var pointer).Hidden();
        var claims = Row().Named("Claims").FullWidth().Hidden();
        var onward = Row(new Entrance()).Named("Onward").FullWidth().Hidden();

        var cash = new RewardedCash { _text = amount, _duration = 0.8f };
        var reward = cash._rewardPopup = new RewardPopUp
        {
            _levelsReward = levels.Rewards,
            _rewardedCash = cash,
            _rewardedMultiplier = Multiplier,
            _starMaxScale = 1.4f,
            _scaleDuration = 0.22f,
            _stars = lit,
            _levelRewardMultiplier = bar,
            _rewardMultiplierPointer = pointer,
            _shiftPointerBy = BarWidth - PointerSide,
            _shiftPointerDuration = 0.9f,
            _navigationPanel = claims,
        };

        var paid = Row(new Entrance(), Icon(Icons.Check, 22, Palette.Money), Caption("Added to your balance")).Spaced(8).Hidden();
        var bonus = number % BonusInterval == 0 ? BonusCardsScreen.Create(levels.Rewards[number - 1]).Hidden() : null;
        var buttons = new ResultButtons(reward, loader)
        {
            Claimed = () => Show(false, claims, bar),
            Paid = () =>
            {
                InterfaceSounds.Play(Sfx.Cash);
                paid.SetActive(true);
                Tweens.After(reward, DoubleClickSeconds, () => Show(true, onward, bonus));
            },
        };

        var gate = new RewardedConstraint { _screenName = "Result", _adWatchFinished = buttons.ClaimMultiplied };
        claims.With(
            new Entrance(),
            AdButton($"Claim ×{Multiplier}", analytics.SendX3Clicked, gate.WatchAd).Named("Claim x3").FullWidth().AdOnly("ResultMultiplier", gate),
            MoneyButton("Claim", analytics.SendClaimClicked, buttons.Claim).WithShortcut(Key.Enter).FullWidth());
        onward.With(
            Button("Garage", analytics.SendHomeClicked, loader.LoadGarage).WithIcon(Icons.Garage).WithShortcut(Key.Escape).FullWidth(),
            Button("Retry", analytics.SendRetryClicked, buttons.Retry).WithIcon(Icons.Restart).FullWidth(),
            PrimaryButton("Next", analytics.SendNextClicked, buttons.Next).WithIcon(Icons.Play).WithShortcut(Key.Enter)
                .With(new ContinueButtonDisabler()).FullWidth());

        var window = Window(Title("Level complete", 54), levels, number, stars, money, Slot(58, bar, paid), Slot(ButtonHeight, claims, onward));
        popup = new LevelStatusPopUp { _timeToWait = WaitSeconds, _rewardPopup = reward, _timeDown = () => window.SetActive(true) };
        return Layer("Result screen", SortOrders.Window,
            Group("Result", popup, reward, cash, buttons, analytics, new FinishedLevelStatsPopUp(analytics), window, bonus).Hidden());
    }

    /// <summary>The money, paid on the way back to the open city or to the garage.</summary>
    public static SceneObject ForCityLevel(LevelList levels, int number, SceneLoader loader, out LevelResultPopup popup)
    {
        var money = Money(out var amount);
        var reward = new LevelRewardScript { _levelsReward = [0, .. levels.Rewards], _touchMoneyText = amount };
        var analytics = new LevelFinishAnalytics();

        // The switch that follows raises the curtain at once, so no second click can reach these buttons.
        var buttons = Row(
            Button("Garage", analytics.SendHomeClicked, reward.ContinueRacing, loader.LoadGarage)
                .WithIcon(Icons.Garage).WithShortcut(Key.Escape).FullWidth(),
            MoneyButton("Continue", reward.ContinueRacing, () => InterfaceSounds.Play(Sfx.Cash), () => loader.LoadTraffic(customPosition: false))
                .WithIcon(Icons.City).WithShortcut(Key.Enter).FullWidth());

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
        return Layer("Result screen", SortOrders.Window, reward, analytics, Group("Result", popup, new LevelFinishEvents(), window).Hidden());
    }

    private static SceneObject Window(SceneObject title, LevelList levels, int number, params ReadOnlySpan<IObjectPart?> parts)
    {
        var heading = Column(Caption($"{levels.Title} {number}  ·  {levels.Plans[number - 1].Name}", 19).Colored(Palette.Accent), title).Spaced(0);
        var sheet = Sheet(new Entrance(new Vector2(0, -24)), heading).With(parts).Spaced(12).Sized(SheetWidth, 0);
        return Backdrop(new Entrance(), sheet).Colored(Palette.Ink.WithAlpha(0.5f)).Named("Result window").Hidden();
    }

    private static SceneObject Money(out Text amount) =>
        Row(Icon(Icons.Cash, 54, Palette.Money), Title("0", 68).Colored(Palette.Money).Its(out amount));

    private static SceneObject Stars(out Image[] lit)
    {
        var stars = ((float[])[104, 136, 104]).Select(size => Icon(Icons.Star, size).Colored(Color.Hex(0xFFE066), Palette.Accent)).ToArray();
        lit = [.. stars.Select(star => star.Require<Image>())];
        return Row([.. stars.Select(star => Icon(Icons.Star, star.Rect().Size.X, Palette.Ink.WithAlpha(0.7f)).With(star))]).Spaced(0);
    }

    private static SceneObject MultiplierBar(out Image pointer)
    {
        var bar = Shape(Shapes.Rounded(4), Palette.Ad).Colored(Palette.Ad, Palette.Money).Sized(BarWidth, 8).Its(out Image track);
        track.GradientAxis = Axis.Horizontal;
        bar.Add(Shape(Shapes.Circle, Palette.Text).Sized(PointerSide).Anchored(Anchor.Left).Its(out pointer));
        return Column(new Entrance(), bar, Caption($"An ad pays {Multiplier} times as much")).Spaced(10);
    }

    /// <summary>Keeps room for widgets that take turns, so that the window holds still as they come and go.</summary>
    private static SceneObject Slot(float height, params ReadOnlySpan<IObjectPart?> turns) =>
        new SceneObject("Slot", turns).Sized(0, height).FullWidth();

    private static void Show(bool isShown, params SceneObject?[] widgets) => Array.ForEach(widgets, widget => widget?.SetActive(isShown));
}
