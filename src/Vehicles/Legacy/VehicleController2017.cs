namespace ZDRGame.Vehicles.Legacy;

/// <summary>
/// The older, simpler car controller. The game's cars carry it only as a sensor: pickups know a car by it, and the statistics read
/// its speed. It drives its wheels only while <see cref="canControll"/> is set.
/// </summary>
public sealed partial class VehicleController2017 : Component
{
    /// <summary>From m/s to km/h.</summary>
    public const float SpeedMultiplier = 3.6f;

    private const float WheelDegreesPerRpm = 6.6f;
    private const float SteeringColumnTilt = 34;

    public bool canControll;

    /// <summary>The two steered front wheels, then the two driven rear wheels. A car that is only sensed needs none.</summary>
    public WheelCollider[] Wheel_Colliders = [];

    /// <summary>Their models, in the same order.</summary>
    public Transform[] Wheel_Transforms = [];

    public Transform? steeringWheel;

    /// <summary>km/h.</summary>
    public float currentSpeed;

    /// <summary>The centre of mass; none leaves it to whatever else drives the car.</summary>
    public Vector3? COM;

    public Vector3 velocity;

    /// <summary>m/s along the car's own axes.</summary>
    public Vector3 localVel;

    public bool reversing;
    public RigidBody rigid = null!;
    public VehicleAudio2017? audioCar;
    public bool isMobile;

    private bool _firstLand;
    private float _engineSpeed;

    /// <summary>Raised once, when the car first rebounds.</summary>
    public event Action? LandedOnGround;

    public float CurrentSpeed => currentSpeed;

    /// <summary>km/h over the ground, one frame late.</summary>
    public float EngineSpeed => _engineSpeed;

    public Vector3 LocalVelocity => localVel;

    protected override void OnFirstRun()
    {
        rigid = Require<RigidBody>();
        rigid.Interpolate = true;
        if (COM is { } centre)
            rigid.CenterOfMass = centre;

        audioCar = Get<VehicleAudio2017>();
        StartRoutine(ShiftGears());
    }

    protected override void OnUpdate()
    {
        VehicleEngine();
        Measure();
        PoseWheels();
    }

    private void Measure()
    {
        velocity = rigid.Velocity;
        currentSpeed = velocity.Length() * SpeedMultiplier;
        _engineSpeed = localVel.OnMap().Length() * SpeedMultiplier;
        localVel = Transform.InverseTransformDirection(velocity);
        reversing = localVel.Z < 0;

        if (!_firstLand && localVel.Y > 0)
        {
            LandedOnGround?.Invoke();
            _firstLand = true;
        }
    }

    private void PoseWheels()
    {
        for (int i = 0; i < Wheel_Transforms.Length; i++)
        {
            var (wheel, model) = (Wheel_Colliders[i], Wheel_Transforms[i]);
            wheel.GetWorldPose(out var position, out _);
            model.Position = position;
            model.LocalRotation = Rotations.Euler(0, wheel.SteerAngle, 0);
            for (int child = 0; child < model.ChildCount; child++)
                model.Child(child).Rotate(new Vector3(wheel.Rpm * WheelDegreesPerRpm * Time.Delta, 0, 0));
        }

        steeringWheel?.LocalRotation = Transform.LocalRotation * Rotations.Euler(SteeringColumnTilt, 0, -Wheel_Colliders[0].SteerAngle);
    }
}
