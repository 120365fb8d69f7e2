namespace ZDRGame.Vehicles.Car;

// From the driver's steering to the angle of lock, with the help that a slide calls for.
public sealed partial class ZDR_CarController
{
    /// <summary>The km/h below which the steering is left alone.</summary>
    private const float AssistanceSpeed = 5;

    /// <summary>The mean sideways slip of the rear tyres beyond which the car is drifting.</summary>
    private const float DriftSlip = 0.25f;

    public SteeringType steeringType = SteeringType.Curve;

    /// <summary>Lock over speed, for <see cref="SteeringType.Curve"/>.</summary>
    public Curve steerAngleCurve = new();

    /// <summary>The lock that the present speed allows.</summary>
    public float steerAngle = 40;

    /// <summary>The lock as authored.</summary>
    public float orgSteerAngle;

    /// <summary>For <see cref="SteeringType.Simple"/>: the narrowest lock, and the speed at which it is reached.</summary>
    public float highspeedsteerAngle = 5, highspeedsteerAngleAtspeed = 120;

    public bool useSteeringLimiter = true, useCounterSteering = true, useSteeringSensitivity = true;
    public float counterSteeringFactor = 0.5f;

    /// <summary>Scales how fast the steering follows the driver.</summary>
    public float steeringSensitivityFactor = 1;

    /// <summary>What is added to the driver's steering to catch a slide.</summary>
    public float counterSteerInput;

    public float oldSteeringInput, steeringDifference;
    public bool driftingNow;

    /// <summary>A measure of the rear tyres' slip, positive when the tail swings to the right.</summary>
    public float driftAngle;

    /// <summary>The wheel in the cockpit.</summary>
    public Transform? SteeringWheel;

    public SteeringWheelRotateAround steeringWheelRotateAround = SteeringWheelRotateAround.XAxis;

    /// <summary>Degrees of the cockpit's wheel to one degree of the road wheels.</summary>
    public float steeringWheelAngleMultiplier = 11;

    private Quaternion? orgSteeringWheelRot;

    /// <summary>How the lock narrows with speed.</summary>
    public enum SteeringType { Curve, Simple, Constant }

    public enum SteeringWheelRotateAround { XAxis, YAxis, ZAxis }

    private void NarrowSteeringWithSpeed() => steerAngle = steeringType switch
    {
        SteeringType.Curve => steerAngleCurve.Evaluate(speed),
        SteeringType.Simple => Maths.Lerp(orgSteerAngle, highspeedsteerAngle, speed / highspeedsteerAngleAtspeed),
        SteeringType.Constant => orgSteerAngle,
        _ => steerAngle,
    };

    // The narrower the lock, the faster the input may cross it.
    private void TakeSteering(float target)
    {
        float rate = steeringSensitivityFactor * Maths.Lerp(10, 5, steerAngle / orgSteerAngle);
        steerInput = useSteeringSensitivity ? Maths.MoveTowards(steerInput, target, rate * Time.Delta) : target;
    }

    private void SteeringAssistance()
    {
        if (speed < AssistanceSpeed)
            return;

        if (useSteeringLimiter)
            LimitSteering();
        if (useCounterSteering)
            counterSteerInput = counterSteeringFactor * driftAngle;
    }

    // The more the tyres slide, the less steering is allowed; in a spin the wheels are turned the way the car is going.
    private void LimitSteering()
    {
        float slip = 0;
        foreach (var wheel in allWheelColliders)
            slip += wheel.wheelSlipAmountSideways / allWheelColliders.Length;

        float allowed = Math.Max(1 - Math.Abs(slip), -1);
        steerInput = allowed > 0 ? Maths.Clamp(steerInput, -allowed, allowed) : Maths.Sign(slip) * -allowed;
    }

    private void DetectDrift()
    {
        float slip = (RearLeftWheelCollider.wheelSlipAmountSideways + RearRightWheelCollider.wheelSlipAmountSideways) / 2;
        driftingNow = Math.Abs(slip) > DriftSlip;
        driftAngle = driftingNow && speed > 10 ? slip * 0.75f : 0;
    }

    private void TurnSteeringWheel()
    {
        if (!SteeringWheel.IsAlive())
            return;

        var axis = steeringWheelRotateAround switch
        {
            SteeringWheelRotateAround.XAxis => Vector3.UnitX,
            SteeringWheelRotateAround.YAxis => Vector3.UnitY,
            _ => Vector3.UnitZ,
        };
        var rest = orgSteeringWheelRot ??= SteeringWheel.LocalRotation;
        SteeringWheel.LocalRotation = rest * Rotations.AngleAxis(-steeringWheelAngleMultiplier * steerInput * steerAngle, axis);
    }
}
