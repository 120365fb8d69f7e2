namespace ZDRGame.Engine.Graphics;

/// <summary>
/// Triangles. A face is seen from the side on which its corners run clockwise, where <c>Cross(b - a, c - a)</c> points.
/// Meshes are shared: <see cref="Copy"/> one before writing to it, and call <see cref="MarkChanged"/> afterwards.
/// </summary>
public sealed class Mesh
{
    private Vector3[] positions = [];
    private Vector3[] normals = [];
    private Vector2[] uvs = [];
    private PackedColor[] colors = [];
    private int[] indices = [];
    private SubMesh[] subMeshes = [default];
    private Bounds? bounds;

    /// <summary>An empty mesh with room reserved, so that <see cref="Resize"/> need not allocate.</summary>
    public Mesh(int vertexCapacity = 0, int indexCapacity = 0) => Reserve(vertexCapacity, indexCapacity);

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    public int TriangleCount => IndexCount / 3;

    public Span<Vector3> Positions => positions.AsSpan(0, VertexCount);

    public Span<Vector3> Normals => normals.AsSpan(0, VertexCount);

    /// <summary>(0, 0) is the bottom left of a texture.</summary>
    public Span<Vector2> Uvs => uvs.AsSpan(0, VertexCount);

    /// <summary>Multiply the material's colour. White unless written.</summary>
    public Span<PackedColor> Colors => colors.AsSpan(0, VertexCount);

    /// <summary>Three to a triangle, for all sub-meshes.</summary>
    public Span<int> Indices => indices.AsSpan(0, IndexCount);

    /// <summary>One for each material slot.</summary>
    public ReadOnlySpan<SubMesh> SubMeshes => subMeshes;

    public Bounds Bounds => bounds ??= Bounds.Of(Positions);

    /// <summary>Rises with every change, so that what is derived from the mesh can be cached.</summary>
    public int Version { get; private set; }

    /// <summary>The corners of the triangle that starts at a place among the <see cref="Indices"/>.</summary>
    public (Vector3 A, Vector3 B, Vector3 C) Triangle(int firstIndex) =>
        (positions[indices[firstIndex]], positions[indices[firstIndex + 1]], positions[indices[firstIndex + 2]]);

    /// <summary>Sets the counts and makes the mesh a single sub-mesh. What it held is kept, as far as it fits.</summary>
    public void Resize(int vertexCount, int indexCount)
    {
        Reserve(vertexCount, indexCount);
        (VertexCount, IndexCount) = (vertexCount, indexCount);
        SetSubMeshes(new SubMesh(0, indexCount));
    }

    public void Clear() => Resize(0, 0);

    public void SetSubMeshes(params ReadOnlySpan<SubMesh> parts)
    {
        if (subMeshes.Length != parts.Length)
            subMeshes = new SubMesh[parts.Length];

        parts.CopyTo(subMeshes);
        MarkChanged();
    }

    public void MarkChanged()
    {
        bounds = null;
        Version++;
    }

    public Mesh Copy()
    {
        var copy = new Mesh();
        copy.Resize(VertexCount, IndexCount);
        Positions.CopyTo(copy.Positions);
        Normals.CopyTo(copy.Normals);
        Uvs.CopyTo(copy.Uvs);
        Colors.CopyTo(copy.Colors);
        Indices.CopyTo(copy.Indices);
        copy.SetSubMeshes(SubMeshes);
        return copy;
    }

    /// <summary>Gives each vertex the mean normal of the faces that use it. Edges whose faces share no vertex stay hard.</summary>
    public void RecalculateNormals()
    {
        Normals.Clear();
        for (int i = 0; i < IndexCount; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var weighted = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[a] += weighted;
            normals[b] += weighted;
            normals[c] += weighted;
        }

        foreach (ref var normal in Normals)
            normal = normal.LengthSquared() > 1e-24f ? Vector3.Normalize(normal) : Vector3.UnitY;

        MarkChanged();
    }

    private void Reserve(int vertexCount, int indexCount)
    {
        if (vertexCount > positions.Length)
        {
            int had = positions.Length;
            int capacity = Math.Max(vertexCount, had * 2);
            Array.Resize(ref positions, capacity);
            Array.Resize(ref normals, capacity);
            Array.Resize(ref uvs, capacity);
            Array.Resize(ref colors, capacity);
            colors.AsSpan(had).Fill(PackedColor.White);
        }

        if (indexCount > indices.Length)
            Array.Resize(ref indices, Math.Max(indexCount, indices.Length * 2));
    }
}
