using Jitter2.Dynamics;
using ZDRGame.Engine.Physics.Simulation;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace ZDRGame.Engine.Physics;

/// <summary>
/// Makes its object move under forces and contacts, with the colliders at and below it as its shape. Writing its transform
/// teleports it. During a physics step the transform holds the true pose, and between steps an interpolated one.
/// </summary>
public sealed partial class RigidBody : Component
{
    // Under these speeds (rad/s, m/s) for a second, a body falls asleep.
    private static readonly (float Angular, float Linear) SleepThreshold = (0.1f, 0.08f);

    private readonly Action noteMoved;

    public RigidBody() => noteMoved = () => World.Current.NoteMove(this);

    /// <summary>The share of its speed that the body loses per second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its spin that the body loses per second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In rad/s.</summary>
    public float MaxAngularVelocity { get; set; } = 7;

    /// <summary>Whether the transform glides between steps, one step behind.</summary>
    public bool Interpolate { get; set; } = true;

    public bool UseGravity
    {
        get;
        set
        {
            field = value;
            WakeUp();
        }
    } = true;

    /// <summary>A kinematic body goes only where <see cref="MoveTo"/> or its transform puts it, and nothing stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            Velocity = AngularVelocity = Vector3.Zero;
            field = value;
            ApplyMotionType();
            foreach (var collider in Colliders)
                collider.MarkChanged();
        }
    }

    public bool IsSleeping => Solver is { IsActive: false };

    /// <summary>The solver's body, whose origin is the centre of mass. Null while this one is inactive or riding.</summary>
    internal SolverBody? Solver { get; private set; }

    /// <summary>True while a joint holds the body fast to one above it: it is then mere decoration, and costs nothing.</summary>
    internal bool IsRiding { get; private set; }

    internal List<Collider> Colliders { get; } = [];

    internal List<WheelCollider> Wheels { get; } = [];

    /// <summary>The colliders that the body may reach during this step.</summary>
    internal List<Collider> Neighbours { get; } = [];

    /// <summary>The joints at either of whose ends this body is.</summary>
    internal List<Joint> Joints { get; } = [];

    /// <summary>The last step in which the body was awake.</summary>
    internal long AwakeInStep { get; set; } = -1;

    public void WakeUp() => Solver?.SetActivationState(true);

    internal void Carry(Collider collider)
    {
        if (!Colliders.Contains(collider))
        {
            Colliders.Add(collider);
            if (collider is WheelCollider wheel)
                Wheels.Add(wheel);
        }

        isMassStale = true;
        WakeUp();
    }

    internal void Drop(Collider collider)
    {
        Colliders.Remove(collider);
        if (collider is WheelCollider wheel)
            Wheels.Remove(wheel);

        isMassStale = true;
        WakeUp();
    }

    /// <summary>Bodies that are parts of one thing pass through each other.</summary>
    internal bool IsAttachedTo(RigidBody other)
    {
        foreach (var joint in Joints)
        {
            if (other.Joints.Contains(joint))
                return true;
        }

        return Transform.IsWithin(other.Transform) || other.Transform.IsWithin(Transform);
    }

    internal void SetRiding(bool riding)
    {
        if (riding == IsRiding)
            return;

        IsRiding = riding;
        if (riding)
        {
            LeaveWorld();
        }
        else if (IsActiveAndEnabled)
        {
            EnterWorld();
        }
    }

    protected override void OnEnable()
    {
        if (!IsRiding)
            EnterWorld();
    }

    protected override void OnDisable() => LeaveWorld();

    private void EnterWorld()
    {
        Solver = World.Current.Add(this);
        Solver.AffectedByGravity = false;
        Solver.Damping = (0, 0);
        Solver.DeactivationThreshold = SleepThreshold;
        ApplyMotionType();
        TakePoseFromTransform();
        (Velocity, AngularVelocity) = (idleVelocity, idleAngularVelocity);
        isMassStale = true;
        Transform.Moved += noteMoved;

        foreach (var collider in GetAllInChildren<Collider>())
            collider.MarkChanged();

        RebuildJoints();
    }

    private void LeaveWorld()
    {
        if (Solver is null)
            return;

        Transform.Moved -= noteMoved;
        while (Colliders is [.., var collider])
        {
            collider.Withdraw();
            collider.MarkChanged();
        }

        RebuildJoints();
        World.Current.Remove(this);
        Solver = null;
        Neighbours.Clear();
        idleVelocity = idleAngularVelocity = acceleration = angularAcceleration = Vector3.Zero;
    }

    private void RebuildJoints()
    {
        foreach (var joint in Joints)
            joint.Invalidate();
    }

    private void ApplyMotionType()
    {
        if (Solver is null)
            return;

        Solver.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        WakeUp();
    }
}
