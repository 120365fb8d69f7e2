using ZDRGame.Vehicles.Controls;

namespace ZDRGame.Vehicles.Car;

// The gear table, gear changes, reverse and the automatic clutch.
public sealed partial class ZDR_CarController
{
    /// <summary>Reverse, as the target of a gear change. Once engaged it is gear 0 with a <see cref="direction"/> of -1.</summary>
    public const int ReverseGear = -1;

    /// <summary>Metres a second below which the car counts as standing, for changing direction.</summary>
    private const float Crawl = 1;

    private const float LaunchThreshold = 0.25f;

    private static readonly float[][] RatiosByGearCount =
    [
        [1],
        [2, 1],
        [2, 1.5f, 1],
        [2.86f, 1.62f, 1, 0.72f],
        [4.23f, 2.52f, 1.66f, 1.22f, 1],
        [4.35f, 2.5f, 1.66f, 1.23f, 1, 0.85f],
        [4.5f, 2.5f, 1.66f, 1.23f, 1, 0.9f, 0.8f],
        [4.6f, 2.5f, 1.86f, 1.43f, 1.23f, 1.05f, 0.9f, 0.72f],
    ];

    public Gear[] gears = [];

    /// <summary>1..8: how many forward gears <see cref="InitGears"/> makes.</summary>
    public int totalGears = 6;

    /// <summary>An index into <see cref="gears"/>. First gear, 0, also serves for reverse.</summary>
    public int currentGear;

    /// <summary>Neutral is being held.</summary>
    public bool NGear;

    public float finalRatio = 3.23f;

    /// <summary>Seconds that a gear change takes.</summary>
    public float gearShiftingDelay = 0.35f;

    /// <summary>0.25..1: the share of the top speed over which the up-shifts are spread.</summary>
    public float gearShiftingThreshold = 0.75f;

    /// <summary>How much the clutch slips at a launch, while the wheels are slow.</summary>
    public float clutchInertia = 0.25f;

    public float gearShiftUpRPM = 6500, gearShiftDownRPM = 3500;
    public bool changingGear;

    /// <summary>1 forwards, -1 in reverse, 0 after a change made with neutral held.</summary>
    public int direction = 1;

    public bool canGoReverseNow;

    /// <summary>0..1: rises while the throttle is held, and falls without it.</summary>
    public float launched;

    /// <summary>The gearbox shifts by itself, but only the driver selects reverse.</summary>
    public bool semiAutomaticGear;

    public bool automaticGear => externalController || settings.useAutomaticGear;

    public bool autoReverse => externalController || settings.autoReverse;

    public bool useAutomaticClutch => settings.useAutomaticClutch;

    /// <summary>Engine turns to one turn of a driven wheel.</summary>
    private float OverallRatio => gears[currentGear].maxRatio * finalRatio;

    public void GearShiftUp()
    {
        if (currentGear < gears.Length - 1 && !changingGear)
            StartRoutine(ChangeGear(direction == -1 ? 0 : currentGear + 1));
    }

    /// <summary>From first gear this selects reverse.</summary>
    public void GearShiftDown() => StartRoutine(ChangeGear(currentGear - 1));

    public void GearShiftTo(int gear)
    {
        if (gear >= ReverseGear && gear < gears.Length && gear != currentGear)
            StartRoutine(ChangeGear(gear));
    }

    /// <summary>The steps of a gear change, to be started as a routine. Of two that overlap, the one that ends last decides.</summary>
    public IEnumerator<Wait> ChangeGear(int gear)
    {
        changingGear = true;
        if (settings.useTelemetry)
            Log.Info(FormattableString.Invariant($"Shifted to: {gear}"));
        if (AnyOf(gearShiftingClips) is { } clip)
        {
            gearShiftingSound = PlayOnce(
                settings.audioMixer, Owner, gearSoundPosition, "Gear Shifting AudioSource", 1, 5, settings.maxGearShiftingSoundVolume, clip);
        }

        yield return Wait.Seconds(gearShiftingDelay);
        currentGear = gear == ReverseGear ? 0 : WithinGearTable(gear);
        direction = NGear ? 0 : gear == ReverseGear ? -1 : 1;
        changingGear = false;
    }

    /// <summary>Rebuilds the table from <see cref="totalGears"/>, <see cref="maxspeed"/> and <see cref="gearShiftingThreshold"/>.</summary>
    public void InitGears()
    {
        if (totalGears < 1)
        {
            Log.WarningOnce("A car needs at least one gear, and has been given one.");
            totalGears = 1;
        }

        float[] ratios = totalGears <= RatiosByGearCount.Length ? RatiosByGearCount[totalGears - 1] : new float[totalGears];
        gears = new Gear[totalGears];
        for (int i = 0; i < gears.Length; i++)
        {
            float runsOutAt = maxspeed * (i + 1) / totalGears;
            gears[i] = new Gear();
            gears[i].SetGear(ratios[i], (int)runsOutAt, (int)(runsOutAt * Maths.Clamp01(gearShiftingThreshold)));
        }

        currentGear = Math.Min(currentGear, gears.Length - 1);
    }

    private int WithinGearTable(int gear)
    {
        int nearest = Math.Clamp(gear, 0, Math.Max(gears.Length - 1, 0));
        if (nearest != gear)
            Log.WarningOnce("A gear that the car does not have was selected; the nearest is used.");
        return nearest;
    }

    private void PermitReverse()
    {
        if (autoReverse || (brakeInput < 0.5f && speed < 5))
            canGoReverseNow = true;
        else if (brakeInput > 0 && ForwardVelocity > Crawl)
            canGoReverseNow = false;
    }

    private void EngageReverse()
    {
        if (!PedalsChooseDirection || changingGear || InputManager.logitechHShifterUsed)
            return;

        if (direction != -1 && brakeInput > 0.9f && canGoReverseNow && ForwardVelocity < Crawl)
            StartRoutine(ChangeGear(ReverseGear));
        else if (direction == -1 && throttleInput < 0.1f && ForwardVelocity > -Crawl)
            StartRoutine(ChangeGear(0));
    }

    private void GearBox()
    {
        if (automaticGear && !InputManager.logitechHShifterUsed && !changingGear)
            ShiftAutomatically();
        ReversingSound();
    }

    private void ShiftAutomatically()
    {
        if (currentGear < gears.Length - 1 && direction == 1
            && speed >= gears[currentGear].targetSpeedForNextGear && engineRPM >= gearShiftUpRPM)
        {
            StartRoutine(ChangeGear(currentGear + 1));
        }
        else if (currentGear > 0 && direction != -1
            && speed < gears[currentGear - 1].targetSpeedForNextGear && engineRPM <= gearShiftDownRPM)
        {
            StartRoutine(ChangeGear(currentGear - 1));
        }
    }

    private void Clutch()
    {
        if (!useAutomaticClutch)
            return;

        bool heldOpen = cutGas || handbrakeInput >= 0.1f || NGear;
        clutchInput = heldOpen ? 1 : Maths.Clamp01(Maths.Lerp(clutchInput, ClutchTarget(), Time.Step * 20));
    }

    private float ClutchTarget()
    {
        if (currentGear != 0)
            return changingGear ? 1 : 0;

        // Rolling without throttle, the clutch opens as the car comes to rest.
        if (launched < LaunchThreshold)
            return 1 / Math.Max(speed, 0.001f);

        float rolling = Maths.Clamp01(DrivenWheelRpm() / gears[0].targetSpeedForNextGear);
        return Maths.Lerp(1, clutchInertia * (1 - rolling), Math.Abs(throttleInput));
    }

    /// <summary>One row of the gear table.</summary>
    public sealed class Gear
    {
        public float maxRatio;

        /// <summary>The km/h at which the gear runs out.</summary>
        public int maxSpeed;

        /// <summary>The km/h from which the automatic gearbox may shift up.</summary>
        public int targetSpeedForNextGear;

        public void SetGear(float ratio, int speed, int targetSpeed) => (maxRatio, maxSpeed, targetSpeedForNextGear) = (ratio, speed, targetSpeed);
    }
}
