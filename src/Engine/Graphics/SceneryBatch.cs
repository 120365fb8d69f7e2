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

    /// <summary>Switch it off for level ground, which has nothing to shade.</summary>
    public bool CastsShadows { get; init; } = true;

    /// <summary>The builder of the block that holds a point. It works in the batch's space, and keeps its last material.</summary>
    public MeshBuilder At(Vector3 position)
    {
        var key = ((int)MathF.Floor(position.X / blockSize), (int)MathF.Floor(position.Z / blockSize));
        if (!blocks.TryGetValue(key, out var block))
            blocks[key] = block = new MeshBuilder();

        return block;
    }

    /// <summary>Merges the blocks now. Keep the template, and every scene that builds it shares the meshes.</summary>
    public Template ToTemplate(string name)
    {
        Model[] models = [.. blocks.Values.Select(block => block.ToModel()).Where(model => model.Mesh.IndexCount > 0)];
        var (far, casts) = (DrawDistance, CastsShadows);
        return new Template(() => new SceneObject(name,
        [
            .. models.Select(model => new MeshRenderer(model) { IsStatic = true, DrawDistance = far, CastsShadows = casts }),
        ]));
    }

    public SceneObject ToObject(string name) => ToTemplate(name).Build();
}
