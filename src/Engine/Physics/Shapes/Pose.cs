/*
 * Maps points, boxes and other poses between a local space and the one around it, rotating first
 * and moving second, so lengths are kept.
 */
namespace ZDRGame.Engine.Physics.Shapes;

/// <summary>A position and a rotation, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    /// <summary>
    /// Mapping p to world through the inverse equals ToLocal here, since Unrotate(p) +
    /// Unrotate(-Position) is Unrotate(p - Position).
    /// </summary>
    public Pose Inverse => new(Rotation.Unrotate(-Position), Quaternion.Conjugate(Rotation));

    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static Pose Lerp(in Pose from, in Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));

    /// <summary>
    /// The local pose acts first, so swapping the operands gives another result.
    /// </summary>
    public static Pose operator *(in Pose parent, in Pose local) => new(parent.ToWorld(local.Position), parent.Rotation * local.Rotation);

    public Vector3 ToWorld(Vector3 point) => Position + Rotation.Rotate(point);

    public Vector3 ToLocal(Vector3 point) => Rotation.Unrotate(point - Position);

    public Bounds ToWorld(in Bounds bounds) => bounds.Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position });
}
