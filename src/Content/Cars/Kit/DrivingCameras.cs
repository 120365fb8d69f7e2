using ZDRGame.Vehicles.Cameras;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Content.Cars.Kit;

/// <summary>The cameras of a driving scene.</summary>
public static class DrivingCameras
{
    // Further from any road than the roadside camera's range, so that it looks for a place as soon as it is used.
    private static readonly Vector3 OutOfRange = new(0, 1000, 0);

    /// <summary>Where the cinematic shots start and end, in metres from the car as seen from ahead of it, and their lenses.</summary>
    private static readonly (string Name, Vector3 From, Vector3 To, float FieldOfView)[] shots =
    [
        ("Low sweep", new(-3.5f, 0, -7), new(3.5f, 0.2f, -7), 34),
        ("Crane", new(2, 0.6f, -9), new(-2, 5, -10), 30),
        ("Alongside", new(-3.6f, 0.5f, -4), new(-3.8f, 1.2f, 4), 55),
    ];

    public static Template Rig { get; } = new(BuildRig);

    public static Template Cinematic { get; } = new(BuildCinematic);

    /// <summary>The rig, with the player's ears, and the two cameras that it borrows. They leave their parent once they are used.</summary>
    public static SceneObject Create() =>
        new("Cameras", Rig.Build(), new SceneObject("Roadside camera", new FixedCamera()).At(OutOfRange), Cinematic.Build());

    private static SceneObject BuildRig()
    {
        var settings = Settings.Instance;
        var rig = new ZDR_Camera
        {
            // With the distance that the rig picks, these make a car's tail about a quarter of the screen's width.
            TPSOffset = new Vector3(0, 0, 0.7f),
            TPSMinimumFOV = 48,
            TPSMaximumFOV = 58,
            TPSMaximumNOSFOV = 70,
            TPSPitch = 9,
            TPSRotationDamping = 0.76f,

            // Backing into a bay is hard enough without the view swinging round.
            TPSAutoReverse = false,
            orbitReset = true,
            orbitXSpeed = 220,
            orbitYSpeed = 120,
            hoodCameraFOV = 62,
            wheelCameraFOV = 64,

            // The view mustn't jump for passing traffic or a loose bumper.
            occlusionLayerMask = Casts.DefaultLayers.Without(Layers.Named(settings.VehicleLayer), Layers.Named(settings.DetachablePartLayer)),
        };
        var camera = new SceneObject("Main Camera", new Camera { FieldOfView = rig.TPSMinimumFOV, NearClip = 0.15f }, new AudioListener());
        return new SceneObject("Vehicle camera", rig, new SceneObject("Pivot", camera));
    }

    private static SceneObject BuildCinematic()
    {
        const float ShotSeconds = 7;
        var lens = new ZDR_FOVForCinematicCamera();
        var pivot = new SceneObject("Pivot", lens);
        var clips = shots.Select((shot, i) => new AnimationClip(shot.Name, ShotSeconds, progress =>
        {
            var fromCar = Vector3.Lerp(shot.From, shot.To, progress);
            pivot.At(fromCar + new Vector3(0, 0, CinematicCamera.Lead)).Turned(Rotations.Look(-fromCar));
            lens.FOV = shot.FieldOfView;
        })
        { Next = shots[(i + 1) % shots.Length].Name });

        return new SceneObject("Cinematic camera",
            new CinematicCamera { pivot = pivot.Transform }, new Animator([.. clips]) { FirstState = shots[0].Name }, pivot);
    }
}
