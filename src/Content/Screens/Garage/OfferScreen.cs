using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Ads.Gates;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Widgets;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Garage;

/// <summary>The timed offer of the supercar: a tag that turns up in the menu, and the dialog behind it.</summary>
internal sealed class OfferScreen
{
    private const int OfferCar = CarOffers.OfferCar;
    private const int CountdownSeconds = 30;

    public OfferScreen(CarSelection selection, GarageRewards rewards)
    {
        string name = CarModels.NameOf(OfferCar);
        Offer = new Offer(() => Tag!.SetActive(!CarSelection.IsCarUnlocked(OfferCar)), CountdownSeconds);
        Tag = CardButton("Offer", new Entrance(new Vector2(-60, 0)), Rim(Palette.Accent, stroke: 2),
                Row(CarStrip.CarPicture(OfferCar, 84), Column(Caption("Special offer", 14).Colored(Palette.Accent), Title($"Free {name}", 26))
                    .Spaced(0).Aligned(Anchor.Left)).Spaced(6))
            .Colored(Palette.Panel).Padded(new Edges(8, 0, 16, 0)).Sized(0, 60)
            .With(new ScaleUpDownAnimation(scaleMax: 1.03f, scaleMin: 1)).OnClick(() => Root!.SetActive(true)).Hidden();

        Root = Dialog("Special offer",
            ShopScreen.CarPoster(OfferCar),
            Paragraph($"The {name}, good for {CarCatalogue.Specs[OfferCar].TopSpeed:0} km/h, without paying a dollar. "
                + "Every ad that you watch counts."),
            Button("Later", Hide, Offer.CloseOffer).WithShortcut(Key.Escape),
            rewards.AfterAds("Offer car", CarOffers.AdsForOfferCar, Withdraw, selection.UnlockOfferCar, rewards.WelcomeCar)).Hidden();
        Watcher = new ChosenCarListener((_, _) =>
        {
            if (CarSelection.IsCarUnlocked(OfferCar))
                Withdraw();
        });
    }

    /// <summary>The timer. It goes on an object that stays active, with <see cref="Watcher"/>.</summary>
    public Offer Offer { get; }

    /// <summary>Withdraws the offer when its car has been had in another way.</summary>
    public ChosenCarListener Watcher { get; }

    public SceneObject Tag { get; }

    public SceneObject Root { get; }

    private void Withdraw()
    {
        Offer.OfferTaken();
        Hide();
    }

    private void Hide()
    {
        Tag.SetActive(false);
        Root.SetActive(false);
    }
}
