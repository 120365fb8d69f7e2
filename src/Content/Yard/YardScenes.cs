using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Kit;
using ZDRGame.Content.Lighting;
using ZDRGame.Content.Screens.Hud;
using ZDRGame.Game.Levels;
using ZDRGame.Vehicles.Cameras;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Content.Yard;

/// <summary>The proving ground as scenes of its own, which also show those pieces of the vehicle kit that the game has no use for.</summary>
public static class YardScenes
{
    public const string Day = "Day", Night = "Night", FollowCamera = "Follow camera", OlderCar = "Older car";

    private static readonly (string Name, Func<int, SceneObject[]> Build)[] scenes =
    [
        (Day, car => WithTheRig(car, Skies.Day())),
        (Night, car => WithTheRig(car, Skies.Night())),
        (FollowCamera, car => [Manager(), ProvingGround.Under(Skies.Evening()), PlainChaseCamera(), DrivingHud.Create(), PlayerCar(car)]),
        (OlderCar, _ => [ProvingGround.Under(Skies.Day()), .. OlderSaloon.Build(ProvingGround.Start, guideTo: ProvingGround.SkidPad)]),
    ];

    public static IEnumerable<string> Names => scenes.Select(scene => scene.Name);

    /// <summary>Defines the scenes in a freshly started engine, and loads one.</summary>
    /// <param name="car">The player's, by its index in the catalogue.</param>
    /// <param name="first">The scene to begin in.</param>
    public static void Open(int car, string first = Day)
    {
        VehicleKit.DefineAssets();
        foreach (var (name, build) in scenes)
            Scene.Define(name, () => [.. build(car), YardMenu.Create(), YardMenu.RestartButton(name)]);

        // The slow motion of one scene would otherwise be the next one's normal speed.
        Scene.Loaded += _ => Time.Scale = 1;
        Scene.Load(first);
    }

    private static SceneObject[] WithTheRig(int car, SceneObject sky)
    {
        var cameras = DrivingCameras.Create().Its(out ZDR_Camera rig);
        rig.useTopCameraMode = true;
        return [Manager(), ProvingGround.Under(sky), cameras, TuningBench.AddTo(DrivingHud.Create()), DriverSchool.Pupils(), PlayerCar(car)];
    }

    private static SceneObject Manager() => new("Scene manager", new SceneManagerController());

    private static SceneObject PlayerCar(int index) => CarCatalogue.Templates[index].Build().At(ProvingGround.Start).Tagged(Tags.Player);

    private static SceneObject PlainChaseCamera() =>
        new("Follow camera", new Camera(), new AudioListener(), new SmoothFollow { _distance = 6.5f, _height = 1.5f, _offset = Vector3.UnitY });
}
