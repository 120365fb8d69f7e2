using ZDRGame.Vehicles.Cameras;
using ZDRGame.Vehicles.Controls;
using ZDRGame.Vehicles.Hud;
using ZDRGame.Vehicles.Tuning;

namespace ZDRGame.Vehicles.Car;

/// <summary>Knows which of a scene's cars is the player's, and what camera and instruments go with it.</summary>
public sealed partial class SceneManagerController : ZDR_Singleton<SceneManagerController>
{
    public const float SlowMotionScale = 0.2f;

    /// <summary>How long a transported car is held before it can be driven again.</summary>
    private const float FreezeSeconds = 1;

    /// <summary>It is not cleared when the car is destroyed: test it with <c>IsAlive</c>.</summary>
    public ZDR_CarController? activePlayerVehicle;

    public ZDR_Camera? activePlayerCamera;
    public UiDashboardDisplay? activePlayerCanvas;
    public Camera? activeMainCamera;

    /// <summary>Every car that announces its spawn becomes the player's.</summary>
    public bool registerLastSpawnedVehicleAsPlayerVehicle = true;

    /// <summary>The instruments are hidden while the player has no car to control.</summary>
    public bool disableUIWhenNoPlayerVehicle;

    /// <summary>Each registration loads the car's saved tuning.</summary>
    public bool loadCustomizationAtFirst = true;

    public bool useRecord;
    public RecordMode recordMode;

    /// <summary>The cars that have announced their spawn and still exist.</summary>
    public readonly List<ZDR_CarController> allVehicles = [];

    private ZDR_CarController? lastActivePlayerVehicle;
    private float orgTimeScale = 1;

    static SceneManagerController() => StaticState.OnReset(() => (OnBehaviorChanged, OnVehicleChanged) = (null, null));

    /// <summary>Another behaviour preset has been selected.</summary>
    public static event Action? OnBehaviorChanged;

    /// <summary>The player has another car than in the frame before.</summary>
    public static event Action? OnVehicleChanged;

    public enum RecordMode { Neutral, Play, Record }

    /// <summary>The player's car in this scene, unless there is none or it has been destroyed.</summary>
    public static ZDR_CarController? PlayerCar => Instance.activePlayerVehicle is { IsDestroyed: false } car ? car : null;

    /// <summary>Selects a preset for all cars. An index outside the list changes nothing.</summary>
    public static void SetBehavior(int behaviorIndex)
    {
        var settings = Settings.Instance;
        if (!settings.HasBehavior(behaviorIndex))
            return;

        (settings.overrideBehavior, settings.behaviorSelectedIndex) = (true, behaviorIndex);
        OnBehaviorChanged?.Invoke();
    }

    public void RegisterPlayer(ZDR_CarController playerVehicle)
    {
        Log.Info("RegisterPlayer");
        Log.Info("RegisterPlayer activePlayerCamera");
        Log.Info("RegisterPlayer loadCustomizationAtFirst");
        MakePlayer(playerVehicle);
    }

    public void RegisterPlayer(ZDR_CarController playerVehicle, bool isControllable)
    {
        playerVehicle.SetCanControl(isControllable);
        MakePlayer(playerVehicle);
    }

    public void RegisterPlayer(ZDR_CarController playerVehicle, bool isControllable, bool engineState)
    {
        playerVehicle.SetEngine(engineState);
        RegisterPlayer(playerVehicle, isControllable);
    }

    public void DeRegisterPlayer()
    {
        if (activePlayerVehicle.IsAlive())
            activePlayerVehicle.SetCanControl(false);
        activePlayerVehicle = null;
        if (activePlayerCamera.IsAlive())
            activePlayerCamera.RemoveTarget();
    }

    /// <summary>Moves the player's camera on to its next mode.</summary>
    public void ChangeCamera() => activePlayerCamera?.ChangeCamera();

    /// <summary>Transports the player's car.</summary>
    public void Transport(Vector3 position, Quaternion rotation) => Transport(activePlayerVehicle, position, rotation);

    /// <summary>Sets a car down at rest, holds it for a second, and then hands it to the player whether they had it before or not.</summary>
    public void Transport(ZDR_CarController? vehicle, Vector3 position, Quaternion rotation)
    {
        if (!vehicle.IsAlive())
            return;

        (vehicle.rigid.Velocity, vehicle.rigid.AngularVelocity) = (default, default);
        vehicle.Transform.SetPose(position, rotation);
        (vehicle.currentGear, vehicle.engineRPM) = (0, vehicle.minEngineRPM);
        (vehicle.throttleInput, vehicle.brakeInput) = (0, 1);
        foreach (var wheel in vehicle.allWheelColliders)
            wheel.wheelCollider.MotorTorque = 0;
        StartRoutine(Freeze(vehicle));
    }

    /// <summary>The game neither records nor replays; what would serve for that is accepted and does nothing.</summary>
    public void Record() { }

    /// <inheritdoc cref="Record"/>
    public void Play() { }

    /// <inheritdoc cref="Record"/>
    public void Stop() { }

    protected override void OnCreate()
    {
        ApplySettings(Settings.Instance);
        ZDR_Camera.OnCameraSpawned += OnCameraSpawned;
        ZDR_CarController.OnCarPlayerSpawned += OnCarPlayerSpawned;
        ZDR_CarController.OnCarPlayerDestroyed += OnCarPlayerDestroyed;
        InputManager.OnSlowMotion += OnSlowMotion;
        activePlayerCanvas = Scene.FindFirst<UiDashboardDisplay>();

        // A rig that came alive before the manager has announced itself to nobody.
        activePlayerCamera ??= Scene.FindFirst<ZDR_Camera>();
        orgTimeScale = Time.Scale;
    }

    protected override void OnFirstRun() => StartRoutine(GetAllTerrains());

    protected override void OnUpdate()
    {
        if (activePlayerVehicle.IsAlive() && activePlayerVehicle != lastActivePlayerVehicle)
        {
            lastActivePlayerVehicle = activePlayerVehicle;
            OnVehicleChanged?.Invoke();
        }

        if (disableUIWhenNoPlayerVehicle)
            CheckCanvas();

        activeMainCamera = Camera.Main ?? activeMainCamera;
    }

    protected override void OnDisable()
    {
        ZDR_Camera.OnCameraSpawned -= OnCameraSpawned;
        ZDR_CarController.OnCarPlayerSpawned -= OnCarPlayerSpawned;
        ZDR_CarController.OnCarPlayerDestroyed -= OnCarPlayerDestroyed;
        InputManager.OnSlowMotion -= OnSlowMotion;
    }

    private static void ApplySettings(Settings settings)
    {
        if (settings.overrideFixedTimeStep)
            Time.Step = settings.fixedTimeStep;
        if (settings.overrideFPS)
            Application.TargetFrameRate = settings.maxFPS;
        if (settings.useTelemetry)
            settings.Telemetry?.Spawn(Vector3.Zero, Quaternion.Identity);
        if (settings.lockAndUnlockCursor)
            Mouse.IsCursorLocked = true;
    }

    private static IEnumerator<Wait> Freeze(ZDR_CarController vehicle)
    {
        for (float left = FreezeSeconds; left > 0;)
        {
            left -= Time.Delta;
            vehicle.SetCanControl(false);
            vehicle.rigid.Velocity *= Vector3.UnitY;
            vehicle.rigid.AngularVelocity = default;
            yield return Wait.Frame;

            if (!vehicle.IsAlive())
            {
                Log.WarningOnce("A car was destroyed while it was being transported.");
                yield break;
            }
        }

        vehicle.SetCanControl(true);
    }

    private void MakePlayer(ZDR_CarController vehicle)
    {
        activePlayerVehicle = vehicle;
        if (activePlayerCamera.IsAlive())
            activePlayerCamera.SetTarget(vehicle);
        if (loadCustomizationAtFirst)
            ZDR_Customization.LoadStats(vehicle);
    }

    private void CheckCanvas()
    {
        if (activePlayerVehicle is not { canControl: true, IsActiveAndEnabled: true })
            activePlayerCanvas?.displayType = UiDashboardDisplay.DisplayType.Off;
        else if (activePlayerCanvas is { displayType: not UiDashboardDisplay.DisplayType.Customization })
            activePlayerCanvas.displayType = UiDashboardDisplay.DisplayType.Full;
    }

    private void OnCameraSpawned(SceneObject HLMCamera) => activePlayerCamera = HLMCamera.Get<ZDR_Camera>() ?? activePlayerCamera;

    private void OnCarPlayerSpawned(ZDR_CarController vehicle)
    {
        if (!allVehicles.Contains(vehicle))
            allVehicles.Add(vehicle);
        StartRoutine(CheckMissingRecorders());
        if (registerLastSpawnedVehicleAsPlayerVehicle)
            RegisterPlayer(vehicle);
    }

    private void OnCarPlayerDestroyed(ZDR_CarController vehicle)
    {
        allVehicles.Remove(vehicle);
        StartRoutine(CheckMissingRecorders());
    }

    /// <inheritdoc cref="Record"/>
    private IEnumerator<Wait> CheckMissingRecorders()
    {
        if (useRecord)
            yield return Wait.PhysicsStep;
    }

    private void OnSlowMotion(bool state)
    {
        // The key must not set a paused game going behind its window.
        if (Time.Scale > 0)
            Time.Scale = state ? SlowMotionScale : orgTimeScale;
    }
}
