/*
 * Sets nine cars lapping a closed downtown route and follows one of them, under three different
 * skies. Drive defines the vehicle assets, builds the scene with its cameras and HUD, adds the
 * other cars, and only then registers car 0 as the player's.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Kit;
using ZDRGame.Content.City;
using ZDRGame.Content.Lighting;
using ZDRGame.Content.Screens.Hud;
using ZDRGame.Vehicles.Car;
using static ZDRGame.Content.City.Junction;

namespace ZDRGame.Playtest.Shots;

/// <summary>The renderer's heaviest everyday work: nine cars driving round downtown, seen from behind the last.</summary>
internal sealed class DowntownShots : IShotSet
{
    private const int Cars = 9;
    private const float Gap = 22;

    public IEnumerable<Shot> Shots =>
    [
        new("downtown-day", stage => Drive(stage, Skies.Day())),
        new("downtown-evening", stage => Drive(stage, Skies.Evening())),
        new("downtown-night", stage => Drive(stage, Skies.Night())),
    ];

    private static void Drive(Stage stage, SceneObject sky)
    {
        VehicleKit.DefineAssets();
        // The lane begins and ends at Station, which makes it a loop.
        var route = new AIRoute("Route", CityPlan.Lane(Station, Central, Market, Station), topSpeed: 60);
        Scene.Add(new SceneObject("Downtown", new SceneManagerController(), sky, CityScenery.Create(), route.Root,
            DrivingCameras.Create(), DrivingHud.Create()));
        // Cars 1 to 8 start at 22 to 176 along the route and car 0 at 0, so the followed car has
        // the others ahead of it.
        for (int i = 1; i < Cars; i++)
            Scene.Add(AICars.Lapping(i, route, i * Gap));

        CarUtils.RegisterPlayerVehicle(Scene.Add(AICars.Lapping(0, route, 0)).Require<ZDR_CarController>());
        stage.Run(4);
    }
}
