namespace ZDRGame.Engine.Graphics;

/// <summary>
/// Builds a mesh from shapes. Space is x right, y up, z forward, and a face is seen from the side on which its corners run
/// clockwise. Shapes take the current material, <see cref="Color"/> and transform. Closed shapes always face outwards.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly SegmentedList<Vertex> vertices = new();
    private readonly List<Slot> slots = [];
    private readonly Stack<Matrix4x4> outerTransforms = [];
    private Matrix4x4 transform = Matrix4x4.Identity;
    private Matrix4x4 normalTransform = Matrix4x4.Identity;
    private bool isMirrored;
    private Slot? slot;

    public MeshBuilder(Material? material = null)
    {
        if (material is not null)
            Use(material);
    }

    /// <summary>The vertex colour of what is added next. Many colours in one material cost nothing more to draw.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Texture repeats to a metre, on the shapes that map their uvs by size.</summary>
    public float UvScale { get; set; } = 1;

    public int VertexCount => vertices.Count;

    public int TriangleCount => slots.Sum(each => each.Indices.Count) / 3;

    /// <summary>Draws what follows with this material and vertex colour (white if none). Slots are in order of first use.</summary>
    public MeshBuilder Use(Material material, Color? color = null)
    {
        slot = SlotFor(material);
        Color = color ?? Color.White;
        return this;
    }

    public MeshBuilder Colored(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>Places what follows in a local space, until the result is disposed: <c>using (builder.Push(...))</c>.</summary>
    public Scope Push(Matrix4x4 local)
    {
        outerTransforms.Push(transform);
        SetTransform(local * transform);
        return new Scope(this);
    }

    /// <inheritdoc cref="Push(Matrix4x4)"/>
    public Scope Push(Vector3 position, Quaternion rotation, Vector3? scale = null) =>
        Push(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    /// <inheritdoc cref="Push(Matrix4x4)"/>
    public Scope Push(Vector3 position, float yaw = 0, float scale = 1) => Push(position, Rotations.Euler(0, yaw, 0), new Vector3(scale));

    /// <summary>Builds something twice: as it is, and mirrored across x = 0.</summary>
    public MeshBuilder Mirror(Action<MeshBuilder> build)
    {
        var (firstSlot, firstColor) = (slot, Color);
        build(this);
        (slot, Color) = (firstSlot, firstColor);
        using (Push(Matrix4x4.CreateScale(-1, 1, 1)))
            build(this);

        return this;
    }

    /// <summary>Returns the index for <see cref="AddTriangle"/>.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default, Color? color = null)
    {
        var turned = Vector3.TransformNormal(normal, normalTransform);
        turned = turned.LengthSquared() > 1e-30f ? Vector3.Normalize(turned) : Vector3.UnitY;
        vertices.Add(new Vertex(Vector3.Transform(position, transform), turned, uv, color ?? Color));
        return vertices.Count - 1;
    }

    /// <summary>Clockwise. A triangle with two corners in one place is left out.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        if (first == second || second == third || third == first)
            return;

        slot ??= SlotFor(new Material());
        if (isMirrored)
            (b, c) = (c, b);

        slot.Indices.Add(a);
        slot.Indices.Add(b);
        slot.Indices.Add(c);
    }

    /// <summary>Clockwise.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Adds a model in its own materials, its vertex colours multiplied by <paramref name="tint"/>.</summary>
    public MeshBuilder Append(Model model, Color? tint = null)
    {
        var (firstSlot, firstColor) = (slot, Color);
        Color = tint ?? Color.White;
        int first = AppendVertices(model.Mesh);
        for (int i = 0; i < model.Materials.Count; i++)
        {
            var part = model.Mesh.SubMeshes[i];
            slot = SlotFor(model.Materials[i]);
            AppendIndices(model.Mesh.Indices.Slice(part.FirstIndex, part.IndexCount), first);
        }

        (slot, Color) = (firstSlot, firstColor);
        return this;
    }

    /// <summary>Multiplies the colour of every vertex from an index on by a function of its position and normal: baked shade.</summary>
    public MeshBuilder Shade(Func<Vector3, Vector3, Color> shadeAt, int fromVertex = 0)
    {
        for (int i = fromVertex; i < vertices.Count; i++)
        {
            ref var vertex = ref vertices[i];
            vertex = vertex with { Color = vertex.Color.ToColor() * shadeAt(vertex.Position, vertex.Normal) };
        }

        return this;
    }

    /// <summary>The mesh alone, with a sub-mesh for each material used.</summary>
    public Mesh ToMesh()
    {
        var mesh = new Mesh();
        mesh.Resize(vertices.Count, TriangleCount * 3);
        for (int i = 0; i < vertices.Count; i++)
            (mesh.Positions[i], mesh.Normals[i], mesh.Uvs[i], mesh.Colors[i]) = vertices[i];

        var parts = new SubMesh[slots.Count];
        for (int i = 0, first = 0; i < parts.Length; first += parts[i++].IndexCount)
        {
            slots[i].Indices.CopyTo(mesh.Indices[first..]);
            parts[i] = new SubMesh(first, slots[i].Indices.Count);
        }

        mesh.SetSubMeshes(parts);
        return mesh;
    }

    public Model ToModel() => new(ToMesh(), [.. slots.Select(each => each.Material)]);

    private Slot SlotFor(Material material)
    {
        foreach (var known in slots)
        {
            if (known.Material == material)
                return known;
        }

        slots.Add(new Slot(material, new SegmentedList<int>()));
        return slots[^1];
    }

    private int AppendVertices(Mesh mesh)
    {
        int first = vertices.Count;
        for (int i = 0; i < mesh.VertexCount; i++)
            AddVertex(mesh.Positions[i], mesh.Normals[i], mesh.Uvs[i], mesh.Colors[i].ToColor() * Color);

        return first;
    }

    private void AppendIndices(ReadOnlySpan<int> indices, int first)
    {
        for (int i = 0; i < indices.Length; i += 3)
            AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
    }

    private void SetTransform(Matrix4x4 matrix)
    {
        transform = matrix;
        isMirrored = matrix.GetDeterminant() < 0;
        normalTransform = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
    }

    /// <summary>Ends a <see cref="Push(Matrix4x4)"/> when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        public void Dispose() => builder.SetTransform(builder.outerTransforms.Pop());
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, PackedColor Color);

    private sealed record Slot(Material Material, SegmentedList<int> Indices);
}
