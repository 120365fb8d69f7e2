namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>One run of triangles in one material.</summary>
/// <param name="Part">A run of the <see cref="IndexStream"/>.</param>
/// <param name="Pose">Null for triangles that are in world space already.</param>
/// <param name="Features">The part of the shader that the material needs.</param>
internal readonly record struct DrawItem(Mesh Mesh, SubMesh Part, Material Material, Color Color, Transform? Pose, ShaderFeatures Features)
{
    public Texture? Texture { get; init; } = Material.Texture;

    public int DecalLayer { get; init; } = Material.DecalLayer;

    public bool ReceivesShadows { get; init; } = true;

    /// <summary>A bit for each of the view's lamps that reaches it.</summary>
    public int Lamps { get; init; }

    public static DrawItem Of(MeshRenderer renderer, Material material, SubMesh part)
    {
        var features = SurfacePass.FeaturesOf(material);
        if (renderer.IsStatic && !Quality.Current.ShinyScenery)
            features &= ~ShaderFeatures.Shiny;

        return new DrawItem(renderer.Mesh, part, material, renderer.ColorOverride ?? material.Color, renderer.Transform, features)
        {
            ReceivesShadows = renderer.ReceivesShadows,
        };
    }
}
