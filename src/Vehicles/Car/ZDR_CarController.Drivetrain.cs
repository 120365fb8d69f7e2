using ZDRGame.Vehicles.Wheels;

namespace ZDRGame.Vehicles.Car;

// The wheels, and what reaches them of torque, steering and braking.
public sealed partial class ZDR_CarController
{
    /// <summary>The visible wheels.</summary>
    public Transform? FrontLeftWheelTransform, FrontRightWheelTransform, RearLeftWheelTransform, RearRightWheelTransform;

    public Transform[] ExtraRearWheelsTransform = [];

    /// <summary>Set before the car comes alive, by hand or by <see cref="CreateWheelColliders()"/>.</summary>
    public ZDRWheelCollider FrontLeftWheelCollider = null!, FrontRightWheelCollider = null!;

    /// <inheritdoc cref="FrontLeftWheelCollider"/>
    public ZDRWheelCollider RearLeftWheelCollider = null!, RearRightWheelCollider = null!;

    /// <summary>Paired by index with <see cref="ExtraRearWheelsTransform"/>.</summary>
    public ZDRWheelCollider[] ExtraRearWheelsCollider = [];

    public bool hasExtraWheels, overrideWheels;

    /// <summary>Each wheel keeps its authored roles instead of taking them from its place and the drivetrain.</summary>
    public bool overrideAllWheels;

    public WheelType wheelTypeChoise = WheelType.RWD;

    /// <summary>Counted anew in every step.</summary>
    public int poweredWheels;

    /// <summary>At a wheel that takes all of it, with the pedal down.</summary>
    public float brakeTorque = 2000;

    public ConfigureVehicleSubsteps configureVehicleSubsteps = new();

    private ZDRWheelCollider[] _allWheelColliders = [];

    /// <summary>Which wheels are driven.</summary>
    public enum WheelType { FWD, RWD, AWD, BIASED }

    /// <summary>Hidden wheels too.</summary>
    public ZDRWheelCollider[] allWheelColliders =>
        _allWheelColliders.Length > 0 ? _allWheelColliders : _allWheelColliders = GetAllInChildren<ZDRWheelCollider>(includeInactive: true);

    public void CreateWheelColliders() => CreateWheelColliders(this);

    private void SetUpWheels()
    {
        var substeps = configureVehicleSubsteps;
        GetInChildren<WheelCollider>()?.ConfigureVehicleSubsteps(
            substeps.speedThreshold, substeps.stepsBelowThreshold, substeps.stepsAboveThreshold);

        FrontLeftWheelCollider.wheelModel = FrontLeftWheelTransform;
        FrontRightWheelCollider.wheelModel = FrontRightWheelTransform;
        RearLeftWheelCollider.wheelModel = RearLeftWheelTransform;
        RearRightWheelCollider.wheelModel = RearRightWheelTransform;
        foreach (var (wheel, model) in ExtraRearWheelsCollider.Zip(ExtraRearWheelsTransform))
            wheel.wheelModel = model;
    }

    /// <summary>Catches up with whatever has been tuned since the last step.</summary>
    private void RefreshDrivetrain()
    {
        if (IsTorqueCurveStale)
            ReCreateEngineTorqueCurve();

        if (gears.Length == 0)
        {
            Log.Info("Gear can not be 0! Recreating gears...");
            InitGears();
        }

        poweredWheels = 0;
        foreach (var wheel in allWheelColliders)
            poweredWheels += wheel.canPower ? 1 : 0;
    }

    /// <summary>The mean, whichever way they turn.</summary>
    private float DrivenWheelRpm()
    {
        float sum = 0;
        foreach (var wheel in allWheelColliders)
            sum += wheel.canPower ? Math.Abs(wheel.wheelCollider.Rpm) : 0;
        return sum / Math.Max(poweredWheels, 1);
    }

    private void Wheels()
    {
        float demand = throttleInput * direction * (1 - clutchInput) * (1 + boostInput);
        float torquePerWheel = demand * engineTorqueCurve.Evaluate(engineRPM) * OverallRatio / Math.Max(poweredWheels, 1);

        foreach (var wheel in allWheelColliders)
        {
            wheel.ApplyMotorTorque(wheel.canPower ? torquePerWheel * wheel.powerMultiplier : 0);
            wheel.ApplySteering(wheel.canSteer ? steerInput * wheel.steeringMultiplier : 0, steerAngle);
            Brake(wheel);
        }
    }

    // A wheel that no branch touches keeps the torque that it last had, as the front ones do under the handbrake.
    private void Brake(ZDRWheelCollider wheel)
    {
        if (!wheel.canBrake)
        {
            wheel.ApplyBrakeTorque(0);
        }
        else if (handbrakeInput > 0.5f)
        {
            if (wheel.canHandbrake)
                wheel.ApplyBrakeTorque(handbrakeInput * brakeTorque * wheel.handbrakeMultiplier);
        }
        else if (brakeInput >= 0.05f)
        {
            wheel.ApplyBrakeTorque(brakeInput * brakeTorque * wheel.brakingMultiplier);
        }
        else if (!ESPAct)
        {
            wheel.ApplyBrakeTorque(0);
        }
    }

    /// <summary>How often the wheels are solved within one physics step, below and above a speed in metres a second.</summary>
    public sealed record ConfigureVehicleSubsteps(float speedThreshold = 10, int stepsBelowThreshold = 5, int stepsAboveThreshold = 5);
}
