using ZDRGame.Vehicles.Wheels;

namespace ZDRGame.Vehicles.Car;

// What keeps the car on its line and on its wheels.
public sealed partial class ZDR_CarController
{
    private const float ResetAfterSeconds = 3, ResetLift = 3;

    /// <summary>Degrees of roll beyond which a car will not fall back onto its wheels.</summary>
    private const float ToppledRoll = 60;

    public bool ABS = true, TCS = true, ESP = true;
    public bool steeringHelper = true, tractionHelper = true;
    public bool angularDragHelper;

    /// <summary>The forward slip at which the brake of a wheel is released.</summary>
    public float ABSThreshold = 0.35f;

    public float TCSStrength = 0.5f;

    /// <summary>The summed sideways slip of an axle from which stability control steps in.</summary>
    public float ESPThreshold = 0.5f;

    public float ESPStrength = 0.25f;
    public float steerHelperLinearVelStrength = 0.1f, steerHelperAngularVelStrength = 0.1f;
    public float tractionHelperStrength = 0.1f, angularDragHelperStrength = 0.1f;

    /// <summary>The aid stepped in during the last step.</summary>
    public bool ABSAct, TCSAct, ESPAct;

    public bool ESPBroken;

    /// <summary>The summed sideways slip of the axle.</summary>
    public float frontSlip, rearSlip;

    public bool underSteering, overSteering;

    /// <summary>Newtons when one wheel of the axle is fully in and the other fully out.</summary>
    public float antiRollFrontHorizontal = 1000, antiRollRearHorizontal = 1000;

    /// <summary>The same between the front and the rear wheel of each side.</summary>
    public float antiRollVertical;

    /// <summary>Newtons for each metre a second of forward speed.</summary>
    public float downForce = 25;

    /// <summary>Seconds spent lying over since the last reset.</summary>
    public float resetTime;

    private float oldRotation;
    private Transform? velocityDirection, steeringDirection;

    /// <summary>0 with the wheel pushed fully in, 1 with it hanging fully out.</summary>
    private static float TravelOf(ZDRWheelCollider wheel)
    {
        var collider = wheel.wheelCollider;
        return collider.GetGroundHit(out var hit) && collider.SuspensionDistance > 0
            ? (-wheel.Transform.InverseTransformPoint(hit.Point).Y - collider.Radius) / collider.SuspensionDistance
            : 1;
    }

    private void AntiRollBars()
    {
        AntiRollBar(FrontLeftWheelCollider, FrontRightWheelCollider, antiRollFrontHorizontal);
        AntiRollBar(RearLeftWheelCollider, RearRightWheelCollider, antiRollRearHorizontal);
        AntiRollBar(FrontLeftWheelCollider, RearLeftWheelCollider, antiRollVertical);
        AntiRollBar(FrontRightWheelCollider, RearRightWheelCollider, antiRollVertical);
    }

    private void AntiRollBar(ZDRWheelCollider first, ZDRWheelCollider second, float stiffness)
    {
        if (stiffness == 0 || !first.IsActiveAndEnabled || !second.IsActiveAndEnabled)
            return;

        float force = (TravelOf(first) - TravelOf(second)) * stiffness;
        PushUpAt(first, -force);
        PushUpAt(second, force);
    }

    private void PushUpAt(ZDRWheelCollider wheel, float force)
    {
        if (wheel.isGrounded)
            rigid.AddForceAtPosition(wheel.Transform.Up * force, wheel.Transform.Position);
    }

    private void DrivingAids()
    {
        if (steeringHelper)
            SteerHelper();
        if (tractionHelper)
            TractionHelper();
        if (angularDragHelper)
            AngularDragHelper();
        if (ESP)
            ESPCheck();
    }

    private void SteerHelper()
    {
        if (!steeringDirection.IsAlive() || !velocityDirection.IsAlive())
        {
            steeringDirection = NewPointer("Steering Direction", 1);
            velocityDirection = NewPointer("Velocity Direction", -1);
        }
        else if (Array.TrueForAll(allWheelColliders, static wheel => wheel.isGrounded))
        {
            YawTowardsSteering(steeringDirection, velocityDirection);
            TurnVelocityWithBody();
        }
    }

    private Transform NewPointer(string name, float x) => Owner.Add(new SceneObject(name).At(x, 2, 0).Scaled(new Vector3(0.1f, 0.1f, 3))).Transform;

    // One pointer shows how the car is asked to turn and the other how it does turn; the difference is fed back as yaw.
    private void YawTowardsSteering(Transform asked, Transform actual)
    {
        float forwardVelocity = ForwardVelocity;
        float velocityAngle = rigid.AngularVelocity.Y * Maths.Clamp(forwardVelocity, -1, 1) * Maths.RadToDeg;
        var turning = Rotations.Euler(0, Maths.Clamp(velocityAngle / 3, -45, 45), 0);
        actual.LocalRotation = Quaternion.Lerp(actual.LocalRotation, turning, Maths.Clamp01(Time.Step * 20));
        asked.LocalRotation = Rotations.Euler(0, FrontLeftWheelCollider.wheelCollider.SteerAngle, 0);

        float shortfall = Rotations.Angle(asked.LocalRotation, actual.LocalRotation) * Maths.Sign(asked.LocalRotation.Y - actual.LocalRotation.Y);
        float yaw = shortfall * Maths.Clamp(forwardVelocity, -10, 10) / 1000 * steerHelperAngularVelStrength;
        rigid.AddRelativeTorque(Vector3.UnitY * yaw, ForceMode.VelocityChange);
    }

    private void TurnVelocityWithBody()
    {
        float heading = Transform.EulerAngles.Y;
        float turned = heading - oldRotation;
        if (Math.Abs(turned) < 10)
            rigid.Velocity = Rotations.Euler(0, turned * steerHelperLinearVelStrength / 2, 0).Rotate(rigid.Velocity);
        oldRotation = heading;
    }

    // A front wheel steered against a slide loses grip, so that it does not snap the car round the other way.
    private void TractionHelper()
    {
        if (!isGrounded)
            return;

        var up = Transform.Up;
        float slide = Vector3.Dot(Vector3.Cross(rigid.Velocity.ProjectOnPlane(up).Normalized(), Transform.Forward), up);
        float loosened = 1 - Maths.Clamp01(tractionHelperStrength * Math.Abs(rigid.AngularVelocity.Y));
        foreach (var wheel in (ReadOnlySpan<ZDRWheelCollider>)[FrontLeftWheelCollider, FrontRightWheelCollider])
            wheel.tractionHelpedSidewaysStiffness = slide * wheel.wheelCollider.SteerAngle < 0 ? loosened : 1;
    }

    private void AngularDragHelper() => rigid.AngularDrag = Maths.Clamp01(speed * angularDragHelperStrength / 1000) * 10;

    // Only the diagnosis: each wheel does its own braking.
    private void ESPCheck()
    {
        frontSlip = ESPBroken ? 0 : FrontLeftWheelCollider.wheelSlipAmountSideways + FrontRightWheelCollider.wheelSlipAmountSideways;
        rearSlip = ESPBroken ? 0 : RearLeftWheelCollider.wheelSlipAmountSideways + RearRightWheelCollider.wheelSlipAmountSideways;
        underSteering = !ESPBroken && Math.Abs(frontSlip) >= ESPThreshold;
        overSteering = !ESPBroken && Math.Abs(rearSlip) >= ESPThreshold;
        ESPAct = underSteering || overSteering;
    }

    private void RelativeYawTorque()
    {
        if (!isGrounded || settings.selectedBehaviorType is not { applyRelativeTorque: true })
            return;

        float yaw = steerInput * throttleInput * direction * (1.5f - Maths.Clamp01(speed / 200));
        rigid.AddRelativeTorque(Vector3.UnitY * yaw, ForceMode.Acceleration);
    }

    private void PressDown() =>
        rigid.AddForceAtPosition(-Transform.Up * downForce * Maths.Clamp(ForwardVelocity, 0, 300), (COM ?? Transform).Position);

    private void ResetCar()
    {
        if (speed >= 5 || rigid.IsKinematic || !settings.autoReset)
            return;

        var angles = Transform.EulerAngles;
        if (angles.Z is > ToppledRoll and < 360 - ToppledRoll && (resetTime += Time.Delta) > ResetAfterSeconds)
        {
            Transform.SetPose(Transform.Position + Vector3.UnitY * ResetLift, Rotations.Euler(0, angles.Y, 0));
            resetTime = 0;
        }
    }
}
