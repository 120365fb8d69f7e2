namespace ZDRGame.Vehicles.Car;

/// <summary>The asset of everything that all cars share: behaviour presets, gearbox switches, effects and sounds.</summary>
public sealed partial class Settings
{
    public const string ResourcePath = "CarUtils Assets/VKT_Settings";

    private static Settings? instance;

    static Settings() => StaticState.OnReset(() => instance = null);

    public enum Units { KMH, MPH }

    public enum UIType { UI, Legacy, None }

    public enum MobileController { TouchScreen, Gyro, SteeringWheel, Joystick }

    /// <summary>Loaded on first use. Nothing in the kit can run without it.</summary>
    public static Settings Instance =>
        InstanceIfDefined ?? throw new InvalidOperationException($"The resource \"{ResourcePath}\" is missing.");

    /// <summary>For code that also runs in scenes without cars.</summary>
    public static Settings? InstanceIfDefined => instance ??= Resources.Load<Settings>(ResourcePath);

    /// <summary>The preset in force, or null when cars keep their own values.</summary>
    public BehaviorType? selectedBehaviorType => overrideBehavior && HasBehavior(behaviorSelectedIndex)
        ? behaviorTypes[behaviorSelectedIndex]
        : null;

    public int behaviorSelectedIndex = 4;

    /// <summary>Whether a preset is selected at all.</summary>
    public bool overrideBehavior = true;

    public bool overrideFPS = true;
    public bool overrideFixedTimeStep = true;

    /// <summary>Seconds.</summary>
    public float fixedTimeStep = 0.02f;

    /// <summary>The fastest that a car may spin, in radians a second.</summary>
    public float maxAngularVelocity = 6;

    public int maxFPS = 60;
    public bool useShortcuts;

    /// <summary>Each wheel weighs a fifteenth of its car.</summary>
    public bool useFixedWheelColliders = true;

    public bool lockAndUnlockCursor = true;
    public BehaviorType[] behaviorTypes = [];

    public bool useAutomaticGear = true;
    public bool useAutomaticClutch = true;
    public bool runEngineAtAwake = true;

    /// <summary>Braking to a standstill goes on into reverse without the pedal being lifted first.</summary>
    public bool autoReverse = true;

    /// <summary>A car on its side or roof is put back on its wheels.</summary>
    public bool autoReset = true;

    public Template? contactParticles, scratchParticles, wheelDeflateParticles;

    public Units units = Units.KMH;
    public UIType uiType = UIType.UI;
    public bool useTelemetry;

    public MobileController mobileController = MobileController.TouchScreen;
    public bool mobileControllerEnabled = true;

    /// <summary>How fast an on-screen pedal rises and falls, per second.</summary>
    public float UIButtonSensitivity = 10, UIButtonGravity = 10;

    public float gyroSensitivity = 2;

    public bool useHeadLightsAsVertexLights;
    public bool useBrakeLightsAsVertexLights = true;
    public bool useReverseLightsAsVertexLights = true;
    public bool useIndicatorLightsAsVertexLights = true;
    public bool useOtherLightsAsVertexLights = true;
    public bool useLightProjectorForLightingEffect;

    public bool setLayers = true;
    public string VehicleLayer = "CarUtils";
    public string WheelColliderLayer = "VKT_WheelCollider";
    public string DetachablePartLayer = "VKT_DetachablePart";

    public Template? exhaustGas, skidmarksManager, projector;
    public LayerMask projectorIgnoreLayer;
    public Template? headLights, brakeLights, reverseLights, indicatorLights, lightTrailers, mirrors;
    public Template? _zdrMainCamera, hoodCamera, cinematicCamera, CanvasGO, Telemetry;

    public bool dontUseAnyParticleEffects;
    public bool dontUseSkidmarks;

    /// <summary>Null plays straight to the output.</summary>
    public MixerGroup? audioMixer;

    public AudioClip[] gearShiftingClips = [], crashClips = [];
    public AudioClip? reversingClip, windClip, brakeClip;
    public AudioClip? wheelDeflateClip, wheelInflateClip, wheelFlatClip;
    public AudioClip? indicatorClip, bumpClip, NOSClip, turboClip;
    public AudioClip[] blowoutClip = [], exhaustFlameClips = [];

    public float maxGearShiftingSoundVolume = 0.25f;
    public float maxCrashSoundVolume = 1;

    /// <summary>Reached at 300 km/h.</summary>
    public float maxWindSoundVolume = 0.1f;

    public float maxBrakeSoundVolume = 0.1f;

    /// <summary>Which sections an authoring panel has open.</summary>
    public bool foldGeneralSettings, foldBehaviorSettings, foldControllerSettings, foldUISettings;

    /// <inheritdoc cref="foldGeneralSettings"/>
    public bool foldWheelPhysics, foldSFX, foldOptimization, foldTagsAndLayers;

    /// <summary>Whether there is a preset at this index; one that is asked for in vain is logged once.</summary>
    public bool HasBehavior(int index)
    {
        bool exists = index >= 0 && index < behaviorTypes.Length;
        if (!exists)
            Log.WarningOnce($"There is no behaviour preset {index}.");
        return exists;
    }
}
