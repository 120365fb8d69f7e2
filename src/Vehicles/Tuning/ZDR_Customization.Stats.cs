using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Lights;
using WheelType = ZDRGame.Vehicles.Car.ZDR_CarController.WheelType;

namespace ZDRGame.Vehicles.Tuning;

// A car's tuning in the preferences store. Each key is the name of the car's object followed by a suffix.
public static partial class ZDR_Customization
{
    private const string DrivetrainSuffix = "_DrivetrainMode", HeadlightsSuffix = "_HeadlightsColor", SmokeSuffix = "_WheelsSmokeColor";

    // Beyond these a stored value can only be damage to the file, and would throw the car into the sky.
    private const float MostCamber = 90, MostTravel = 1, MostSpring = 1e6f, MostDamper = 5e4f;

    // Likewise a car without springs, power or brakes, which the player would have no way to put right.
    private const float Some = float.Epsilon;

    private static readonly Number[] numbers =
    [
        new("_FrontCamber", car => car.FrontLeftWheelCollider.camber, SetFrontCambers, -MostCamber, MostCamber),
        new("_RearCamber", car => car.RearLeftWheelCollider.camber, SetRearCambers, -MostCamber, MostCamber),
        new("_FrontSuspensionsDistance", car => FrontLeft(car).SuspensionDistance, SetFrontSuspensionsDistances, Most: MostTravel),
        new("_RearSuspensionsDistance", car => RearLeft(car).SuspensionDistance, SetRearSuspensionsDistances, Most: MostTravel),
        new("_FrontSuspensionsSpring", car => FrontLeft(car).Spring.Stiffness, SetFrontSuspensionsSpringForce, Some, MostSpring),
        new("_RearSuspensionsSpring", car => RearLeft(car).Spring.Stiffness, SetRearSuspensionsSpringForce, Some, MostSpring),
        new("_FrontSuspensionsDamper", car => FrontLeft(car).Spring.Damper, SetFrontSuspensionsSpringDamper, 0, MostDamper),
        new("_RearSuspensionsDamper", car => RearLeft(car).Spring.Damper, SetRearSuspensionsSpringDamper, 0, MostDamper),
        new("_MaximumSpeed", car => car.maxspeed, SetMaximumSpeed, Least: Some),
        new("_MaximumBrake", car => car.brakeTorque, SetMaximumBrake, Least: Some),
        new("_MaximumTorque", car => car.maxEngineTorque, SetMaximumTorque, Least: Some),
        new("_GearShiftingThreshold", car => car.gearShiftingThreshold, SetGearShiftingThreshold, 0, 1),
        new("_ClutchingThreshold", car => car.clutchInertia, SetClutchThreshold, 0, 1),
    ];

    private static readonly Flag[] flags =
    [
        new("_CounterSteering", car => car.useCounterSteering, SetCounterSteering),
        new("_ABS", car => car.ABS, SetABS),
        new("_ESP", car => car.ESP, SetESP),
        new("_TCS", car => car.TCS, SetTCS),
        new("_SH", car => car.steeringHelper, SetSH),

        // These four are stored without the underscore.
        new("NOS", car => car.useNOS, SetNOS),
        new("Turbo", car => car.useTurbo, SetTurbo),
        new("ExhaustFlame", car => car.useExhaustFlame, SetUseExhaustFlame),
        new("RevLimiter", car => car.useRevLimiter, SetRevLimiter),
    ];

    public static void SaveStats(ZDR_CarController? vehicle) => Change(vehicle, car =>
    {
        string name = car.Owner.Name;
        foreach (var number in numbers)
            Prefs.SetFloat(name + number.Suffix, number.Get(car));
        foreach (var flag in flags)
            ZDR_TypedPrefs.SetBool(name + flag.Suffix, flag.Get(car));

        Prefs.SetString(name + DrivetrainSuffix, car.wheelTypeChoise.ToString());
        if (Array.Find(car.GetAllInChildren<ZDRLight>(), lamp => lamp.lightType == ZDRLight.LightType.HeadLight) is { } headLamp)
            ZDR_TypedPrefs.SetColor(name + HeadlightsSuffix, headLamp.Require<Light>().Color);
        if (car.RearLeftWheelCollider.allWheelParticles is [{ } smoke, ..])
            ZDR_TypedPrefs.SetColor(name + SmokeSuffix, smoke.StartColor);
    });

    /// <summary>Where nothing is stored the car's own value goes through the setter.</summary>
    public static void LoadStats(ZDR_CarController? vehicle) => Change(vehicle, car =>
    {
        string name = car.Owner.Name;
        foreach (var number in numbers)
        {
            float stored = Prefs.GetFloat(name + number.Suffix, number.Get(car));
            number.Set(car, stored >= number.Least && stored <= number.Most ? stored : number.Get(car));
        }

        SetDrivetrainByName(car, Prefs.GetString(name + DrivetrainSuffix));
        foreach (var flag in flags)
            flag.Set(car, ZDR_TypedPrefs.GetBool(name + flag.Suffix, flag.Get(car)));

        if (StoredColor(name + SmokeSuffix) is { } smoke)
            SetSmokeColor(car, 0, smoke);
        if (StoredColor(name + HeadlightsSuffix) is { } light)
            SetHeadlightsColor(car, light);
    });

    /// <summary>Gives a car another's values, with white smoke and lamps, and saves them.</summary>
    public static void ResetStats(ZDR_CarController? vehicle, ZDR_CarController? defaultCar)
    {
        if (!CheckVehicle(vehicle) || !CheckVehicle(defaultCar))
            return;

        foreach (var number in numbers)
            number.Set(vehicle, number.Get(defaultCar));

        SetDrivetrainByName(vehicle, defaultCar.wheelTypeChoise.ToString());
        foreach (var flag in flags)
            flag.Set(vehicle, flag.Get(defaultCar));

        SetSmokeColor(vehicle, 0, Color.White);
        SetHeadlightsColor(vehicle, Color.White);
        SaveStats(vehicle);
    }

    private static WheelCollider FrontLeft(ZDR_CarController car) => car.FrontLeftWheelCollider.wheelCollider;

    private static WheelCollider RearLeft(ZDR_CarController car) => car.RearLeftWheelCollider.wheelCollider;

    private static void SetDrivetrainByName(ZDR_CarController car, string name)
    {
        if (name is nameof(WheelType.FWD) or nameof(WheelType.RWD) or nameof(WheelType.AWD))
            SetDrivetrainMode(car, Enum.Parse<WheelType>(name));
    }

    // An unreadable colour counts as none: as black it would put the head lamps out for good.
    private static Color? StoredColor(string key) =>
        ZDR_TypedPrefs.GetFloatArray(key) is [var r, var g, var b, var a, ..] && float.IsFinite(r + g + b + a) ? new Color(r, g, b, a) : null;

    /// <summary>A stored value outside <paramref name="Least"/> to <paramref name="Most"/> is passed over.</summary>
    private sealed record Number(
        string Suffix, Func<ZDR_CarController, float> Get, Action<ZDR_CarController, float> Set,
        float Least = float.MinValue, float Most = float.MaxValue);

    private sealed record Flag(string Suffix, Func<ZDR_CarController, bool> Get, Action<ZDR_CarController, bool> Set);
}
