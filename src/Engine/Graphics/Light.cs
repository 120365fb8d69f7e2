namespace ZDRGame.Engine.Graphics;

/// <summary>A lamp or the sun, shining along its object's forward axis.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; init; }

    public Color Color { get; set; } = Color.White;

    /// <summary>1 is about as bright as the sun by day; a lamp gives that close by, and fades to nothing at its range.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The whole width of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 30;

    public LightRenderMode RenderMode { get; set; }

    /// <summary>For a directional light.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>Metres across the area in front of the camera that has shadows. The smaller it is, the sharper they are.</summary>
    public float ShadowSpan { get; set; } = 150;

    /// <summary>A directional light that comes from where the <see cref="Sky"/> has its sun, however its object is turned.</summary>
    public bool FollowsSky { get; init; }

    /// <summary>The way that the light travels.</summary>
    public Vector3 Direction => FollowsSky ? -Sky.Current.ToSun : Transform.Forward;

    protected override void OnEnable() => Rendering.Lights.Add(this);

    protected override void OnDisable() => Rendering.Lights.Remove(this);
}
