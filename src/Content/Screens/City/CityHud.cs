/*
 * Builds the pieces that free driving adds to the HUD, each method returning an object for the
 * caller to place. The builders make empty texts and hidden panels, then hand them to components
 * or callbacks that fill and show them later. Coins puts its hint and its milestone into the
 * notices column, so that column has to be built first and passed in. Offsets depend on the corner
 * buttons and the driving options.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.Screens.Driving;
using ZDRGame.Content.Screens.Hud;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Content.Showroom;
using ZDRGame.Content.Sounds;
using ZDRGame.Game.City.Pickups;
using ZDRGame.Game.City.Points;
using ZDRGame.Game.Economy;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Records;
using ZDRGame.Vehicles.Hud;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.City;

/// <summary>What free driving adds to the HUD: the wallet, the way to the nearest level, the coin count, scores and notices.</summary>
internal static class CityHud
{
    /// <summary>
    /// Serves as the tracker's step and in the hint's wording, so the two cannot disagree.
    /// </summary>
    private const int CoinsPerCar = 20;
    private const float NoticeSeconds = 4;
    /// <summary>
    /// Kept clear at the right edge by Scores when touch controls are on; without them it leaves 8
    /// instead.
    /// </summary>
    private const float GearLeverRoom = 100;

    /// <summary>The room that the three buttons in either top corner take.</summary>
    private const float CornerWidth = Margin + 3 * (ButtonHeight + Spacing);

    /// <summary>The cars that coins win, in order.</summary>
    private static readonly int[] coinPrizes = [CarCatalogue.Saloon, CarCatalogue.RallyCar, CarCatalogue.Suv];

    /// <summary>
    /// Its hands out the chip's text first, so that DollarsText can be given it within the same
    /// expression. The negative corner width moves the chip left, past the buttons.
    /// </summary>
    public static SceneObject Dollars() =>
        MoneyChip("").Its(out Text dollars).With(new DollarsText(dollars)).Named("Wallet").Anchored(Anchor.TopRight, -CornerWidth, -Margin - 4);

    /// <summary>A column for offers and notices, off to the side so that the road ahead stays in view.</summary>
    public static SceneObject Notices()
    {
        // With telemetry on, the column starts one gap beyond the telemetry panel; otherwise it
        // starts at the margin.
        float left = Margin + (DrivingOptions.Telemetry ? TelemetryPanel.Width + Spacing : 0);
        return Column().Named("Notices").Aligned(Anchor.TopLeft).Anchored(Anchor.TopLeft, left, -DrivingHud.TopRowHeight);
    }

    public static SceneObject LevelGuide(LevelPointFinder finder, int levelCount)
    {
        var guide = GuideChip.Create(out var tally);
        // For 12 levels the suffix is " / 12". It is built once, and ShowNumber later joins it to
        // the number done. The tally has to contain a Text, for the result is used without a null
        // check.
        var (count, outOf) = (tally.GetInChildren<Text>()!, FormattableString.Invariant($" / {levelCount}"));
        // A function rather than a value, so the guide can ask for the finder's present nearest
        // point instead of keeping the one from build time.
        guide.Target = () => finder.Nearest;
        // Assigned, not added, so a second guide built on the same finder would take over from
        // this one.
        finder.Surveyed = (hasTarget, done) =>
        {
            guide.Owner.SetActive(hasTarget);
            count.ShowNumber(done, suffix: outOf);
        };
        return guide.Owner;
    }

    /// <summary>The coin balance, and beside it the coins found on this drive against those that win the next car.</summary>
    public static SceneObject Coins(Coin[] coins, SceneObject notices)
    {
        var counter = CoinChip("").Its(out Text balance).With(new CoinsText(balance),
            Shape(null, Palette.Hairline).Sized(2, 26), Icon(Icons.CarKey, 26, Palette.Muted), Label("", 24).Its(out Text count));
        var hint = notices.Add(Notice(Icon(Shapes.Coin, 26, Color.White), $"Every {CoinsPerCar} coins on one drive win a car"));
        var milestone = notices.Add(Milestone(out var reached, out var announce).Hidden());
        // The prize indexes and the reward events come from the same array, so they agree in
        // length and order, and another prize needs only another entry in coinPrizes. Each event
        // ignores its first argument and grants the car that it is passed.
        return counter.Named("Coin counter").Anchored(Anchor.TopLeft, CornerWidth, -Margin - 4).With(new CoinsTracker
        {
            _coins = coins,
            _coinsCollectedStepAmount = CoinsPerCar,
            _coinsText = count,
            _coinsTemplate = "{0} / {1}",
            _notifyPanel = hint,
            _notifyTime = NoticeSeconds,
            _milestonePanel = milestone,
            _milestoneText = reached,
            _milestoneTemplate = "{0} of {1} coins",
            _rewardCarIndexes = coinPrizes,
            _collectedEvents = [.. coinPrizes.Select(_ => (CarRewardedEvent)((_, car) => CarSelection.Grant(car)))],
            Announcing = announce,
        });
    }

    /// <summary>Hidden until something shows it, and then hides itself again.</summary>
    public static SceneObject DealerNotice() =>
        Notice(Icon(Icons.Swap, 28, Palette.Ad), "City Motors: drive up to a car to try it").Named("Dealer notice").ShownFor(NoticeSeconds);

    public static SceneObject Scores()
    {
        var record = Badge("New record", Palette.Accent);
        var panel = Column(new Entrance(new Vector2(16, 0)),
                Numerals("", 28).Colored(Palette.Accent).Its(out Text feat),
                Numerals("", 68).Its(out Text score), Numerals("", 22).Its(out Text best), record)
            .Spaced(-2).Aligned(Anchor.TopRight)
            .Anchored(Anchor.Right, -Margin - (DrivingOptions.TouchControls ? GearLeverRoom : 8), -10).Hidden();
        // The readout sits on the outer group, not on the panel, so hiding the panel leaves the
        // object that carries the readout active.
        return Group("Scores", panel, new RecordReadout { Panel = panel, Feat = feat, Score = score, Best = best, NewRecord = record });
    }

    /// <summary>
    /// Returned hidden, so each caller passes on the showing: Coins to its tracker as _notifyPanel,
    /// DealerNotice to ShownFor.
    /// </summary>
    private static SceneObject Notice(SceneObject icon, string text) => Chip(new Entrance(), icon, Label(text, 21)).Hidden();

    /// <summary>
    /// The panel's content has two sources: the tracker writes the coin count into reached, while
    /// announce fills in the picture, the prize and the note for a car index.
    /// </summary>
    private static SceneObject Milestone(out Text reached, out Action<int> announce)
    {
        var picture = new TextureImage();
        var words = Column(Caption("").Colored(Palette.Coin).Its(out reached), Title("", 32).Its(out Text prize), Line("").Its(out Text note));
        announce = car =>
        {
            (picture.Texture, prize.Value) = (CarPictures.Car(car), $"You won the {CarModels.NameOf(car)}");
            // Checked when the prize is announced, not when the panel is built, so the wording
            // follows the state of the garage at that moment.
            note.Value = CarSelection.IsCarUnlocked(car) ? "You have it in your garage already" : "It is waiting in your garage";
            InterfaceSounds.Play(Sfx.Reward);
        };

        return Panel(new Entrance(), Row(new SceneObject("Picture", picture).Sized(144, 81), words.Spaced(0).Aligned(Anchor.Left)))
            .Named("Milestone").Padded(new Edges(16, 8, 28, 8));
    }
}
