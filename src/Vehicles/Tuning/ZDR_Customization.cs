/*
 * Applies tuning changes to a car, mostly by writing fields that the driving code reads later.
 * Nearly every setter passes a small delegate to Change, which checks the car, runs the delegate
 * at once and ends in OverrideZDR. SetCustomizationMode stands apart: it makes its own check, ends
 * the smoke and flame previews on the way out, and then sets control, camera and HUD.
 * SetTransmission needs no car, since it writes to the shared Settings.
 */
using System.Diagnostics.CodeAnalysis;
using ZDRGame.Vehicles.Cameras;
using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Hud;
using ZDRGame.Vehicles.Lights;

namespace ZDRGame.Vehicles.Tuning;

/// <summary>Tunes a car: its looks, chassis, engine and aids. Without a car, each operation logs that and does nothing.</summary>
public static partial class ZDR_Customization
{
    /// <summary>
    /// The car may be null, so IsAlive has to accept null. The attribute tells the compiler that
    /// the car is not null after a true result, which lets Change hand it to a delegate that takes
    /// a non-null car.
    /// </summary>
    public static bool CheckVehicle([NotNullWhen(true)] ZDR_CarController? vehicle)
    {
        if (!vehicle.IsAlive())
            Log.Error("Vehicle is missing!");

        return vehicle.IsAlive();
    }

    /// <summary>Where a change to a car ends. It only checks the car.</summary>
    public static void OverrideZDR(ZDR_CarController? vehicle) => CheckVehicle(vehicle);

    /// <summary>Parks the car and swaps the HUD for its tuning menu, or gives both back.</summary>
    public static void SetCustomizationMode(ZDR_CarController? vehicle, bool state)
    {
        // Checked here and not through CheckVehicle, so that the log can show the call to make.
        if (!vehicle.IsAlive())
        {
            Log.Error("Player vehicle is not selected for customization! Use ZDR_Customization.SetCustomizationMode(playerVehicle, "
                + "true/false); for enabling / disabling customization mode for player vehicle.");
            return;
        }

        if (!state)
        {
            // The previews end before canControl is written below, so that assignment has the last
            // word on whether the driver has control. Entering the mode starts no preview; the
            // menu has to ask for one.
            SetSmokeParticle(vehicle, false);
            SetExhaustFlame(vehicle, false);
        }

        var manager = SceneManagerController.Instance;
        vehicle.canControl = !state;
        // The camera goes to TPS on entering and on leaving alike, so the mode it had before is
        // not restored. With no active camera or canvas, the assignment is skipped.
        manager.activePlayerCamera?.cameraMode = ZDR_Camera.CameraMode.TPS;
        manager.activePlayerCanvas?.displayType = state ? UiDashboardDisplay.DisplayType.Customization : UiDashboardDisplay.DisplayType.Full;
    }

    /// <summary>Holds the body still and lets the driver spin the wheels, to show their smoke.</summary>
    public static void SetSmokeParticle(ZDR_CarController? vehicle, bool state) => Change(vehicle, car => car.PreviewSmokeParticle(state));

    /// <summary>Keeps the exhausts burning, to show their flames.</summary>
    public static void SetExhaustFlame(ZDR_CarController? vehicle, bool state) =>
        Change(vehicle, car => Array.ForEach(car.GetAllInChildren<ZDRExhaust>(), exhaust => exhaust.previewFlames = state));

    /// <summary>Colours the smoke and dust of every ground, whatever the index; each keeps its opacity.</summary>
    public static void SetSmokeColor(ZDR_CarController? vehicle, int indexOfGroundMaterial, Color color) => Change(vehicle, car =>
    {
        foreach (var smoke in car.allWheelColliders.SelectMany(wheel => wheel.allWheelParticles))
            smoke?.StartColor = color.WithAlpha(smoke.StartColor.A);
    });

    /// <summary>Also switches the low beams on, to show it.</summary>
    public static void SetHeadlightsColor(ZDR_CarController? vehicle, Color color) => Change(vehicle, car =>
    {
        car.lowBeamHeadLightsOn = true;
        foreach (var lamp in car.GetAllInChildren<ZDRLight>())
        {
            // Head lights and high beams share the colour; lamps of other types keep theirs.
            if (lamp.lightType is ZDRLight.LightType.HeadLight or ZDRLight.LightType.HighBeamHeadLight)
                lamp.Require<Light>().Color = color;
        }
    });

    /// <summary>In km/h.</summary>
    public static void SetMaximumSpeed(ZDR_CarController? vehicle, float value) =>
        Change(vehicle, car => car.maxspeed = Maths.Clamp(value, 10, 400));

    /// <summary>In newton metres.</summary>
    public static void SetMaximumTorque(ZDR_CarController? vehicle, float value) =>
        Change(vehicle, car => car.maxEngineTorque = Maths.Clamp(value, 50, 50000));

    /// <summary>In newton metres.</summary>
    public static void SetMaximumBrake(ZDR_CarController? vehicle, float value) =>
        Change(vehicle, car => car.brakeTorque = Maths.Clamp(value, 0, 50000));

    public static void SetDrivetrainMode(ZDR_CarController? vehicle, ZDR_CarController.WheelType mode) =>
        Change(vehicle, car => car.wheelTypeChoise = mode);

    /// <summary>
    /// Stored as given, without the clamping that speed, torque and brake get, so the range is up
    /// to the caller.
    /// </summary>
    public static void SetGearShiftingThreshold(ZDR_CarController? vehicle, float value) =>
        Change(vehicle, car => car.gearShiftingThreshold = value);

    /// <summary>
    /// The value lands in clutchInertia, also unclamped.
    /// </summary>
    public static void SetClutchThreshold(ZDR_CarController? vehicle, float value) => Change(vehicle, car => car.clutchInertia = value);

    public static void SetCounterSteering(ZDR_CarController? vehicle, bool state) => Change(vehicle, car => car.useCounterSteering = state);

    public static void SetSteeringLimit(ZDR_CarController? vehicle, bool state) => Change(vehicle, car => car.useSteeringLimiter = state);

    public static void SetNOS(ZDR_CarController? vehicle, bool state) => Change(vehicle, car => car.useNOS = state);

    public static void SetTurbo(ZDR_CarController? vehicle, bool state) => Change(vehicle, car => car.useTurbo = state);

    /// <summary>
    /// Writes the car's own flag, whereas SetExhaustFlame sets previewFlames on the exhausts among
    /// its children.
    /// </summary>
    public static void SetUseExhaustFlame(ZDR_CarController? vehicle, bool state) => Change(vehicle, car => car.useExhaustFlame = state);

    public static void SetRevLimiter(ZDR_CarController? vehicle, bool state) => Change(vehicle, car => car.useRevLimiter = state);

    /// <summary>
    /// While this is off, StabilityBraking in the wheel returns before it brakes anything.
    /// </summary>
    public static void SetESP(ZDR_CarController? vehicle, bool state) => Change(vehicle, car => car.ESP = state);

    /// <summary>
    /// While this is on and the handbrake is at most 0.1, ApplyBrakeTorque releases a wheel whose
    /// slip is too high. A torque of 2000 clamps to 1, so a forward slip of 0.4 against a threshold
    /// of 0.35 gives no brake torque.
    /// </summary>
    public static void SetABS(ZDR_CarController? vehicle, bool state) => Change(vehicle, car => car.ABS = state);

    /// <summary>
    /// While this is on, ApplyMotorTorque sends the torque through TractionControl. Past the
    /// ground's slip limit, a slip of 0.5 at strength 1 keeps 0.5 squared, a quarter of the torque.
    /// </summary>
    public static void SetTCS(ZDR_CarController? vehicle, bool state) => Change(vehicle, car => car.TCS = state);

    /// <summary>The steering helper.</summary>
    public static void SetSH(ZDR_CarController? vehicle, bool state) => Change(vehicle, car => car.steeringHelper = state);

    /// <summary>Also switches the steering helper on.</summary>
    public static void SetSHStrength(ZDR_CarController? vehicle, float value) =>
        Change(vehicle, car => (car.steerHelperLinearVelStrength, car.steerHelperAngularVelStrength, car.steeringHelper) = (value, value, true));

    /// <summary>For all cars.</summary>
    public static void SetTransmission(bool automatic) => Settings.Instance.useAutomaticGear = automatic;

    public static void Repair(ZDR_CarController? vehicle) => Change(vehicle, car => car.Repair());

    /// <summary>
    /// The common path of the setters. The delegate runs only on a car that passed the check, so it
    /// can use the car without a test of its own.
    /// </summary>
    private static void Change(ZDR_CarController? vehicle, Action<ZDR_CarController> change)
    {
        if (!CheckVehicle(vehicle))
            return;

        change(vehicle);
        // Checks again after the change, so an error is logged here only if the change itself left
        // the car dead.
        OverrideZDR(vehicle);
    }
}
