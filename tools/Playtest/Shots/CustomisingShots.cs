/*
 * Drives the real garage screens by clicking captions and dragging sliders, then stops on a
 * customising page or goes on to a level with the finished car. The shots start from Customising,
 * which launches the game, unlocks and shows one car and opens its customising screen. Clicks are
 * made in the order given, so a changed caption or page order breaks the shots that name it.
 */
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Garage.TimeOfDay;
using static ZDRGame.Content.Cars.CarCatalogue;

namespace ZDRGame.Playtest.Shots;

/// <summary>The five customising pages, and a customised car on the road.</summary>
internal sealed class CustomisingShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("paint", _ => Customising(MuscleCar).Click("Purple").Run(1.5f)),
        new("neon", _ => Customising(Supercar).Click("Sky", "Save", "Neon", "Pink").Run(3)),
        new("tint", _ => Customising(Saloon).Click("White", "Save", "Tint", "Blue").Drag("Strength", to: 0.7f).Run(3)),
        new("rims", _ => Customising(Coupe).Click("Rims", "Rim 4").Run(1.5f)),
        new("suspension", _ => Customising(RallyCar).Click("Suspension").Drag("Height", to: 0.1f).Drag("Camber", to: 0.8f).Run(1.5f)),
        new("customising-small", stage => Resized(stage, 800, 600, Truck, "Rims", "Rim 10")),
        new("customising-wide", stage => Resized(stage, 2560, 1080, Hatchback, "Neon", "Green")),
        new("customised-day", _ => OnTheRoad(TimeModes.Day)),
        new("customised-night", _ => OnTheRoad(TimeModes.Night)),
    ];

    private static GameDriver Customising(int car)
    {
        var game = new GameDriver().AsReturningPlayer().Launch().JumpToGarage();
        // The selection is looked up only after the jump to the garage, since the ! relies on its
        // being in the scene.
        Scene.FindFirst<CarSelection>()!.UnlockCar(car, show: true);
        return game.Click("Customise");
    }

    private static void Resized(Stage stage, int width, int height, int car, params string[] clicks)
    {
        // The window takes its size before the game is launched, so the screens are first laid out
        // at that size.
        stage.Window.Resize(width, height);
        Customising(car).Click(clicks).Run(1.5f);
    }

    private static void OnTheRoad(TimeModes time)
    {
        // Each choice is saved before the next page is opened. The time's enum name doubles as the
        // caption to click, so the two must stay the same.
        var game = Customising(Coupe).Click("Sky", "Save", "Neon", "Pink", "Save", "Rims", "Rim 4", "Save", "Suspension")
            .Drag("Height", to: 0).Drag("Camber", to: 1).Click("Confirm", "Back", "Select", "Drive", time.ToString(), "Next");
        game.JumpToLevel(CareerLevels.List, 1, Coupe).UntilLevelStarts().Hold(4, Key.W);
    }
}
