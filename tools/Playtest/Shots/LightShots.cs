/*
 * Shows lamps and exhaust flames on cars that stand still in the city. Each shot calls Prepare for
 * the assets, sky and scenery, spawns its cars on a lane, places the camera from a car's pose, and
 * then switches on the effect and runs the stage.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Kit;
using ZDRGame.Content.City;
using ZDRGame.Content.Lighting;
using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Lights;
using static ZDRGame.Content.City.Junction;

namespace ZDRGame.Playtest.Shots;

/// <summary>Cars' lamps and exhausts at work.</summary>
internal sealed class LightShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("night-lights", NightLights), new("exhaust-flames", Flames)];

    private static void NightLights(Stage stage)
    {
        Prepare(Skies.Night());
        var lane = CityPlan.Lane(Library, Maple);
        var oncoming = CityPlan.Lane(Maple, Library);
        var braking = Spawn(2, lane, 30);
        // This lane is measured from the other end, so 48 before its end is near the Library, some
        // 18 ahead of the braking car at 30 if both lanes are equally long.
        Spawn(5, oncoming, oncoming.Length - 48);
        stage.Look(braking.Transform.TransformPoint(new Vector3(-1.5f, 2, -6.2f)), braking.Transform.TransformPoint(new Vector3(-0.6f, 1.2f, 3)), 55);
        // The scene runs for a second before the brake and indicator come on, and a short moment
        // after.
        stage.Run(1);
        (braking.brakeInput, braking.indicatorsOn) = (1, ZDR_CarController.IndicatorsOn.Right);
        stage.Run(0.3f);
    }

    private static void Flames(Stage stage)
    {
        Prepare(Skies.Evening());
        var car = Spawn(3, CityPlan.Lane(Marina, Pier), 150);
        stage.Look(car.Transform.TransformPoint(new Vector3(-2.8f, 1.1f, -6)), car.Transform.TransformPoint(new Vector3(0, 0.9f, -1)), 45);
        foreach (var exhaust in car.GetAllInChildren<ZDRExhaust>())
            exhaust.previewFlames = true;

        stage.Run(2);
    }

    /// <summary>
    /// Must come before Spawn, as the cars are made from the vehicle assets defined here.
    /// </summary>
    private static void Prepare(SceneObject sky)
    {
        VehicleKit.DefineAssets();
        Scene.Add(sky);
        Scene.Add(CityScenery.Create());
    }

    /// <summary>
    /// The handbrake is left fully on because the camera is placed once and doesn't follow: a car
    /// that rolled would leave the view.
    /// </summary>
    private static ZDR_CarController Spawn(int index, Polyline lane, float metres)
    {
        var car = CarUtils.SpawnCar(CarCatalogue.Templates[index], lane.PointAt(metres), Rotations.Euler(0, lane.HeadingAt(metres), 0),
            false, true, true);
        (car.externalController, car.handbrakeInput) = (true, 1);
        return car;
    }
}
