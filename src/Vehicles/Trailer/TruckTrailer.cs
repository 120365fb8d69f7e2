using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Lights;

namespace ZDRGame.Vehicles.Trailer;

/// <summary>
/// A trailer on a joint. It couples when its attach point meets a car's, or from the start if its joint is already connected, and
/// stays coupled until the driver drops it.
/// </summary>
public sealed partial class TruckTrailer : Component
{
    private const float DefaultMass = 5000;
    private const float CoolDownSeconds = 1;
    private const float UncoupledBrakeTorque = 5000;

    /// <summary>In metres and in radians a second.</summary>
    private const float SleepSpeed = 0.01f;

    public TrailerWheel[] trailerWheels = [];

    /// <summary>Marks the centre of mass.</summary>
    public Transform? COM;

    /// <summary>Shown while the trailer stands by itself.</summary>
    public SceneObject? legs;

    public bool attached;

    /// <summary>The car that pulls it.</summary>
    public ZDR_CarController? carController;

    public bool isSleeping;

    private readonly JointRestrictions jointRestrictions = new();
    private Joint joint = null!;
    private ZDRLight[] lights = [];
    private RigidBody rigid = null!;

    // Seconds for which a coupling is still refused.
    private float timer;

    /// <summary>Readies a newly made trailer: it gets its three standard children and a mass.</summary>
    public void Reset()
    {
        Transform Child(string name) => Transform.Find(name) ?? Owner.Add(new SceneObject(name)).Transform;

        COM = Child("COM");
        Child("Wheel Models");
        Child("Wheel Colliders");
        Require<RigidBody>().Mass = DefaultMass;
    }

    protected override void OnFirstRun()
    {
        rigid = Require<RigidBody>();
        rigid.Interpolate = true;
        joint = GetInParents<Joint>() ?? throw new InvalidOperationException($"{this} has no joint.");
        jointRestrictions.Get(joint);
        if (joint.ConnectedBody?.Get<ZDR_CarController>() is { } car)
            AttachTrailer(car);
        else
            Release();
    }

    protected override void OnUpdate()
    {
        isSleeping = rigid.Velocity.Length() < SleepSpeed && rigid.AngularVelocity.Length() < SleepSpeed;
        timer = Math.Max(timer - Time.Delta, 0);
        if (!isSleeping)
            AlignWheels();
    }

    protected override void OnPhysicsStep()
    {
        if (carController is { IsDestroyed: true })
            DetachTrailer();

        attached = joint.ConnectedBody is not null;
        CentreOfMass.Place(rigid, COM);
        if (carController is null)
            return;

        KeepOnHitch(carController);
        foreach (var wheel in trailerWheels)
        {
            wheel.Torque(attached ? carController.throttleInput : 0);
            wheel.Brake(attached ? 0 : UncoupledBrakeTorque);
        }
    }

    private void AlignWheels()
    {
        foreach (var wheel in trailerWheels)
        {
            if (!wheel.wheelModel.IsAlive())
            {
                Log.Error($"{Owner.Name} wheel of the {Owner.Name} is missing wheel model. This wheel is disabled");
                Enabled = false;
                return;
            }

            wheel.wheelCollider.GetWorldPose(out var position, out var rotation);
            wheel.wheelModel.SetPose(position, rotation);
        }
    }
}
