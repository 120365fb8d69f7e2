using ZDRGame.Content.Screens.Theme;
using ZDRGame.Content.Screens.Windows;
using ZDRGame.Game.Ads.Placements;
using ZDRGame.Game.Analytics.Senders;
using ZDRGame.Game.Economy;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Garage.Loading;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Garage;

/// <summary>The garage's main screen with the windows that belong to it. The garage's other features add their buttons to it.</summary>
public sealed class GarageMenu
{
    internal const float BelowTopBar = 96;

    private readonly SceneObject shortcuts = Column().Named("Shortcuts").Spaced(10);
    private readonly SceneObject cornerButtons = Row().Spaced(10);
    private readonly SceneObject carActions = Column().Named("Car actions");
    private readonly SceneObject main;

    internal GarageMenu(CarSelection selection, CarSelectionAnalytics carAnalytics)
    {
        Selection = selection;
        TopLeft = Row(Avatar, Title("Garage")).Sized(0, 48).Docked(Anchor.TopLeft);
        var (navigation, buy) = (new TypeOfRace(), new BuyCarButton(selection));
        var rewards = new GarageRewards(Toast, selection, carAnalytics);
        var offer = new OfferScreen(selection, rewards);
        var shop = new ShopScreen(selection, rewards, TopLeft, offer.Offer.ResumeOffer);
        Action openShop = shop.Open + (Action)offer.Offer.StopOffer;

        var mainButton = PlayControls.MainButton(buy, out var play);
        play._play = play.SendEventPlay + (Action)play.SendEventDrive + carAnalytics.SendEventDriveClicked + Hide + navigation.ShowTimeSelect;
        play._play += mainButton.StartsLoading(GarageButtonsEnum.Start, new PlayButtonHandler());
        buy._purchaseSuccessful = rewards.WelcomeCar;

        var dialogs = Layer("Garage dialogs", SortOrders.Dialog,
            MoneyDialogs.FreeReward(rewards, out var freeReward), MoneyDialogs.NotEnoughMoney(buy, selection, rewards, openShop), offer.Root);

        main = Layer("Main screen", SortOrders.Menu,
            Shading(),
            TopLeft,
            offer.Tag.Anchored(Anchor.BottomLeft, Margin, Margin + CarStrip.Height + Spacing),
            shortcuts.Anchored(Anchor.TopLeft, Margin, -BelowTopBar),
            new CarDetails().Root.Anchored(Anchor.TopRight, -Margin, -BelowTopBar),
            CarStrip.Create(selection).Anchored(Anchor.BottomLeft, 0, Margin).FullWidth(Margin, Margin + CarDetails.Width + 2 * Spacing),
            Column(carActions, PlayControls.AdGate(selection, rewards), Gap(Spacing), mainButton).Spaced(0).Docked(Anchor.BottomRight),
            shop.Root,
            Layer("Wallet", SortOrders.Menu + 2, Row(Wallet(freeReward), cornerButtons).Spaced(0).Docked(Anchor.TopRight)));

        Root = new SceneObject("Garage menu", Analytics, navigation, Header, offer.Offer, offer.Watcher,
            new ChosenCarListener((_, isOwned) => carActions.SetActive(isOwned)),
            main, TimeOfDayScreen.Create(navigation, Show + (Action)Header.SendReturnToMainMenu), dialogs, Toast.Root);

        AddShortcut("Shop", Icons.Cart, Analytics.SendEventShopPressed, openShop);
    }

    public SceneObject Root { get; }

    /// <summary>The row in the top left corner, which holds the title. A window with a header of its own hides it.</summary>
    public SceneObject TopLeft { get; }

    /// <summary>The player's picture beside the title, which is a button.</summary>
    public SceneObject Avatar { get; } = Shape(null, Color.White).Named("Avatar").Sized(48).Clickable();

    public CarSelection Selection { get; }

    public MainMenuAnalytics Analytics { get; } = new();

    public HeaderButton Header { get; } = new();

    public Toast Toast { get; } = new();

    /// <summary>Adds a tile to the rail on the left, which has room for four, and returns it.</summary>
    public SceneObject AddShortcut(string name, Sprite symbol, params ReadOnlySpan<Action?> listeners) => shortcuts.Add(
        ButtonFace(name, ButtonStyle.Glass).Sized(80).OnClick(listeners)
            .With(Column(Icon(symbol, 36, Palette.Accent), Label(name, 16).Sized(72, 20)).Spaced(2)));

    /// <summary>Adds an icon button beside the wallet, and returns it.</summary>
    public SceneObject AddCornerButton(string name, Sprite symbol, params ReadOnlySpan<Action?> listeners) =>
        cornerButtons.Padded(new Edges(Spacing, 0, 0, 0)).Add(IconButton(name, symbol, listeners).Sized(48));

    /// <summary>Adds a button above the main one that shows only with an owned car, and returns it. There is room for one.</summary>
    public SceneObject AddCarAction(string name, Sprite symbol, params ReadOnlySpan<Action?> listeners) =>
        carActions.Add(Button(name, listeners).WithIcon(symbol).Sized(CarDetails.Width, ButtonHeight));

    /// <summary>Clears the screen for another. The widgets stay alive, and go on following the cars and the balances.</summary>
    public void Hide() => main.Require<Canvas>().Enabled = false;

    public void Show() => main.Require<Canvas>().Enabled = true;

    /// <summary>Darkens the showroom along the top and the bottom, where titles and buttons lie on it.</summary>
    internal static SceneObject Shading() => Group("Shading",
        Shape(null, default).Colored(Palette.Ink.WithAlpha(0.85f), Palette.Ink.WithAlpha(0)).Anchored(Anchor.Top).Sized(0, 130).FullWidth(),
        Shape(null, default).Colored(Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.8f)).Anchored(Anchor.Bottom).Sized(0, 170).FullWidth());

    private static SceneObject Wallet(FreeRewardPopup freeReward)
    {
        var plus = Row(new Image(Shapes.Circle), Icon(Icons.Plus, 22)).Named("More dollars").Styled(ButtonStyle.Money).Sized(36)
            .Clickable().OnClick(freeReward.SendEventOpen, MenuUIEvents.SendOnFreeRewardButtonClicked);
        return Row(
            CoinChip("").Its(out Text coins).With(new CoinsText(coins)),
            MoneyChip("").Its(out Text dollars).With(new DollarsText(dollars), Gap(0), plus).Padded(new Edges(14, 0, 6, 0)));
    }
}
