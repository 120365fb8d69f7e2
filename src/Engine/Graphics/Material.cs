namespace ZDRGame.Engine.Graphics;

/// <summary>
/// How a surface looks. Materials are shared: to change one for a single object, use <see cref="MeshRenderer.OwnMaterial"/>.
/// Every feature that is left at its default costs nothing to draw.
/// </summary>
public sealed class Material
{
    public string Name { get; init; } = "";

    /// <summary>Multiplied by the texture and the vertex colour.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Multiplies the mesh's uvs, for the texture and the emission map.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>
    /// Light given off; it may exceed 1. It is multiplied by <see cref="EmissionMap"/>, or without one by the texture and the
    /// vertex colour. Alpha plays no part.
    /// </summary>
    public Color Emission { get; set; } = Color.Black;

    public Texture? EmissionMap { get; set; }

    /// <summary>The emission comes on with <see cref="Sky.Night"/>: windows, signs. An additive material is all emission.</summary>
    public bool EmitsOnlyAtNight { get; set; }

    /// <summary>0 is matt and the cheapest; towards 1 the sun's highlight tightens and the sky shows in the surface.</summary>
    public float Gloss { get; set; }

    /// <summary>0..1: how far the surface is a mirror in its own colour. About 0.4 is metallic paint, 1 is chrome.</summary>
    public float Metal { get; set; }

    /// <summary>
    /// 0..1: a colourless, sharp reflection on top, as lacquer and glass have. On an opaque surface the vertex colour's alpha
    /// scales it, and the gloss and the metal too.
    /// </summary>
    public float ClearCoat { get; set; }

    public Blend Blend { get; set; }

    /// <summary>0..1 takes a transparent material from its colour's alpha to nearly opaque: window tint.</summary>
    public float TintAmount { get; set; }

    /// <summary>Shows its colour as it is, whatever the light.</summary>
    public bool Unlit { get; set; }

    /// <summary>False keeps the haze off it.</summary>
    public bool Fogged { get; set; } = true;

    public bool TwoSided { get; set; }

    /// <summary>Leaves, crowns and hedges: a view that keeps something in sight leaves out those that hang over the line to it.</summary>
    public bool IsFoliage { get; set; }

    /// <summary>Above 0, wins over a surface in the same plane, and over lower layers: road paint, skid marks, liveries.</summary>
    public int DecalLayer { get; set; }

    /// <summary>
    /// For terrain: stretched once over uv 0..1, its red, green and blue say how much of each of the <see cref="PaintLayers"/>
    /// covers <see cref="Texture"/>. The layers repeat by <see cref="Tiling"/>.
    /// </summary>
    public Texture? PaintMap { get; set; }

    /// <summary>Up to three.</summary>
    public IReadOnlyList<Texture> PaintLayers { get; set; } = [];

    public static Material Matt(Color color) => new() { Color = color };

    public static Material CarPaint(Color color, float metal = 0.35f) => new() { Color = color, Gloss = 0.7f, Metal = metal, ClearCoat = 1 };

    /// <summary>The colour's alpha is how much it hides when not tinted.</summary>
    public static Material Glass(Color color) => new() { Color = color, Gloss = 1, ClearCoat = 1, Blend = Blend.Transparent };

    public static Material Chrome(Color color) => new() { Color = color, Gloss = 0.95f, Metal = 1 };

    public static Material Glow(Color color, Texture? texture = null) =>
        new() { Color = color, Texture = texture, Unlit = true, TwoSided = true, Blend = Blend.Additive };

    public Material Copy() => (Material)MemberwiseClone();

    public override string ToString() => Name;
}
