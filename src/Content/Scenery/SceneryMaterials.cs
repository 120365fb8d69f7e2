namespace ZDRGame.Content.Scenery;

/// <summary>
/// The materials that all outdoor scenery shares. Their textures repeat at their true size on uvs in metres, which is what
/// <see cref="MeshBuilder"/> gives. All but asphalt, grass, sand, water and hazard stripes are pale: tint them by vertex colour.
/// </summary>
public static class SceneryMaterials
{
    public static Material Plain { get; } = new() { Name = nameof(Plain) };

    public static Material Asphalt { get; } = Tiled(nameof(Asphalt), SceneryTextures.Asphalt, metres: 9);

    public static Material Concrete { get; } = Tiled(nameof(Concrete), SceneryTextures.Concrete, metres: 6);

    public static Material Paving { get; } = Tiled(nameof(Paving), SceneryTextures.Slabs, metres: 4.45f);

    public static Material Grass { get; } = Tiled(nameof(Grass), SceneryTextures.Grass, metres: 9);

    public static Material Sand { get; } = Tiled(nameof(Sand), SceneryTextures.Sand, metres: 8);

    public static Material Corrugated { get; } = Tiled(nameof(Corrugated), SceneryTextures.Corrugated, metres: 2.4f);

    public static Material RoofTiles { get; } = Tiled(nameof(RoofTiles), SceneryTextures.RoofTiles, metres: 3);

    public static Material Foliage { get; } = Tiled(nameof(Foliage), SceneryTextures.Foliage, metres: 2.5f, isFoliage: true);

    public static Material Hazard { get; } = Tiled(nameof(Hazard), SceneryTextures.Hazard, metres: 1.2f);

    public static Material Leaves { get; } =
        new() { Name = nameof(Leaves), Texture = SceneryTextures.LeafSpray, Blend = Blend.CutOut, IsFoliage = true };

    public static Material Netting { get; } = new()
    {
        Name = nameof(Netting),
        Texture = SceneryTextures.Netting,
        Tiling = new Vector2(4),
        Blend = Blend.Transparent,
        TwoSided = true,
    };

    public static Material Water { get; } = new()
    {
        Name = nameof(Water),
        Texture = SceneryTextures.Ripples,
        Tiling = new Vector2(1 / 40f),
        Gloss = 0.8f,
        ClearCoat = 0.5f,
    };

    /// <summary>Asphalt laid in the plane of other ground. So are the next two.</summary>
    public static Material AsphaltPatch { get; } = Laid(Asphalt, layer: 1);

    public static Material PavingPatch { get; } = Laid(Paving, layer: 1);

    public static Material GrassPatch { get; } = Laid(Grass, layer: 2);

    /// <summary>Road markings, in the plane of the ground or of a patch.</summary>
    public static Material Paint { get; } = Laid(Concrete, layer: 3);

    /// <summary>Shines in its vertex colour after dark: lamp glass, neon.</summary>
    public static Material NightGlow { get; } = new() { Name = nameof(NightGlow), Emission = Color.Grey(1.5f), EmitsOnlyAtNight = true };

    /// <summary>Always shines in its vertex colour: signals.</summary>
    public static Material Glow { get; } = new() { Name = nameof(Glow), Unlit = true };

    /// <summary>A copy that wins over surfaces of lower layers in its plane.</summary>
    public static Material Laid(Material material, int layer)
    {
        var patch = material.Copy();
        patch.DecalLayer = layer;
        return patch;
    }

    private static Material Tiled(string name, Texture texture, float metres, bool isFoliage = false) =>
        new() { Name = name, Texture = texture, Tiling = new Vector2(1 / metres), IsFoliage = isFoliage };
}
