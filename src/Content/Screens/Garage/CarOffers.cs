using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Models;

namespace ZDRGame.Content.Screens.Garage;

/// <summary>
/// The cars that an ad offer of their own can win, with what each takes and where it waits. The dealer's favour is for the
/// others alone, so that no car is offered for two counts of ads.
/// </summary>
internal static class CarOffers
{
    /// <summary>The shop's special car. The catalogue grants it as the last car.</summary>
    public const int ShopCar = CarModels.Count - 1;

    /// <summary>How many ads the shop's special car takes.</summary>
    public const int AdsForShopCar = 6;

    /// <summary>The car of the timed offer. The catalogue grants it as the second to last car.</summary>
    public const int OfferCar = CarModels.Count - 2;

    /// <summary>How many ads the timed offer takes.</summary>
    public const int AdsForOfferCar = 8;

    /// <summary>How ads of its own win the car, in a sentence; none when only the dealer's favour can.</summary>
    public static string? WayToWin(int car) => car switch
    {
        ShopCar => $"Or win it in the shop for {AdsForShopCar} ads.",

        // Closed with Later, or left for the shop, the offer comes back on its own until its car is had.
        OfferCar => $"Or win it for {AdsForOfferCar} ads in the special offer that turns up here.",
        _ when GameCars.Prices.BuyableCars[car] is { IsAdConstrained: true, AdsToWatchAmount: var ads } =>
            $"Or win it for {ads} ads with the button above Buy.",
        _ => null,
    };
}
