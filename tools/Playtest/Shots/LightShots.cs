using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Kit;
using ZDRGame.Content.Lighting;
using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Lights;

namespace ZDRGame.Playtest.Shots;

/// <summary>Cars' lamps and exhausts at work.</summary>
internal sealed class LightShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("night-lights", NightLights), new("day-lights", DayLights), new("exhaust-flames", Flames)];

    private static void NightLights(Stage stage) => Meeting(stage, Skies.Night());

    private static void DayLights(Stage stage) => Meeting(stage, Skies.Day());

    private static void Meeting(Stage stage, SceneObject sky)
    {
        Prepare(sky);
        var braking = Spawn(2, default, 0);
        Spawn(5, new Vector3(-3.6f, 0, 13), 180);
        stage.Look(new Vector3(1.2f, 2.2f, -6.5f), new Vector3(-0.5f, 1, 3), 55);
        stage.Run(1);
        (braking.brakeInput, braking.indicatorsOn) = (1, ZDR_CarController.IndicatorsOn.Right);
        stage.Run(0.3f);
    }

    private static void Flames(Stage stage)
    {
        Prepare(Skies.Evening());
        var car = Spawn(3, default, 0);
        stage.Look(new Vector3(2.6f, 1.1f, -5.5f), new Vector3(0, 0.6f, -1), 45);
        foreach (var exhaust in car.GetAllInChildren<ZDRExhaust>())
            exhaust.previewFlames = true;

        stage.Run(2);
    }

    private static void Prepare(SceneObject sky)
    {
        VehicleKit.DefineAssets();
        Scene.Add(sky);
        Scene.Add(new MeshBuilder(Material.Matt(Color.Grey(0.33f))).Ground(default, new Vector2(3000)).ToModel().Object("Ground")
            .With(new BoxCollider(new Vector3(2000, 1, 2000), new Vector3(0, -0.5f, 0))));
    }

    private static ZDR_CarController Spawn(int index, Vector3 position, float heading)
    {
        var car = CarUtils.SpawnCar(CarCatalogue.Templates[index], position, Rotations.Euler(0, heading, 0), false, true, true);
        car.externalController = true;
        return car;
    }
}
