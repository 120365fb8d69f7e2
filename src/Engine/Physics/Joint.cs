using ZDRGame.Engine.Physics.Shapes;
using ZDRGame.Engine.Physics.Simulation;

namespace ZDRGame.Engine.Physics;

/// <summary>
/// Ties its object's body to another, or to the world, along and about three axes. Limits are measured from the rest pose: the
/// way the two stood to each other when they were connected.
/// </summary>
public sealed partial class Joint : Component
{
    private RigidBody? body;
    private RigidBody? linked;
    private Pose? rest;

    /// <summary>Null ties the body to the world.</summary>
    public RigidBody? ConnectedBody
    {
        get;
        set
        {
            if (field != value)
                rest = null;

            Change(ref field, value);
        }
    }

    /// <summary>The pivot, in the object's own space.</summary>
    public Vector3 Anchor { get; set => Change(ref field, value); }

    /// <summary>Where the pivot belongs in the connected body's space; null for wherever it was when they were connected.</summary>
    public Vector3? ConnectedAnchor { get; set => Change(ref field, value); }

    /// <summary>The body's rotation at rest, seen from the connected body; null for whatever it was when they were connected.</summary>
    public Quaternion? RestRotation { get; set => Change(ref field, value); }

    /// <summary>The joint's x axis, in the object's own space.</summary>
    public Vector3 Axis { get; set => Change(ref field, value); } = Vector3.UnitX;

    /// <summary>The joint's y axis, as nearly as it can be square to <see cref="Axis"/>.</summary>
    public Vector3 SecondaryAxis { get; set => Change(ref field, value); } = Vector3.UnitY;

    public JointMotion MotionX { get; set => Change(ref field, value); } = JointMotion.Free;

    public JointMotion MotionY { get; set => Change(ref field, value); } = JointMotion.Free;

    public JointMotion MotionZ { get; set => Change(ref field, value); } = JointMotion.Free;

    public JointMotion AngularMotionX { get; set => Change(ref field, value); } = JointMotion.Free;

    public JointMotion AngularMotionY { get; set => Change(ref field, value); } = JointMotion.Free;

    public JointMotion AngularMotionZ { get; set => Change(ref field, value); } = JointMotion.Free;

    /// <summary>Metres either way along each limited axis.</summary>
    public float LinearLimit { get; set => Change(ref field, value); }

    /// <summary>Degrees, up to <see cref="HighAngularXLimit"/>; about an axis to the right, positive dips the nose.</summary>
    public float LowAngularXLimit { get; set => Change(ref field, value); }

    public float HighAngularXLimit { get; set => Change(ref field, value); }

    /// <summary>Degrees either way.</summary>
    public float AngularYLimit { get; set => Change(ref field, value); }

    /// <summary>Degrees either way.</summary>
    public float AngularZLimit { get; set => Change(ref field, value); }

    /// <summary>At 0 the connected body feels nothing of this one; at any other value it feels all of it.</summary>
    public float ConnectedMassScale { get; set => Change(ref field, value); } = 1;

    /// <summary>The force, in newtons, beyond which the joint destroys itself.</summary>
    public float BreakForce { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>The torque, in newton metres, beyond which the joint destroys itself.</summary>
    public float BreakTorque { get; set => Change(ref field, value); } = float.PositiveInfinity;

    private bool IsPositionLocked => (MotionX, MotionY, MotionZ) is (JointMotion.Locked, JointMotion.Locked, JointMotion.Locked);

    private bool IsRotationLocked =>
        (AngularMotionX, AngularMotionY, AngularMotionZ) is (JointMotion.Locked, JointMotion.Locked, JointMotion.Locked);

    private bool CanBreak => float.IsFinite(BreakForce) || float.IsFinite(BreakTorque);

    public void SetAllMotions(JointMotion motion) =>
        MotionX = MotionY = MotionZ = AngularMotionX = AngularMotionY = AngularMotionZ = motion;

    /// <summary>Lets go until the next step, which ties the bodies afresh.</summary>
    internal void Invalidate()
    {
        Release();
        if (IsActiveAndEnabled)
            World.Current.NoteChange(this);
    }

    internal void Rebuild()
    {
        if (!IsActiveAndEnabled)
            return;

        Link(Get<RigidBody>(), ConnectedBody);
        if (body is null)
            return;

        var basePose = linked?.Pose ?? Pose.Identity;
        rest ??= basePose.Inverse * body.Pose;
        var restPose = basePose * AdjustedRest(rest.Value);
        bool rides = IsPositionLocked && IsRotationLocked && ConnectedMassScale == 0 && !CanBreak
            && linked is not null && Transform.IsWithin(linked.Transform);

        SetRiding(rides);
        if (rides)
        {
            var shown = Pose.Of(linked!.Transform) * AdjustedRest(rest.Value);
            Transform.SetPose(shown.Position, shown.Rotation);
        }
        else if (body.Solver is not null && linked is not { Solver: null })
        {
            Constrain(restPose);
        }
    }

    protected override void OnEnable() => Invalidate();

    protected override void OnDisable()
    {
        Release();
        SetRiding(false);
        Link(null, null);
    }

    private Pose AdjustedRest(in Pose captured)
    {
        var anchor = Anchor * Transform.WorldScale;
        var pivot = ConnectedAnchor * (linked?.Transform.WorldScale ?? Vector3.One) ?? captured.ToWorld(anchor);
        var rotation = RestRotation ?? captured.Rotation;
        return new Pose(pivot - rotation.Rotate(anchor), rotation);
    }

    private void SetRiding(bool rides)
    {
        if (body is null || body.IsRiding == rides)
            return;

        body.SetRiding(rides);

        // A part that comes loose keeps the motion of what it rode on.
        if (!rides && linked is not null)
            (body.Velocity, body.AngularVelocity) = (linked.PointVelocity(Transform.Position), linked.AngularVelocity);
    }

    private void Link(RigidBody? own, RigidBody? other)
    {
        body?.Joints.Remove(this);
        linked?.Joints.Remove(this);
        (body, linked) = (own, other);
        body?.Joints.Add(this);
        linked?.Joints.Add(this);
        body?.WakeUp();
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Invalidate();
    }
}
