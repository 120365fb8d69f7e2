using ZDRGame.Engine.Physics.Shapes;

namespace ZDRGame.Engine.Physics;

/// <summary>The ground of a <see cref="Terrain"/>.</summary>
public sealed class TerrainCollider(TerrainData data) : Collider
{
    private protected override Shape BuildShape(Vector3 scale) => Shape.OfMesh(data.Mesh, convex: false, scale);
}
