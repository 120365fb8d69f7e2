namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>One run of triangles in one material.</summary>
/// <param name="Pose">Null for triangles that are in world space already.</param>
/// <param name="Features">The part of the shader that the material needs.</param>
internal readonly record struct DrawItem(Mesh Mesh, SubMesh Part, Material Material, Color Color, Transform? Pose, ShaderFeatures Features)
{
    public Texture? Texture { get; init; } = Material.Texture;

    public int DecalLayer { get; init; } = Material.DecalLayer;

    public bool TwoSided { get; init; } = Material.TwoSided;

    public bool ReceivesShadows { get; init; } = true;

    /// <summary>A bit for each of the view's lamps that reaches it.</summary>
    public int Lamps { get; init; }
}
