using ZDRGame.Engine.Physics.Simulation;

namespace ZDRGame.Engine.Physics;

public sealed partial class RigidBody
{
    private Vector3 idleVelocity;
    private Vector3 idleAngularVelocity;
    private Vector3 acceleration;
    private Vector3 angularAcceleration;

    /// <summary>Of the centre of mass, in m/s. A kinematic body ignores what is set.</summary>
    public Vector3 Velocity
    {
        get => Solver is null ? Carriage?.PointVelocity(Transform.Position) ?? idleVelocity : Solver.Data.Velocity;
        set
        {
            if (!Accepts(value))
                return;

            if (Solver is null)
                idleVelocity = value;
            else
                Solver.Velocity = value;
        }
    }

    /// <summary>About the world's axes, in rad/s. A kinematic body ignores what is set.</summary>
    public Vector3 AngularVelocity
    {
        get => Solver is null ? Carriage?.AngularVelocity ?? idleAngularVelocity : Solver.Data.AngularVelocity;
        set
        {
            if (!Accepts(value))
                return;

            if (Solver is null)
                idleAngularVelocity = value;
            else
                Solver.AngularVelocity = value;
        }
    }

    /// <summary>The body that this one rides on.</summary>
    private RigidBody? Carriage => IsRiding ? Transform.Parent?.Owner.GetInParents<RigidBody>() : null;

    /// <summary>How fast the point of the body that is now at a place in the world moves.</summary>
    public Vector3 PointVelocity(Vector3 point) =>
        Solver is null ? Velocity : Velocity + Vector3.Cross(AngularVelocity, point - (Vector3)Solver.Data.Position);

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!IsPushedBy(force))
            return;

        var change = CountsMass(mode) ? force / Mass : force;
        if (IsGradual(mode))
            acceleration += change;
        else
            Velocity += change;
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!IsPushedBy(torque))
            return;

        var change = CountsMass(mode) ? SpinFrom(torque) : torque;
        if (IsGradual(mode))
            angularAcceleration += change;
        else
            AngularVelocity += change;
    }

    /// <summary>As <see cref="AddTorque"/>, about the body's own axes.</summary>
    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => AddTorque(Rotation.Rotate(torque), mode);

    /// <summary>Pushes at a point in the world, which also turns the body.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        var trueForce = CountsMass(mode) ? force : force * Mass;
        var trueMode = IsGradual(mode) ? ForceMode.Force : ForceMode.Impulse;
        AddForce(trueForce, trueMode);
        AddTorque(Vector3.Cross(point - WorldCenterOfMass, trueForce), trueMode);
    }

    /// <summary>An impulse from within a solver pass.</summary>
    internal void Push(Vector3 impulse, Vector3 point)
    {
        ref var state = ref Solver!.Data;
        state.Velocity = (Vector3)state.Velocity + impulse / Mass;
        state.AngularVelocity = (Vector3)state.AngularVelocity + SpinFrom(Vector3.Cross(point - (Vector3)state.Position, impulse));
    }

    /// <summary>Applies gravity, the step's forces and drag for one solver pass.</summary>
    internal void Accelerate(float seconds)
    {
        ref var state = ref Solver!.Data;
        var pull = UseGravity ? acceleration + PhysicsWorld.Gravity : acceleration;
        var velocity = ((Vector3)state.Velocity + pull * seconds) * Math.Max(1 - Drag * seconds, 0);
        var spin = ((Vector3)state.AngularVelocity + angularAcceleration * seconds) * Math.Max(1 - AngularDrag * seconds, 0);

        state.Velocity = velocity;
        state.AngularVelocity = spin.ClampLength(MaxAngularVelocity);
    }

    private static bool CountsMass(ForceMode mode) => mode is ForceMode.Force or ForceMode.Impulse;

    private static bool IsGradual(ForceMode mode) => mode is ForceMode.Force or ForceMode.Acceleration;

    private Vector3 SpinFrom(Vector3 torque) => pose.Rotation.Rotate(pose.Rotation.Unrotate(torque) / inertia);

    private bool IsPushedBy(Vector3 push)
    {
        if (Solver is null || push == Vector3.Zero || !Accepts(push))
            return false;

        // The push may come before the body's first step, when its inertia is not known yet.
        if (isMassStale)
        {
            World.Current.Sync();
            RefreshMass();
        }

        WakeUp();
        return Solver is not null;
    }

    // One NaN would spread to everything that the body touches.
    private bool Accepts(Vector3 motion)
    {
        if (motion.IsFinite())
            return !IsKinematic;

        Log.Error($"{this} was given a motion that is not a number.");
        return false;
    }
}
