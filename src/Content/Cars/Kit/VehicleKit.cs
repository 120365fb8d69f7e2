using ZDRGame.Content.Screens.Hud;
using ZDRGame.Content.Sounds;
using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Wheels;

namespace ZDRGame.Content.Cars.Kit;

/// <summary>The two assets that every car depends on.</summary>
public static class VehicleKit
{
    /// <summary>Call it once in each run of the application, before a car or a scene manager comes alive.</summary>
    public static void DefineAssets()
    {
        Resources.Define(Settings.ResourcePath, CreateSettings);
        Resources.Define(GroundMaterials.ResourcePath, Grounds.Create);

        // A part that comes off starts inside its car, and one that swings on its hinge would shove other cars without giving way.
        var settings = Settings.Instance;
        PhysicsWorld.SetLayersCollide(Layers.Named(settings.VehicleLayer), Layers.Named(settings.DetachablePartLayer), false);
    }

    private static Settings CreateSettings() => new()
    {
        behaviorTypes = Presets.Create(),
        behaviorSelectedIndex = Presets.Street,

        // On a desktop the keyboard, a gamepad or a wheel drives, and the mouse has to stay free for the buttons.
        mobileControllerEnabled = false,
        lockAndUnlockCursor = false,

        contactParticles = CarEffects.CrashSparks,
        scratchParticles = CarEffects.BodySparks,
        wheelDeflateParticles = CarEffects.ScrapeSparks,
        projector = Lamps.Pool,

        _zdrMainCamera = DrivingCameras.Rig,
        cinematicCamera = DrivingCameras.Cinematic,
        CanvasGO = new Template(DrivingHud.Create),
        Telemetry = new Template(TelemetryPanel.Create),

        audioMixer = Sfx.World,
        gearShiftingClips = Sfx.GearShifts,
        crashClips = Sfx.Crashes,
        reversingClip = Sfx.Reversing,
        windClip = Sfx.Wind,
        brakeClip = Sfx.Brake,
        wheelDeflateClip = Sfx.WheelDeflate,
        wheelInflateClip = Sfx.WheelInflate,
        wheelFlatClip = Sfx.WheelFlat,
        indicatorClip = Sfx.Indicator,
        bumpClip = Sfx.Bump,
        NOSClip = Sfx.Nos,
        turboClip = Sfx.Turbo,
        blowoutClip = Sfx.BlowOffs,
        exhaustFlameClips = Sfx.ExhaustFlames,

        // These three fall off from a metre away, and the camera is much further.
        maxWindSoundVolume = 1,
        maxGearShiftingSoundVolume = 1,
        maxBrakeSoundVolume = 0.3f,
    };
}
