using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Hud;

/// <summary>Copies the state of the player's car for the HUD, and turns the needles. Each needle and gauge is optional.</summary>
public sealed class DashboardInputs : Component
{
    public const float RpmPerDegree = 50;
    public const float RpmSweep = 180;

    /// <summary>The degrees that the turbo, boost, heat and fuel needles cover.</summary>
    public const float SmallSweep = 270;

    private const float MilesPerKilometre = 0.62f;
    private const float FullScaleHeat = 110;
    private const float ParkingThreshold = 0.1f;

    public float RPM, KMH;
    public int direction = 1;

    /// <summary>0 is first gear.</summary>
    public float Gear;

    public bool changingGear, NGear;

    /// <summary>The aid is acting now.</summary>
    public bool ABS, ESP;

    public bool Park, Headlights;
    public ZDR_CarController.IndicatorsOn indicators;

    /// <summary>Each turns clockwise from how its parent is turned. The speed needle moves a degree for each unit of speed.</summary>
    public SceneObject? RPMNeedle, KMHNeedle, turboNeedle, NoSNeedle, heatNeedle, fuelNeedle;

    /// <summary>Shown only for a car that has the feature.</summary>
    public SceneObject? turboGauge, NOSGauge, heatGauge, fuelGauge;

    /// <summary>The reminder of the boost key, shown only for a car that has boost.</summary>
    public SceneObject? NOSKey;

    /// <summary>Degrees.</summary>
    public float RPMNeedleRotation, KMHNeedleRotation, BoostNeedleRotation, NoSNeedleRotation, heatNeedleRotation, fuelNeedleRotation;

    /// <summary>In the units that the settings ask for.</summary>
    public float ShownSpeed => Settings.Instance.units == Settings.Units.MPH ? KMH * MilesPerKilometre : KMH;

    protected override void OnUpdate()
    {
        if (SceneManagerController.PlayerCar is not { } player)
            return;

        // Already during the countdown, so that nothing pops in or out as the drive starts.
        Show(player);
        if (player is not { canControl: true, externalController: false } car)
            return;

        Copy(car);

        RPMNeedleRotation = Turn(RPMNeedle, Maths.Clamp(RPM / RpmPerDegree, 0, RpmSweep));
        KMHNeedleRotation = Turn(KMHNeedle, ShownSpeed);
        BoostNeedleRotation = Turn(turboNeedle, car.turboBoost / ZDR_CarController.MaxTurboBoost * SmallSweep);
        NoSNeedleRotation = Turn(NoSNeedle, car.NoS / ZDR_CarController.FullNoS * SmallSweep);
        heatNeedleRotation = Turn(heatNeedle, car.engineHeat / FullScaleHeat * SmallSweep);
        fuelNeedleRotation = Turn(fuelNeedle, Maths.InverseLerp(0, car.fuelTankCapacity, car.fuelTank) * SmallSweep);
    }

    private void Show(ZDR_CarController car)
    {
        NOSGauge?.SetActive(car.useNOS);
        NOSKey?.SetActive(car.useNOS);
        turboGauge?.SetActive(car.useTurbo);
        heatGauge?.SetActive(car.useEngineHeat);
        fuelGauge?.SetActive(car.useFuelConsumption);
    }

    private static float Turn(SceneObject? needle, float degrees)
    {
        needle?.Transform.LocalEulerAngles = needle.Transform.LocalEulerAngles with { Z = -degrees };
        return degrees;
    }

    private void Copy(ZDR_CarController car)
    {
        (RPM, KMH) = (car.engineRPM, car.speed);
        (direction, Gear, changingGear, NGear) = (car.direction, car.currentGear, car.changingGear, car.NGear);
        (ABS, ESP, Park) = (car.ABSAct, car.ESPAct, car.handbrakeInput > ParkingThreshold);
        (Headlights, indicators) = (car.lowBeamHeadLightsOn || car.highBeamHeadLightsOn, car.indicatorsOn);
    }
}
