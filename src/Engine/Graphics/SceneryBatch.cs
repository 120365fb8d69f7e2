namespace ZDRGame.Engine.Graphics;

/// <summary>
/// Merges fixed scenery into one mesh for each square block of the world, with a sub-mesh for each material: few draws, and
/// blocks that are out of sight are skipped whole. Use one batch for large things and another, drawn less far, for small ones.
/// </summary>
public sealed class SceneryBatch(float blockSize = 80)
{
    private readonly Dictionary<(int X, int Z), MeshBuilder> blocks = [];

    /// <inheritdoc cref="MeshRenderer.DrawDistance"/>
    public float DrawDistance { get; init; } = float.PositiveInfinity;

    /// <inheritdoc cref="MeshRenderer.MinDrawDistance"/>
    public float MinDrawDistance { get; init; }

    /// <summary>Switch it off for level ground, which has nothing to shade.</summary>
    public bool CastsShadows { get; init; } = true;

    public int TriangleCount => blocks.Values.Sum(block => block.TriangleCount);

    /// <summary>The builder of the block that holds a point. It works in the batch's space, and keeps its last material.</summary>
    public MeshBuilder At(Vector3 position)
    {
        var key = ((int)MathF.Floor(position.X / blockSize), (int)MathF.Floor(position.Z / blockSize));
        if (!blocks.TryGetValue(key, out var block))
            blocks[key] = block = new MeshBuilder();

        return block;
    }

    public void Add(Model model, Vector3 position, float yaw = 0, float scale = 1, Color? tint = null) =>
        Add(model, position, Rotations.Euler(0, yaw, 0), new Vector3(scale), tint);

    public void Add(Model model, Vector3 position, Quaternion rotation, Vector3 scale, Color? tint = null)
    {
        var block = At(position);
        using (block.Push(position, rotation, scale))
            block.Append(model, tint);
    }

    /// <summary>Merges the blocks now. Keep the template, and every scene that builds it shares the meshes.</summary>
    public Template ToTemplate(string name)
    {
        Model[] models = [.. blocks.Values.Select(block => block.ToModel()).Where(model => model.Mesh.IndexCount > 0)];
        var (far, near, casts) = (DrawDistance, MinDrawDistance, CastsShadows);
        return new Template(() => new SceneObject(name,
        [
            .. models.Select(model => new MeshRenderer(model) { IsStatic = true, DrawDistance = far, MinDrawDistance = near, CastsShadows = casts }),
        ]));
    }

    public SceneObject ToObject(string name) => ToTemplate(name).Build();
}
