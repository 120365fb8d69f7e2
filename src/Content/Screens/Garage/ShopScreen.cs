/*
 * Builds the shop layer from three cards (dollars, coins and a special car) and slides it in and
 * out through ShopAnimations. Open reports the visit and starts the entrance; the back button
 * reports the closing, starts the exit and tells the owner through the closed callback. Each
 * card's button comes from GarageRewards, which takes the callbacks that follow its ads. A click
 * is reported as a selection, while a purchase is reported from those reward callbacks.
 */
using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Ads.Gates;
using ZDRGame.Game.Analytics.Senders;
using ZDRGame.Game.Garage;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Garage;

/// <summary>The shop, where everything is paid for with rewarded ads.</summary>
internal sealed class ShopScreen
{
    private const int Coins = 25;
    private const int SpecialCar = CarOffers.ShopCar;

    /// <summary>How far below the middle of the screen the goods wait, in canvas units.</summary>
    private const float Drop = 700;

    /// <summary>
    /// Dollars paid by successive ads of a visit, in order. The card's first price, its summary and
    /// the reward steps are derived from this array, so it must not be empty.
    /// </summary>
    private static readonly int[] dollarLadder = [500, 750, 1000];

    private readonly ShopAnalytics analytics = new();
    private readonly GarageRewards rewards;
    private readonly ShopAnimations animations;

    /// <param name="menuHeader">Gives way to the shop's own.</param>
    /// <param name="closed">Runs when the player leaves.</param>
    public ShopScreen(CarSelection selection, GarageRewards rewards, SceneObject menuHeader, Action closed)
    {
        // Has to come before the cards are built, because their methods read this field.
        this.rewards = rewards;
        var goods = Row(DollarsItem(), CoinsItem(), SpecialCarItem(selection)).Spaced(24);
        // The goods start 724 units below the centre (700 + 24), and the animations receive the
        // same row to move.
        var background = Backdrop(new WidgetGroup(), new SceneObject("Below the screen", goods).Anchored(Anchor.Center, 0, -Drop - 24))
            .Colored(Palette.Ink, Color.Hex(0x162135));
        var header = Header("Shop", BackButton(analytics.SendShopClosed, Close, closed));
        animations = new ShopAnimations
        {
            backgroundImage = background,
            scrollView = goods,
            primaryTopLeftHeader = menuHeader,
            shopTopLeftHeader = header,
            moveScrollViewTo = new Vector2(Drop, 0),
            backgroundFadeInTime = 0.1f,
            backgroundFadeOutTime = 0.1f,
            rowEnterTime = 0.28f,
            rowExitTime = 0.18f,
        };
        // One step above the menu, so the shop's backdrop and header are drawn over it.
        Root = Layer("Shop", SortOrders.Menu + 1, analytics, animations, background, header);
    }

    public SceneObject Root { get; }

    public void Open()
    {
        analytics.SendShopOpened();
        animations.OpenShop();
    }

    private void Close() => animations.CloseShop();

    // Each ad of a visit pays more than the one before.
    private SceneObject DollarsItem()
    {
        const string Name = "Shop dollars";
        var amount = Title(Amounts.Dollars(dollarLadder[0])).Colored(Palette.Money).Its(out Text next);
        // Makes the reward for one rung: it pays that rung and then shows the price of the next.
        // Step 0 pays 500 and shows 750; step 2 pays 1000, and Math.Min(3, 2) keeps 1000 on show
        // instead of reading past the end.
        Action Step(int dollars, int step) => () =>
        {
            rewards.PayDollars(dollars);
            next.Value = Amounts.Dollars(dollarLadder[Math.Min(step + 1, dollarLadder.Length - 1)]);
        };

        // Sprites and events both come from the ladder, so they have equal lengths. The money is
        // paid by these events; the callback given to EveryAd below just reports the purchase.
        var ladder = new RewardSwitcher { _sprites = [.. dollarLadder.Select(_ => Icons.Cash)], _rewardedEvents = [.. dollarLadder.Select(Step)] };
        return Item(Shape(GaragePictures.Dollars, Color.White), amount, $"Rises with each ad, up to {Amounts.Dollars(dollarLadder[^1])}",
            rewards.EveryAd(Name, () => analytics.SendShopItemBought(Name)).With(ladder));
    }

    private SceneObject CoinsItem()
    {
        const string Name = "Shop coins";
        return Item(Shape(GaragePictures.Coins, Color.White), Title(Amounts.Coins(Coins)).Colored(Palette.Coin), "For your collection",
            rewards.EveryAd(Name, () =>
            {
                rewards.PayCoins(Coins);
                analytics.SendShopItemBought(Name);
                analytics.SendShopCoinsObtained(Coins);
            }));
    }

    private SceneObject SpecialCarItem(CarSelection selection)
    {
        const string Name = "Special car";
        var owned = Row(Icon(Icons.Check, 24, Palette.Money), Label("In your garage").Colored(Palette.Money)).Sized(0, ButtonHeight).Hidden();
        // Declared before it has a value because MarkOwned captures it, while AfterAds needs
        // MarkOwned to create it. MarkOwned must therefore not run until the assignment below is
        // done.
        SceneObject button = null!;
        void MarkOwned()
        {
            button.SetActive(false);
            owned.SetActive(true);
        }

        button = rewards.AfterAds(Name, CarOffers.AdsForShopCar, withdraw: MarkOwned,
            selection.UnlockSpecialCar, rewards.WelcomeCar, () => analytics.SendShopItemBought(Name));
        return Item(CarPoster(SpecialCar), Title(CarModels.NameOf(SpecialCar)), "Six wheels and a trailer hitch", button)
            .With(owned, new ChosenCarListener((_, _) =>
            {
                // Asks about the shop's car whichever car was chosen, so the card also turns to
                // its owned state when the unlocking did not happen through this button.
                if (CarSelection.IsCarUnlocked(SpecialCar))
                    MarkOwned();
            }));
    }

    public static SceneObject CarPoster(int index) =>
        Shape(GaragePictures.Spotlight, Color.White).With(CarStrip.CarPicture(index, GaragePictures.Width - 16));

    /// <summary>
    /// The name is read at the moment of the click, so the report carries whatever name the button
    /// has by then.
    /// </summary>
    private SceneObject Item(SceneObject picture, SceneObject title, string summary, SceneObject button) =>
        Card(picture, Gap(4), title, Line(summary), Gap(10), button.FullWidth().OnClick(() => analytics.SendShopItemSelected(button.Name)))
            .Padded(12).Spaced(2);
}
