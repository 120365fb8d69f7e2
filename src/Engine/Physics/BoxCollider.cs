/*
 * Gives the base collider a box scaled with its object; a changed size or centre queues the
 * collider for synchronising.
 */
using ZDRGame.Engine.Physics.Shapes;

namespace ZDRGame.Engine.Physics;

/// <summary>A box, in the space of its object.</summary>
public sealed class BoxCollider(Vector3 size, Vector3 center = default) : Collider
{
    public BoxCollider() : this(Vector3.One) { }

    public Vector3 Size { get; set => Change(ref field, value); } = size;

    public Vector3 Center { get; set => Change(ref field, value); } = center;

    /// <summary>
    /// A mirrored scale flips the centre's side but never the size's sign.
    /// </summary>
    private protected override Shape BuildShape(Vector3 scale) => new(ShapeKind.Box, Bounds.Around(Center * scale, Vector3.Abs(Size * scale)));
}
