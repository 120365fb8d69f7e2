/*
 * Builds the prize wheel with its spin counter, the cards of the guaranteed cars and the two
 * pop-ups for what was won. Build makes the parts and gives them to a SpinWindow, which runs the
 * spin and raises the events that the rest listens to. The number of spins is kept in Prefs and
 * read anew through Spins, so the counter, the bar and the picture of the car follow the stored
 * value. Wheel and Segment lay the entries of pieces over the face drawn by PrizeWheelArt.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Content.Services;
using ZDRGame.Content.Showroom;
using ZDRGame.Content.Sounds;
using ZDRGame.Game.Rewards.Spin;
using ZDRGame.Game.Widgets;
using static ZDRGame.Content.Screens.Theme.Blocks;
using static ZDRGame.Content.Screens.Windows.WindowParts;

namespace ZDRGame.Content.Screens.Windows;

/// <summary>The prize wheel, beside the two cars that enough spins are sure to win.</summary>
internal static class PrizeWheelScreen
{
    /// <summary>
    /// The upTo bounds rise in index order and end at 1, so piece 1 covers 0.36 - 0.22 = 0.14 and
    /// the 5000 dollars cover 0.03. Moving one bound takes from one neighbour what it gives the
    /// other. The number of pieces must equal PrizeWheelArt.Segments, or the labels drift off the
    /// painted segments.
    /// </summary>
    private static readonly WheelPiece[] pieces =
    [
        Dollars(0, upTo: 0.22f, 300), Coins(1, upTo: 0.36f, 5), Dollars(2, upTo: 0.56f, 500), Dollars(3, upTo: 0.68f, 1000),
        Coins(4, upTo: 0.76f, 15), Dollars(5, upTo: 0.90f, 750), Dollars(6, upTo: 0.97f, 2000), Dollars(7, upTo: 1, 5000),
    ];

    /// <summary>
    /// Must stay in ascending order of spins, because LastCarWon takes the last entry that has been
    /// reached.
    /// </summary>
    private static readonly (int Spins, int Car)[] guaranteed = [(5, CarCatalogue.Coupe), (15, CarCatalogue.Pickup)];

    private static readonly QueueCollectionAnimationData burst = new()
    {
        CollectiblePrefab = new Template(() => Icon(Icons.Star, 40, Palette.Coin)),
        SpawnCollectiblesNumber = 8,
        PossibleAngleDeviation = 12,
        DisintegrateDistance = 120,
        DisintegrateDistanceDeviation = 30,
        DisintegrateDurationPerCollectible = 0.14f,
        PauseBetweenCollectibleDisintegration = 0.02f,
        MoveToTargetDuration = 0.3f,
        PauseBetweenCollectiblesMoving = 0.04f,
    };

    /// <summary>
    /// Reads the store on each use; a negative value counts as zero.
    /// </summary>
    private static int Spins => Math.Max(Prefs.GetInt(SpinWindow.SpinsCountKey), 0);

    /// <summary>
    /// From 5 to 14 spins this is the coupe, from 15 on the pickup. Below 5 no entry matches and
    /// the first one stands in, so there is always a car to draw.
    /// </summary>
    private static int LastCarWon => guaranteed.LastOrDefault(prize => prize.Spins <= Spins, guaranteed[0]).Car;

    public static SceneObject Build()
    {
        // An array, because the cards go on the sheet and their rewards to the window, and both
        // must come from the same CarCard call.
        var cars = guaranteed.Select(prize => CarCard(prize.Spins, prize.Car)).ToArray();
        // Later children lie over earlier ones. The blocker named spinning covers the wheel and
        // the sheet but stays under the pop-ups, whose buttons must work, and the final blocker
        // covers those too. The sheet also precedes the pop-ups because it creates the counter
        // that they take as a target.
        var screen = Layer("Prize wheel", SortOrders.Window,
            FadingBackdrop(out var background),
            Wheel(out var face, out var lamps).Anchored(Anchor.Center, -260, -10).DropsIn(out var wheelAnimation),
            Sheet(
                TitleBar("Prize wheel", CloseButton().As(out var close)),
                Row(Icon(Icons.Star, 28, Palette.Coin).As(out var counter), Label("", 26).Its(out Text count),
                    Bar(Palette.Coin, out var fill).FullWidth()).FullWidth(),
                Row([.. cars.Select(car => car.Card)]),
                AdButton("Spin").FullWidth().With(Wiggle()).As(out var spin))
                .Anchored(Anchor.Center, 310, -10).PopsIn(out var panelAnimation),
            Blocker().Its(out Image spinning),
            PopUp("You won", Title("", 56).Its(out Text amount), counter.Transform, out var won),
            PopUp("A new car", new SceneObject("Car", new TextureImage().As(out var wonCar)).Sized(400, 225), counter.Transform, out var carWon),
            Blocker().As(out var blocker));

        screen.Add(new QueueCollectionAnimation(burst, screen.Transform));
        var window = screen.Add(new SpinWindow
        {
            _spinButton = spin.Require<Button>(),
            _guaranteedRewards = [.. cars.Select(car => car.Reward)],
            _wheelPieces = pieces,
            _wheelCircle = face,
            _rewardPopUp = won,
            _guaranteedRewardPopUp = carWon,
            _blockInputImage = spinning,
            _backgroundAnim = background,
            _wheelAnim = wheelAnimation,
            _spinButtonAnim = panelAnimation,
            _raycastBlocker = blocker,
        });

        close.OnClick(window.SendSpinBack, window.DisableSpinWindow);
        // The click itself sends the event; starting the wheel and speeding up the lamps are
        // handed to ForAnAd.
        spin.OnClick(window.SendSpinRewardedStart).ForAnAd("PrizeWheel", window.StartSpin, lamps.Spin);
        won.PieceShown += piece => Announce(piece, amount);
        // The lamps return to their idle pace when the prize is collected, not when the wheel
        // stops.
        won._claimButton.Clicked += lamps.Idle;
        // PopUp makes this icon 190 wide. Here it shrinks, as the picture of the car is the main
        // thing shown.
        carWon._rewardImage.Rect.Size = new Vector2(56);
        // Runs after every spin, whether or not it wins a car. It relies on the new count being
        // stored before OnSpinComplete is raised.
        window.OnSpinComplete += () => wonCar.Texture = CarPictures.Car(LastCarWon);
        FollowSpins(window, count, fill);
        return screen;
    }

    /// <summary>Keeps the count of spins up to date, and the bar that fills towards the last of the cars.</summary>
    private static void FollowSpins(SpinWindow window, Text count, Image fill)
    {
        var bar = window.Owner.Add(new ScaleBar(fill, fillDuration: 0.3f));
        // The cast avoids whole-number division: 3 spins of 15 give 0.2, where integers would give
        // 0.
        float Progress() => (float)Spins / window.GuaranteedRewardMaxSpin;
        void ShowCount() => count.ShowNumber(Spins, prefix: "Your spins: ");

        ShowCount();
        // The bar starts at the stored progress, and later spins raise it from there.
        bar.SetFill(Progress());
        window.OnSpinComplete += ShowCount;
        window.OnSpinComplete += () => bar.RaiseFill(Progress());
    }

    private static void Announce(WheelPiece piece, Text amount)
    {
        (amount.Value, amount.Color) = (AmountOf(piece), piece.RewardType == Rewards.Bucks ? Palette.Money : Palette.Coin);
        InterfaceSounds.Play(Sfx.Reward);
    }

    private static ShakeUI Wiggle() =>
        new(shakeOnAwake: true, shakeDuration: 0.08f, shakeBackDuration: 0.5f, pauseBetweenShakes: 2.5f, rotateByFirstStroke: 2);

    private static WheelPiece Dollars(int index, float upTo, int amount) => new(index, upTo, PrizeArt.Cash(amount), Rewards.Bucks, amount);

    private static WheelPiece Coins(int index, float upTo, int amount) => new(index, upTo, PrizeArt.Coins, Rewards.Gems, amount);

    private static string AmountOf(WheelPiece piece) =>
        piece.RewardType == Rewards.Bucks ? Amounts.Dollars(piece.RewardQuantity) : Amounts.Coins(piece.RewardQuantity);

    private static SceneObject Wheel(out Transform face, out SpinOuterCircleAnimation lamps)
    {
        var clicker = new WheelClicker(PrizeWheelArt.Segments, () => InterfaceSounds.Play(Sfx.WheelTick));
        // The prizes are children of the disc, so they turn with it. The rim and the pointer are
        // its siblings and stay still, since face, the transform handed to SpinWindow, is the
        // disc's alone.
        var disc = Shape(PrizeWheelArt.Face, Color.White).Named("Face")
            .With([clicker, Icon(Icons.Star, 52, Palette.Accent), .. pieces.Select(Segment)]);
        var rim = Shape(PrizeWheelArt.Rims[0], Color.White);
        face = disc.Transform;
        // Idle and spin use the same two pictures and differ in pace, 0.6 against 0.1 between
        // changes.
        lamps = new SpinOuterCircleAnimation
        {
            _idleSprites = PrizeWheelArt.Rims,
            _spinSprites = PrizeWheelArt.Rims,
            _outerCircleImage = rim.Require<Image>(),
            _gapBetweenIdleSpriteChange = 0.6f,
            _gapBetweenSpinSpriteChange = 0.1f,
        };
        return new SceneObject("Wheel", lamps, disc, rim, Shape(PrizeWheelArt.Pointer, Color.White).Named("Pointer").Anchored(Anchor.Top, 0, 52))
            .Sized(PrizeWheelArt.FaceSize);
    }

    /// <summary>
    /// Places the label and icon above the centre, then turns the group about it. A negative angle
    /// is clockwise, as on the painted face: piece 2 turns by -90 degrees and ends up on the right.
    /// </summary>
    private static SceneObject Segment(WheelPiece piece) => Group($"Piece {piece.Index}",
        Title(AmountOf(piece), 32).Anchored(Anchor.Center, 0, 194),
        Icon(piece.RewardIcon!, 72, Color.White).Anchored(Anchor.Center, 0, 136)).Turned(0, 0, -360f / pieces.Length * piece.Index);

    private static (SceneObject Card, SpinGuaranteedReward Reward) CarCard(int spins, int car)
    {
        var mark = Badge("Won", Palette.Money).Anchored(Anchor.TopRight, -8, -8).Floating();
        // Marks a car won in an earlier run. The same badge goes to the SpinGuaranteedReward,
        // which covers wins from now on.
        mark.SetActive(Spins >= spins);
        var card = Card(new SceneObject("Picture", new TextureImage(CarPictures.Car(car))).Sized(192, 108),
            Title(CarModels.NameOf(car), 28), Caption($"Yours at {spins} spins"), mark).Spaced(2).Padded(new Edges(8, 14));
        return (card, new SpinGuaranteedReward(spins, GameCars.Usage.Cars[car].carPrefab, mark, Icons.CarKey));
    }

    // The backdrop is opaque, so that nobody sees the wheel jump back to its start.
    private static SceneObject PopUp(string title, SceneObject prize, Transform counter, out SpinRewardPopUp popUp)
    {
        // The icon is a placeholder picture of coins; the pop-up gets the image as _rewardImage so
        // that it can show the actual prize.
        var content = Column(Title(title, 52), Icon(PrizeArt.Coins, 190, Color.White).Its(out Image picture), prize,
            MoneyButton("Collect").Sized(260, ButtonHeight).WithShortcut(Key.Enter, Key.Escape).Its(out Button claim)).Spaced(16);
        popUp = new SpinRewardPopUp
        {
            _rewardImage = picture,
            _claimButton = claim,
            _spinsCountCollectionTarget = counter,
            _rewardIcon = content.Transform,
            _appearDuration = 0.35f,
            _disappearDuration = 0.3f,
            _bounceScaleModifier = 1.2f,
        };
        // Passed as a method and not in a lambda, since C# does not let a lambda capture an out
        // parameter.
        claim.Clicked += popUp.SendClaimButtonPressed;
        claim.Clicked += () => InterfaceSounds.Play(Sfx.Cash);
        return Backdrop(Shape(Shapes.Glow, Palette.Accent.WithAlpha(0.3f)).Sized(720), content, popUp).Colored(Palette.Ink).Named(title).Hidden();
    }
}
