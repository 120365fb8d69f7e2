namespace ZDRGame.Vehicles.Car;

// The engine: its speed, its torque, starting and stopping, fuel and heat.
public sealed partial class ZDR_CarController
{
    private const float DefaultEngineInertia = 0.15f;

    /// <summary>How far past the red line an engine without load would rev.</summary>
    private const float OverRev = 500;

    // Releasing a little under the red line keeps the limiter from chattering every step.
    private const float LimiterRelease = 0.975f;

    private const float StarterSeconds = 1;
    private const float ColdEngine = 15, HottestEngine = 120;

    /// <summary>Torque over rpm. It stays as authored until one of the four engine values changes.</summary>
    public Curve engineTorqueCurve = new();

    /// <summary>A change of <see cref="maxEngineTorque"/> rebuilds the curve.</summary>
    public bool autoGenerateEngineRPMCurve = true;

    public float maxEngineTorque = 300;
    public float maxEngineTorqueAtRPM = 5500;
    public float minEngineRPM = 1000, maxEngineRPM = 7000;
    public float engineRPM;

    /// <summary>What <see cref="engineRPM"/> follows.</summary>
    public float engineRPMRaw;

    /// <summary>0.02..0.4 seconds: how slowly the revs change.</summary>
    public float engineInertia = DefaultEngineInertia;

    public bool useRevLimiter = true;
    public bool useExhaustFlame = true;
    public bool engineRunning;

    /// <summary>1 while the engine gets fuel, else 0.</summary>
    public float fuelInput;

    /// <summary>The rev limiter is holding the throttle shut.</summary>
    public bool cutGas;

    public bool useFuelConsumption;

    /// <summary>Litres.</summary>
    public float fuelTankCapacity = 62, fuelTank = 62;

    /// <summary>Litres a second at 10,000 rpm.</summary>
    public float fuelConsumptionRate = 0.1f;

    public bool useEngineHeat;

    /// <summary>Degrees Celsius, 15..120.</summary>
    public float engineHeat = ColdEngine;

    /// <summary>Above this heat the radiator works in full.</summary>
    public float engineCoolingWaterThreshold = 90;

    public float engineHeatRate = 1, engineCoolRate = 1;

    private float oldEngineTorque, oldMaxTorqueAtRPM, oldMinEngineRPM, oldMaxEngineRPM;

    public bool runEngineAtAwake => settings.runEngineAtAwake;

    /// <summary>0 at rest, 1 at the red line.</summary>
    private float RevShare => Maths.Clamp01(engineRPM / maxEngineRPM);

    /// <summary>The measure of work by which fuel is burnt and heat is made.</summary>
    private float EngineEffort => engineRPM / 10000;

    private bool IsTorqueCurveStale => (autoGenerateEngineRPMCurve && maxEngineTorque != oldEngineTorque)
        || (maxEngineTorqueAtRPM, minEngineRPM, maxEngineRPM) != (oldMaxTorqueAtRPM, oldMinEngineRPM, oldMaxEngineRPM);

    /// <summary>Turns the starter, unless the engine runs already.</summary>
    public void StartEngine()
    {
        if (!engineRunning)
            StartRoutine(StartEngineDelayed());
    }

    public void StartEngine(bool instantStart)
    {
        if (instantStart)
            (fuelInput, engineRunning) = (1, true);
        else
            StartEngine();
    }

    public void KillEngine() => (fuelInput, engineRunning) = (0, false);

    public void KillOrStartEngine() => SetEngine(!engineRunning);

    public void SetEngine(bool state)
    {
        if (state)
            StartEngine();
        else
            KillEngine();
    }

    public void ReCreateEngineTorqueCurve()
    {
        engineTorqueCurve = Curve.Smooth(
            (minEngineRPM, maxEngineTorque * 0.5f), (maxEngineTorqueAtRPM, maxEngineTorque), (maxEngineRPM, maxEngineTorque / 1.5f));
        RememberEngineValues();
    }

    /// <summary>One step of a critically damped spring that starts from rest, and so never passes its target.</summary>
    private static float SmoothFromRest(float current, float target, float smoothTime)
    {
        float x = 2 * Time.Step / Math.Max(smoothTime, 0.0001f);
        return target + (current - target) * (1 + x) / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
    }

    private IEnumerator<Wait> StartEngineDelayed()
    {
        // An engine that runs already is not cranked again.
        if (engineRunning)
            yield break;

        engineStartSound = PlayOnce(settings.audioMixer, Owner, engineSoundPosition, "Engine Start AudioSource", 1, 10, 1, engineStartClip);
        yield return Wait.Seconds(StarterSeconds);
        StartEngine(instantStart: true);
    }

    private void RememberEngineValues() =>
        (oldEngineTorque, oldMaxTorqueAtRPM, oldMinEngineRPM, oldMaxEngineRPM) =
        (maxEngineTorque, maxEngineTorqueAtRPM, minEngineRPM, maxEngineRPM);

    private void Engine()
    {
        speed = rigid.Velocity.Length() * KmhPerMetrePerSecond;
        NarrowSteeringWithSpeed();
        FollowRevs();
        PermitReverse();
    }

    // With the clutch open the engine revs freely; with it closed the driven wheels drag it along.
    private void FollowRevs()
    {
        float open = clutchInput;
        float freeRevs = (maxEngineRPM + OverRev - minEngineRPM) * Maths.Clamp01(open * throttleInput);
        float drivenRevs = (1 - open) * OverallRatio * DrivenWheelRpm();
        float target = fuelInput * (minEngineRPM + freeRevs + drivenRevs);

        float smoothTime = engineInertia * (1 + open / 5) * (1 + (Maths.Clamp(open, 0.75f, 1) - 1) * RevShare) * 0.75f;
        engineRPMRaw = Maths.Clamp(SmoothFromRest(engineRPMRaw, target, smoothTime), 0, maxEngineRPM + OverRev);
        engineRPM = Maths.Lerp(engineRPM, engineRPMRaw, Time.Step * Maths.Clamp(1 - open, 0.25f, 1) * 25);
    }

    private void RevLimiter()
    {
        if (useRevLimiter && engineRPM >= maxEngineRPM)
            cutGas = true;
        else if (engineRPM < LimiterRelease * maxEngineRPM)
            cutGas = false;
    }

    private void Fuel()
    {
        fuelTank = Maths.Clamp(fuelTank - EngineEffort * fuelConsumptionRate * Time.Step, 0, fuelTankCapacity);
        if (fuelTank <= 0)
            fuelInput = 0;
    }

    private void EngineHeat()
    {
        engineHeat += EngineEffort * engineHeatRate * Time.Step;
        if (engineHeat > engineCoolingWaterThreshold)
            engineHeat -= engineCoolRate * Time.Step;
        engineHeat = Maths.Clamp(engineHeat - engineCoolRate / 10 * Time.Step, ColdEngine, HottestEngine);
    }
}
