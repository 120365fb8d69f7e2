namespace ZDRGame.Engine.Graphics;

/// <summary>Draws a mesh at its object's pose, with one material for each sub-mesh.</summary>
public sealed class MeshRenderer : Component
{
    private readonly Material[] materials;
    private readonly bool[] isOwned;
    private (Mesh? Mesh, int MeshVersion, uint PoseVersion) boundsAreFor;
    private Bounds bounds;

    public MeshRenderer(Mesh mesh, params ReadOnlySpan<Material> materials)
    {
        Mesh = mesh;
        this.materials = [.. materials];
        isOwned = new bool[materials.Length];
    }

    public MeshRenderer(Model model) : this(model.Mesh, [.. model.Materials])
    {
    }

    public Mesh Mesh { get; set; }

    /// <summary>By slot. They may be shared with other renderers.</summary>
    public ReadOnlySpan<Material> Materials => materials;

    /// <summary>Drawn in place of the colour of every slot's material, which itself stays as it is.</summary>
    public Color? ColorOverride { get; set; }

    public bool CastsShadows { get; set; } = true;

    /// <summary>Only its shadow is seen: a plain stand-in that casts for something detailed.</summary>
    public bool ShadowOnly { get; set; }

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>A promise that it seldom moves or changes, so that its shadow need not be drawn every frame.</summary>
    public bool IsStatic { get; init; }

    /// <summary>Metres from the camera to the nearest point of its bounds, from which on it is not drawn.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Nearer than this it is not drawn: for the plain stand-in of something with a <see cref="DrawDistance"/>.</summary>
    public float MinDrawDistance { get; set; }

    /// <summary>In world space.</summary>
    public Bounds Bounds
    {
        get
        {
            var current = (Mesh, Mesh.Version, Transform.Version);
            if (current != boundsAreFor)
                (bounds, boundsAreFor) = (Mesh.Bounds.Transformed(Transform.LocalToWorld), current);

            return bounds;
        }
    }

    /// <summary>The slot's material for changing: on first use it becomes a copy that only this renderer has.</summary>
    public Material OwnMaterial(int slot = 0)
    {
        if (!isOwned[slot])
            (materials[slot], isOwned[slot]) = (materials[slot].Copy(), true);

        return materials[slot];
    }

    public void SetMaterial(int slot, Material material) => (materials[slot], isOwned[slot]) = (material, false);

    /// <summary>The slot that holds this material, or -1.</summary>
    public int SlotOf(Material material) => Array.IndexOf(materials, material);

    protected override void OnEnable() => Rendering.MeshRenderers.Add(this);

    protected override void OnDisable() => Rendering.MeshRenderers.Remove(this);
}
