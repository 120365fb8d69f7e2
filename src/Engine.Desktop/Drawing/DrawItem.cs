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

    // Metres. Across a shorter triangle, haze changes by a few hundredths at most from what the corners make of it. Longer
    // ones, such as level ground that reaches the horizon, are hazed for each pixel.
    private const float LongestHazedAtCorners = 256;

    public static DrawItem Of(MeshRenderer renderer, int slot, SubMesh part)
    {
        var material = renderer.Materials[slot];
        var features = SurfacePass.FeaturesOf(material);
        if (renderer.IsStatic && !Quality.Current.ShinyScenery)
            features &= ~ShaderFeatures.Shiny;

        if (LongestEdge(renderer, slot) <= LongestHazedAtCorners)
            features |= ShaderFeatures.HazedAtCorners;

        return new DrawItem(renderer.Mesh, part, material, renderer.ColorOverride ?? material.Color, renderer.Transform, features)
        {
            ReceivesShadows = renderer.ReceivesShadows,
        };
    }

    // What is small all over has no long edge; the rest is measured once for each change.
    private static float LongestEdge(MeshRenderer renderer, int slot)
    {
        float across = renderer.Bounds.Size.Length();
        if (across <= LongestHazedAtCorners)
            return across;

        var toWorld = renderer.Transform.LocalToWorld;
        float stretch = MathF.Max(new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).Length(),
            MathF.Max(new Vector3(toWorld.M21, toWorld.M22, toWorld.M23).Length(), new Vector3(toWorld.M31, toWorld.M32, toWorld.M33).Length()));
        float[] edges = MeshClusters.Of(renderer.Mesh).LongestEdges;
        return slot < edges.Length ? edges[slot] * stretch : 0;
    }
}
