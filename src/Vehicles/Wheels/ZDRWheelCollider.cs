using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Wheels;

/// <summary>
/// A car's wheel, on top of the engine's <see cref="WheelCollider"/>. The car hands it torque and steering; it adds what belongs
/// to the tyre: grip by ground, the per-wheel aids, punctures, marks, smoke and sound, and the pose of the visible wheel.
/// </summary>
public sealed partial class ZDRWheelCollider : ZDR_Core
{
    private const float CarMassPerWheelMass = 15;

    /// <summary>The wheel's roles. They follow from its place on the car, unless the car has <c>overrideAllWheels</c>.</summary>
    public bool canPower, canSteer, canBrake, canHandbrake;

    public float powerMultiplier = 1, steeringMultiplier = 1, brakingMultiplier = 1, handbrakeMultiplier = 1;

    /// <summary>Positive in wheelspin.</summary>
    public float wheelSlipAmountForward;

    /// <summary>Positive when the tyre slides to its right.</summary>
    public float wheelSlipAmountSideways;

    /// <summary>The smoothed mean of the two slips' sizes.</summary>
    public float totalSlip;

    /// <summary>The km/h of the tread; 0 when it turns backwards.</summary>
    public float wheelRPM2Speed;

    private ZDR_CarController? _carController;
    private WheelCollider? _wheelCollider;

    public ZDR_CarController carController => _carController ??= GetInParents<ZDR_CarController>()
        ?? throw new InvalidOperationException($"{this} is not part of a car.");

    public RigidBody rigid => carController.rigid;

    public WheelCollider wheelCollider => _wheelCollider ??= Require<WheelCollider>();

    /// <summary>All zero while the wheel is in the air.</summary>
    public WheelHit wheelHit => wheelCollider.GetGroundHit(out var hit) ? hit : default;

    public bool isGrounded => wheelCollider.IsGrounded;

    /// <summary>-1 on the left of the car, 1 on the right.</summary>
    internal float Side => Maths.Sign(Transform.LocalPosition.X);

    /// <summary>The visible wheel follows the collider in every frame.</summary>
    internal bool IsAligning => Enabled && alignWheel && carController.Enabled;

    private static Settings settings => Settings.Instance;

    private bool IsFront => this == carController.FrontLeftWheelCollider || this == carController.FrontRightWheelCollider;

    /// <summary>False for a truck's further rear wheels.</summary>
    private bool IsRear => this == carController.RearLeftWheelCollider || this == carController.RearRightWheelCollider;

    /// <summary>Whether any wheel of the car slips more than the ground under this one allows.</summary>
    public bool IsSkidding()
    {
        float limit = Ground.slip;
        return carController.allWheelColliders.Any(wheel => wheel.totalSlip > limit);
    }

    protected override void OnEnable()
    {
        SceneManagerController.OnBehaviorChanged += CheckBehavior;
        ComeToRest(shown: true);
    }

    protected override void OnFirstRun()
    {
        CheckBehavior();
        if (settings.useFixedWheelColliders)
            wheelCollider.Mass = rigid.Mass / CarMassPerWheelMass;

        CreateSkidSource();
        CreateParticles();
        CreatePivot();
        if (!carController.overrideAllWheels)
            TakeRoles();
    }

    protected override void OnUpdate()
    {
        if (IsAligning)
            WheelAlign();
    }

    protected override void OnPhysicsStep()
    {
        wheelRPM2Speed = Math.Max(0, wheelCollider.Radius * MathF.Tau * wheelCollider.Rpm * 60 / 1000);
        if (!carController.overrideAllWheels)
            canPower = IsDrivenBy(carController.wheelTypeChoise);

        var hit = wheelHit;
        int index = GetGroundMaterialIndex();
        var ground = Grounds[index];
        Frictions(ground, hit);
        TotalSlip(hit);

        bool skidding = totalSlip > ground.slip;
        SkidMarks(skidding, index, hit);
        Particles(skidding, index, hit);
        SkidSound(skidding, ground);
        BumpSound(hit);
        Puncture(hit);
        StabilityBraking();
    }

    protected override void OnDisable()
    {
        SceneManagerController.OnBehaviorChanged -= CheckBehavior;
        ComeToRest(shown: false);
    }

    private void ComeToRest(bool shown)
    {
        if (wheelModel.IsAlive())
            wheelModel.Owner.SetActive(shown);

        (wheelSlipAmountForward, wheelSlipAmountSideways, totalSlip) = (0, 0, 0);
        SilenceSkid();
        (wheelCollider.MotorTorque, wheelCollider.BrakeTorque, wheelCollider.SteerAngle) = (0, 0, 0);
    }

    private void TakeRoles()
    {
        if (IsFront)
            (canSteer, canBrake, brakingMultiplier) = (true, true, 1);
        else if (IsRear)
            (canHandbrake, canBrake, brakingMultiplier) = (true, true, 0.5f);
    }

    private bool IsDrivenBy(ZDR_CarController.WheelType drivetrain) => drivetrain switch
    {
        ZDR_CarController.WheelType.FWD => IsFront,
        ZDR_CarController.WheelType.RWD => IsRear,
        _ => true,
    };

    private void TotalSlip(in WheelHit hit)
    {
        (wheelSlipAmountForward, wheelSlipAmountSideways) = (hit.ForwardSlip, hit.SidewaysSlip);
        totalSlip = Maths.Lerp(totalSlip, (Math.Abs(hit.ForwardSlip) + Math.Abs(hit.SidewaysSlip)) / 2, Time.Step * 10);
    }
}
