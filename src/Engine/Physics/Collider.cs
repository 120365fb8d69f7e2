using ZDRGame.Engine.Physics.Shapes;
using ZDRGame.Engine.Physics.Simulation;

namespace ZDRGame.Engine.Physics;

/// <summary>A shape that things touch. It belongs to the nearest <see cref="RigidBody"/> at or above it, and is scenery without one.</summary>
public abstract class Collider : Component
{
    private readonly Action markChanged;
    private bool isQueued;

    private protected Collider()
    {
        markChanged = MarkChanged;
        Entry = new ColliderTree.Entry(this);
    }

    /// <summary>A trigger stops nothing, and reports what enters it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value && IsActiveAndEnabled)
                Withdraw();

            Change(ref field, value);
        }
    }

    /// <summary>
    /// Turns a trigger on a body into a long-range sensor: it meets only the colliders that this accepts, on any layer, and looks
    /// a few times a second instead of every step. That makes one that spans half a city affordable.
    /// </summary>
    public Predicate<Collider>? Senses { get; init; }

    public PhysicsMaterial? Material { get; set; }

    public RigidBody? Body => IsActiveAndEnabled && !isQueued ? Carrier : FindBody();

    /// <summary>The box around the collider, in the world.</summary>
    public Bounds Bounds => Pose.Of(Transform).ToWorld(BuildShape(Transform.WorldScale).Box);

    internal int Id { get; private set; }

    internal ColliderTree.Entry Entry { get; }

    /// <summary>The body that the simulation has this collider on.</summary>
    internal RigidBody? Carrier { get; private set; }

    internal Shape Shape { get; private set; }

    /// <summary>Relative to the carrier.</summary>
    internal Pose LocalPose { get; private set; }

    internal Pose WorldPose { get; private set; }

    internal Bounds WorldBox { get; private set; }

    internal bool IsSolid => !IsTrigger && Shape.Kind != ShapeKind.None;

    /// <summary>Takes in whatever has changed about the collider or its place in the hierarchy.</summary>
    internal void Sync()
    {
        isQueued = false;
        if (!IsActiveAndEnabled)
            return;

        var body = FindBody();
        if (body is { IsRiding: true })
            return;

        var shape = BuildShape(Transform.WorldScale);
        var pose = body is null ? Pose.Of(Transform) : PoseWithin(body.Transform);
        if (Entry.IsPresent && body == Carrier && shape == Shape && pose == LocalPose)
            return;

        if (body != Carrier)
            Withdraw();

        (Carrier, Shape, LocalPose) = (body, shape, pose);
        body?.Carry(this);
        Place(body?.Pose ?? Pose.Identity);
        World.Current.Colliders.Enter(this);
    }

    internal void Place(in Pose carrierPose)
    {
        WorldPose = carrierPose * LocalPose;
        WorldBox = WorldPose.ToWorld(Shape.Box);
    }

    internal bool Cast(Vector3 origin, Vector3 direction, float reach, out RayHit hit)
    {
        var pose = WorldPose;
        bool met = Shape.Cast(pose.ToLocal(origin), pose.Rotation.Unrotate(direction), reach, out float distance, out var normal);
        hit = met ? new RayHit(this, origin + direction * distance, pose.Rotation.Rotate(normal), distance) : default;
        return met;
    }

    internal void MarkChanged()
    {
        if (isQueued || !IsActiveAndEnabled)
            return;

        isQueued = true;
        World.Current.NoteChange(this);
    }

    /// <summary>Takes the collider out of the simulation until it is next synchronised.</summary>
    internal void Withdraw()
    {
        World.Current.Colliders.Leave(this);
        Carrier?.Drop(this);
        Carrier = null;
    }

    protected override void OnEnable()
    {
        if (Id == 0)
            Id = World.Current.NextId();

        Transform.Moved += markChanged;
        MarkChanged();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= markChanged;
        Withdraw();
    }

    private protected abstract Shape BuildShape(Vector3 scale);

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        MarkChanged();
    }

    private RigidBody? FindBody()
    {
        for (var at = Transform; at is not null; at = at.Parent)
        {
            if (at.Owner.Get<RigidBody>() is { Enabled: true } body)
                return body;
        }

        return null;
    }

    // From the local poses alone, so that the result does not waver with rounding as the body moves.
    private Pose PoseWithin(Transform body)
    {
        var pose = Pose.Identity;
        for (var at = Transform; at != body; at = at.Parent!)
            pose = new Pose(at.LocalPosition * at.Parent!.WorldScale, at.LocalRotation) * pose;

        return pose;
    }
}
