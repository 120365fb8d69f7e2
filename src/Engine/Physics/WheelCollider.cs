using ZDRGame.Engine.Physics.Shapes;

namespace ZDRGame.Engine.Physics;

/// <summary>
/// A sprung wheel with a tyre, which feels for the ground with a ray. Its object, a child of the body, marks the top of the
/// suspension's travel. The spring carries the wheel's share of the weight at its target position, whatever the body's mass.
/// </summary>
public sealed partial class WheelCollider : Collider
{
    // Past the end of its travel the wheel meets a critically damped stop of this frequency (rad/s), firm enough for a loop.
    private const float BumpStopRate = 50;

    // In m/s²: a ray that jumps onto a high step must not fire the car into the air.
    private const float BumpStopLimit = 150;

    // The cosine of the steepest surface, seen from the wheel, that counts as ground and not as a wall.
    private const float SteepestGround = 0.35f;

    // A loose body lighter than this share of the wheel's load would be shot away from under it, so the wheel rolls through.
    private const float LightestGround = 0.25f;

    private WheelHit hit;
    private Vector3 impulse;
    private Vector3 forcePoint;
    private float scale = 1;
    private float? extension;
    private float spinAngle;

    /// <summary>In metres.</summary>
    public float Radius { get; set => Change(ref field, Math.Max(value, 0)); } = 0.5f;

    /// <summary>The length of the travel, in metres.</summary>
    public float SuspensionDistance { get; set => Change(ref field, Math.Max(value, 0)); } = 0.2f;

    public SuspensionSpring Spring { get; set; } = new(40000, 1500, 0.5f);

    /// <summary>How far above the ground the wheel's forces act, in metres. Nearer the centre of mass, the body leans less.</summary>
    public float ForcePointDistance { get; set; }

    /// <summary>In degrees, positive to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>The kilograms of the body that this wheel carries at rest.</summary>
    public float SprungMass { get; internal set; }

    public bool IsGrounded => hit.Collider is not null;

    private float RestExtension => SuspensionDistance * (1 - Maths.Clamp01(Spring.TargetPosition));

    private float ScaledRadius => Math.Max(Radius * scale, 0.01f);

    /// <summary>The contact as of the last physics step.</summary>
    public bool GetGroundHit(out WheelHit groundHit)
    {
        groundHit = hit;
        return IsGrounded;
    }

    /// <summary>Where to draw the wheel: its hub, and its rotation with steering and spin.</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        position = Transform.Position - Transform.Up * (extension ?? RestExtension * scale);
        rotation = Transform.Rotation * Rotations.Euler(spinAngle * Maths.RadToDeg, SteerAngle, 0);
    }

    /// <summary>Works out one solver pass's impulse. Every wheel does so before any is applied, or the car would pull to one side.</summary>
    internal void Solve(RigidBody body, float seconds)
    {
        var up = WorldPose.Rotation.Rotate(Vector3.UnitY);
        if (FindGround(body, up) is { } ground)
        {
            var velocity = body.PointVelocity(ground.Point) - (ground.Collider.Carrier?.PointVelocity(ground.Point) ?? Vector3.Zero);
            float load = Suspend(ground, up, velocity);
            impulse = (ground.Normal * load + Grip(ground, load, velocity, seconds)) * seconds;
            forcePoint = ground.Point + up * ForcePointDistance;
        }
        else
        {
            (hit, extension) = (default, SuspensionDistance * scale);
            SpinFreely(seconds);
        }

        spinAngle = (spinAngle + spin * seconds) % MathF.Tau;
    }

    internal void Apply(RigidBody body)
    {
        if (!IsGrounded)
            return;

        body.Push(impulse, forcePoint);
        if (hit.Collider!.Carrier is { IsKinematic: false } ground)
        {
            ground.WakeUp();
            if (!ground.IsSleeping)
                ground.Push(-impulse, hit.Point);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (hit, extension, spin, tread) = (default, null, 0, Vector3.Zero);
    }

    private protected override Shape BuildShape(Vector3 worldScale)
    {
        scale = Math.Abs(worldScale.Y);
        var travel = -Vector3.UnitY * (SuspensionDistance * scale);
        return new Shape(ShapeKind.None, Bounds.Around(Vector3.Zero, new Vector3(0.5f, 2, 2) * ScaledRadius).Swept(travel));
    }

    private RayHit? FindGround(RigidBody body, Vector3 up)
    {
        var origin = WorldPose.Position;
        float reach = SuspensionDistance * scale + ScaledRadius;
        var span = BoundsMaths.Between(origin, origin - up * reach);
        RayHit? nearest = null;
        foreach (var other in body.Neighbours)
        {
            if (!other.WorldBox.Overlaps(span) || !CanStandOn(other, body))
                continue;

            if (other.Cast(origin, -up, reach, out var found) && Vector3.Dot(found.Normal, up) > SteepestGround)
                (nearest, reach) = (found, found.Distance);
        }

        return nearest;
    }

    private bool CanStandOn(Collider other, RigidBody body)
    {
        if (!other.IsSolid || !PhysicsWorld.LayersBlock(Owner.Layer, other.Owner.Layer))
            return false;

        return other.Carrier is not { } ground
            || ((ground.IsKinematic || ground.Mass >= SprungMass * LightestGround) && !body.IsAttachedTo(ground));
    }

    /// <summary>The load on the tyre, in newtons.</summary>
    private float Suspend(in RayHit ground, Vector3 up, Vector3 velocity)
    {
        float length = ground.Distance - ScaledRadius;
        extension = Math.Max(length, 0);

        // From the body's velocity, not from the change in length, which leaps at every kerb.
        float closing = -Vector3.Dot(velocity, ground.Normal) / Vector3.Dot(up, ground.Normal);
        float force = SprungMass * PhysicsWorld.Gravity.Length()
            + Spring.Stiffness * (RestExtension * scale - extension.Value)
            + Spring.Damper * closing;

        if (length < 0)
            force += SprungMass * Math.Max(Math.Min(-length * BumpStopRate * BumpStopRate, BumpStopLimit) + 2 * BumpStopRate * closing, 0);

        return Math.Max(force, 0);
    }
}
