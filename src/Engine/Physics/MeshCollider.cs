using ZDRGame.Engine.Physics.Shapes;

namespace ZDRGame.Engine.Physics;

/// <summary>
/// A mesh's triangles, or the hull around them. Triangles stop bodies from either side, but casts and wheels meet only their fronts.
/// </summary>
public sealed class MeshCollider(Mesh? mesh = null, bool convex = false) : Collider
{
    public Mesh? Mesh { get; set => Change(ref field, value); } = mesh;

    /// <summary>A trigger, and a mesh on a body that is not kinematic, is convex whatever this says.</summary>
    public bool IsConvex { get; set => Change(ref field, value); } = convex;

    private protected override Shape BuildShape(Vector3 scale) =>
        Shape.OfMesh(Mesh, IsConvex || IsTrigger || Body is { IsKinematic: false }, scale);
}
