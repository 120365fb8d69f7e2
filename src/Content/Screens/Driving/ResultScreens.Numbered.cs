/*
 * Builds the end window of a numbered level, which has two stages. First come the stars, the money
 * and the claims, one plain and one multiplied by an ad. ResultButtons settles the claim and calls
 * back: Claimed hides the claims, and Paid shows that the money was added and, after a short wait,
 * brings in the ways onward and on some levels the bonus cards. RewardPopUp and RewardedCash refer
 * to each other, and the popup handed out to the caller opens the window.
 */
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

public static partial class ResultScreens
{
    /// <summary>
    /// The pointer starts at the left end of the bar, so its way is the width less its own side:
    /// 360 − 16 = 344.
    /// </summary>
    private const float BarWidth = 360;
    private const float PointerSide = 16;
    /// <summary>
    /// Goes into the reward, the claim button and the caption under the bar, so that what is
    /// promised is what is paid.
    /// </summary>
    private const int Multiplier = 3;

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
        // Made empty and filled further down, to break a circle: the reward needs this row, the
        // buttons in the row need ResultButtons, and that needs the reward.
        var claims = Row(new Entrance()).Named("Claims").FullWidth().Hidden();
        var onward = Row(new Entrance()).Named("Onward").FullWidth().Hidden();

        var cash = new RewardedCash { _text = amount, _duration = 0.8f };
        // The two objects point at each other, so the cash is made first and gets its popup within
        // this assignment.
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
        // Level 10 gets cards whose best is Rewards[9], the tenth reward. Level 7 gets none, and
        // the null is carried on in place of a window.
        var bonus = number % BonusInterval == 0 ? BonusCardsScreen.Create(levels.Rewards[number - 1]).Hidden() : null;
        var buttons = new ResultButtons(reward, loader)
        {
            Claimed = () => Show(false, claims, bar),
            Paid = () =>
            {
                InterfaceSounds.Play(Sfx.Cash);
                paid.SetActive(true);
                // The bonus cards come up together with the ways onward, so these are ready when
                // the cards are closed.
                Tweens.After(reward, DoubleClickSeconds, () => Show(true, onward, bonus));
            },
        };

        AddClaims(claims, buttons, analytics);
        AddWaysOnward(onward, buttons, analytics, loader);

        // The bar gives way to the notice that the money was added, and the claims to the ways
        // onward.
        var window = Window(Title("Level complete", 54), levels, number, stars, money, Slot(58, bar, paid), Slot(ButtonHeight, claims, onward));
        popup = new LevelStatusPopUp { _timeToWait = WaitSeconds, _rewardPopup = reward, _timeDown = () => window.SetActive(true) };
        return Layer("Result screen", SortOrders.Window,
            Group("Result", popup, reward, cash, buttons, analytics, new FinishedLevelStatsPopUp(analytics), window, bonus).Hidden());
    }

    // The plain claim is the only way on from here, so Esc takes it as well: the reward is never lost to a key.
    private static void AddClaims(SceneObject row, ResultButtons buttons, LevelFinishAnalytics analytics)
    {
        // The click only starts the ad. The multiplied claim is made when the gate reports that
        // the ad has finished.
        var gate = new RewardedConstraint { _screenName = "Result", _adWatchFinished = buttons.ClaimMultiplied };
        row.With(
            AdButton($"Claim ×{Multiplier}", analytics.SendX3Clicked, gate.WatchAd).Named("Claim x3").FullWidth().AdOnly("ResultMultiplier", gate),
            MoneyButton("Claim", analytics.SendClaimClicked, buttons.Claim).WithShortcut(Key.Enter, Key.Escape).FullWidth());
    }

    /// <summary>
    /// None of these buttons pays: their row is first shown from Paid, when the money is settled.
    /// </summary>
    private static void AddWaysOnward(SceneObject row, ResultButtons buttons, LevelFinishAnalytics analytics, SceneLoader loader) => row.With(
        Button("Garage", analytics.SendHomeClicked, loader.LoadGarage).WithIcon(Icons.Garage).WithShortcut(Key.Escape).FullWidth(),
        Button("Retry", analytics.SendRetryClicked, buttons.Retry).WithIcon(Icons.Restart).FullWidth(),
        PrimaryButton("Next", analytics.SendNextClicked, buttons.Next).WithIcon(Icons.Play).WithShortcut(Key.Enter)
            .With(new ContinueButtonDisabler()).FullWidth());

    private static SceneObject Stars(out Image[] lit)
    {
        // ToArray matters, as the stars are gone through twice. Without it each pass would make
        // new icons, and the reward would light stars that are not in the window.
        var stars = ((float[])[104, 136, 104]).Select(size => Icon(Icons.Star, size).Colored(Color.Hex(0xFFE066), Palette.Accent)).ToArray();
        lit = [.. stars.Select(star => star.Require<Image>())];
        // Each bright star lies in a dark one of its own size, which keeps its place in the row.
        return Row([.. stars.Select(star => Icon(Icons.Star, star.Rect().Size.X, Palette.Ink.WithAlpha(0.7f)).With(star))]).Spaced(0);
    }

    private static SceneObject MultiplierBar(out Image pointer)
    {
        var bar = Shape(Shapes.Rounded(4), Palette.Ad).Colored(Palette.Ad, Palette.Money).Sized(BarWidth, 8).Its(out Image track);
        // Runs the two colours along the bar instead of down its height of 8.
        track.GradientAxis = Axis.Horizontal;
        bar.Add(Shape(Shapes.Circle, Palette.Text).Sized(PointerSide).Anchored(Anchor.Left).Its(out pointer));
        return Column(new Entrance(), bar, Caption($"An ad pays {Multiplier} times as much")).Spaced(10);
    }

    /// <summary>Keeps room for widgets that take turns, so that the window holds still as they come and go.</summary>
    private static SceneObject Slot(float height, params ReadOnlySpan<IObjectPart?> turns) =>
        new SceneObject("Slot", turns).Sized(0, height).FullWidth();

    /// <summary>
    /// Passes over a null widget, which a level without bonus cards relies on.
    /// </summary>
    private static void Show(bool isShown, params SceneObject?[] widgets) => Array.ForEach(widgets, widget => widget?.SetActive(isShown));
}
