using System.Runtime.CompilerServices;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>
/// A mesh of merged scenery, cut back into small runs of neighbouring triangles that can be left out one by one; those of its
/// triangles that are large enough to hide things; and the longest edge of each part, which any large mesh is measured for.
/// </summary>
internal sealed class MeshClusters
{
    private const int MostIndices = 64 * 3;

    // A cluster ends where the next triangle would take it beyond this many metres across and also make it much larger.
    private const float FreeSpan = 12;
    private const float MostGrowth = 1.3f;

    // Square metres.
    private const float SmallestOccluder = 8;

    private static readonly ConditionalWeakTable<Mesh, MeshClusters> known = [];

    private readonly int version;

    private MeshClusters(Mesh mesh)
    {
        version = mesh.Version;
        SubMesh[] parts = [.. mesh.SubMeshes];
        Clusters = Array.ConvertAll(parts, part => Cut(mesh, part));
        Occluders = Array.ConvertAll(parts, part => LargeTriangles(mesh, part));
        LongestEdges = Array.ConvertAll(parts, part => LongestEdge(mesh, part));
    }

    /// <summary>By material slot.</summary>
    public Cluster[][] Clusters { get; }

    /// <summary>By material slot: where each large triangle starts among the mesh's indices.</summary>
    public int[][] Occluders { get; }

    /// <summary>By material slot, in the mesh's own space.</summary>
    public float[] LongestEdges { get; }

    public static MeshClusters Of(Mesh mesh)
    {
        if (!known.TryGetValue(mesh, out var clusters) || clusters.version != mesh.Version)
            known.AddOrUpdate(mesh, clusters = new MeshClusters(mesh));

        return clusters;
    }

    /// <summary>Cuts the meshes on other threads, for <see cref="Of"/> to find. None of them may be changed until it is done.</summary>
    public static Task CutAhead(Mesh[] meshes) =>
        Task.Run(() => Parallel.ForEach(meshes, mesh => Log.Guard(() => Of(mesh), "the cutting of scenery into clusters")));

    private static Cluster[] Cut(Mesh mesh, SubMesh part)
    {
        List<Cluster> clusters = [];
        var (start, end, bounds) = (part.FirstIndex, part.FirstIndex + part.IndexCount, Bounds.Empty);
        for (int i = start; i < end; i += 3)
        {
            var (a, b, c) = mesh.Triangle(i);
            var own = new Bounds(a, a).Including(b).Including(c);
            bool strays = bounds.Including(own).Size.Length() > Math.Max(FreeSpan, bounds.Size.Length() * MostGrowth);
            if (i > start && (i - start == MostIndices || strays))
            {
                clusters.Add(new Cluster(bounds, new SubMesh(start, i - start)));
                (start, bounds) = (i, Bounds.Empty);
            }

            bounds = bounds.Including(own);
        }

        if (end > start)
            clusters.Add(new Cluster(bounds, new SubMesh(start, end - start)));

        return [.. clusters];
    }

    private static int[] LargeTriangles(Mesh mesh, SubMesh part)
    {
        List<int> large = [];
        for (int i = part.FirstIndex; i < part.FirstIndex + part.IndexCount; i += 3)
        {
            var (a, b, c) = mesh.Triangle(i);
            if (Vector3.Cross(b - a, c - a).Length() > 2 * SmallestOccluder)
                large.Add(i);
        }

        return [.. large];
    }

    private static float LongestEdge(Mesh mesh, SubMesh part)
    {
        float longest = 0;
        for (int i = part.FirstIndex; i < part.FirstIndex + part.IndexCount; i += 3)
        {
            var (a, b, c) = mesh.Triangle(i);
            float edge = MathF.Max(Vector3.DistanceSquared(a, b), MathF.Max(Vector3.DistanceSquared(b, c), Vector3.DistanceSquared(c, a)));
            longest = MathF.Max(longest, edge);
        }

        return MathF.Sqrt(longest);
    }

    /// <param name="Bounds">In the mesh's own space.</param>
    public readonly record struct Cluster(Bounds Bounds, SubMesh Part);
}
