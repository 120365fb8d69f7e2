using System.Runtime.CompilerServices;

namespace ZDRGame.Engine.Physics.Shapes;

/// <summary>What collisions need of a mesh, worked out once however many colliders share it.</summary>
internal sealed class CollisionMesh
{
    /// <summary>A hull keeps the mesh's outermost vertex towards each point of a grid on a cube, this many steps from its middle.</summary>
    private const int HullDetail = 3;

    /// <summary>A mesh of no more vertices than this keeps them all.</summary>
    private const int SmallMesh = 48;

    private static readonly ConditionalWeakTable<Mesh, CollisionMesh> known = [];

    private readonly Mesh mesh;
    private readonly int version;

    private CollisionMesh(Mesh mesh) => (this.mesh, version) = (mesh, mesh.Version);

    public TriangleTree Tree { get; private set; } = null!;

    public Vector3[] Hull { get; private set; } = [];

    public Vector3 HullCenter { get; private set; }

    public static CollisionMesh Of(Mesh mesh)
    {
        if (!known.TryGetValue(mesh, out var found) || found.version != mesh.Version)
            known.AddOrUpdate(mesh, found = new CollisionMesh(mesh));

        return found;
    }

    public static Vector3 Farthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var (best, reach) = (Vector3.Zero, float.MinValue);
        foreach (var point in points)
        {
            float along = Vector3.Dot(point, direction);
            if (along > reach)
                (best, reach) = (point, along);
        }

        return best;
    }

    /// <summary>Builds the hull or the tree now, while the scene loads, rather than at the first contact.</summary>
    public void Prepare(bool convex)
    {
        if (!convex)
            Tree ??= new TriangleTree(mesh);
        else if (Hull.Length == 0)
            BuildHull();
    }

    private void BuildHull()
    {
        Hull = mesh.VertexCount <= SmallMesh ? [.. mesh.Positions.ToArray().Distinct()] : OutermostVertices();
        HullCenter = Hull.Aggregate(Vector3.Add) / Hull.Length;
    }

    private Vector3[] OutermostVertices()
    {
        // Directions are squeezed like the mesh, so that a long thin one is sampled as evenly as a round one.
        var size = Vector3.Max(mesh.Bounds.Size, new Vector3(1e-3f));
        var steps = Enumerable.Range(-HullDetail, 2 * HullDetail + 1);
        var directions =
            from x in steps
            from y in steps
            from z in steps
            where Math.Max(Math.Abs(x), Math.Max(Math.Abs(y), Math.Abs(z))) == HullDetail
            select new Vector3(x, y, z) / size;

        return [.. directions.Select(direction => Farthest(mesh.Positions, direction)).Distinct()];
    }
}
