/*
 * Opens the garage as a returning player and clicks through to its windows, or shows the main
 * screen in windows of several sizes. Garage does the launch and the jump, and WithLockedCar picks
 * one particular car on top of that. The shots find cars by their model names, so they follow a
 * renamed car without a change.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Models;

namespace ZDRGame.Playtest.Shots;

/// <summary>The garage's main screen, its windows, and the shapes of window that it has to hold in.</summary>
internal sealed class GarageShots : IShotSet
{
    /// <summary>
    /// An index into the models; both the locked car's own shot and the one about too little money
    /// rely on it.
    /// </summary>
    private const int CarForAds = 3;

    public IEnumerable<Shot> Shots =>
    [
        new("garage", _ => Garage().Click(CarModels.NameOf(1), "Buy").Run(3)),
        new("garage-locked-car", _ => WithLockedCar().Run(30)),
        new("garage-small", stage => Resized(stage, 800, 600)),
        new("garage-large", stage => Resized(stage, 1920, 1080)),
        new("garage-wide", stage => Resized(stage, 2560, 1080)),
        new("time-of-day", _ => Garage().Click("Select", "Drive", "Evening").Run(1)),
        new("shop", _ => Garage().Click("Shop").Run(1)),
        new("free-dollars", _ => Garage().Click("More dollars").Run(1)),
        new("not-enough-money", _ => WithLockedCar().Click("Buy").Run(1)),
        new("not-enough-money-truck", _ => Garage().Click(CarModels.NameOf(CarCatalogue.Truck), "Buy").Run(1)),
        new("offer", _ => Garage().Run(30).Click("Offer").Run(1)),
    ];

    private static GameDriver Garage() => new GameDriver().AsReturningPlayer(ads: true).Launch().JumpToGarage();

    private static GameDriver WithLockedCar() => Garage().Click(CarModels.NameOf(CarForAds));

    private static void Resized(Stage stage, int width, int height)
    {
        // The size is set before the launch, so the garage opens in it.
        stage.Window.Resize(width, height);
        // Runs as long as the offer shot does before it clicks Offer, so the same stage of the
        // screen is seen at each size.
        Garage().Click(CarModels.NameOf(CarCatalogue.Truck)).Run(30);
    }
}
