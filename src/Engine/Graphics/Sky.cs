namespace ZDRGame.Engine.Graphics;

/// <summary>All that surrounds a scene: the backdrop, what glossy things reflect, the light in the shade, and the haze.</summary>
public sealed record Sky
{
    private static readonly Sky plain = new();

    static Sky() => StaticState.OnReset(() => Current = plain);

    /// <summary>The scene's sky. See <see cref="Atmosphere"/>.</summary>
    public static Sky Current { get; set; } = plain;

    public Color Zenith { get; init; } = Color.Hex(0x3F7FD6);

    /// <summary>Also the colour of the haze.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xC4DAEE);

    /// <summary>The light on a surface in the shade that faces up.</summary>
    public Color AmbientAbove { get; init; } = Color.Hex(0x96A8C8);

    /// <summary>The light on a surface that faces down.</summary>
    public Color AmbientBelow { get; init; } = Color.Hex(0x7A746E);

    /// <summary>The unit vector towards the sun or the moon.</summary>
    public Vector3 ToSun { get; init; } = Vector3.Normalize(new Vector3(-0.5f, 0.75f, -0.45f));

    /// <summary>The colour of the sun's or the moon's disc; black for none.</summary>
    public Color SunDisc { get; init; } = Color.Black;

    /// <summary>Added to the sky and the haze on the sun's side.</summary>
    public Color SunGlow { get; init; } = Color.Black;

    /// <summary>Clouds, wrapped around the sky from the horizon (v = 0) to the zenith, with u turning right from +z.</summary>
    public Texture? Clouds { get; init; }

    /// <summary>0..1: how bright the stars are.</summary>
    public float Stars { get; init; }

    /// <summary>
    /// What glossy surfaces mirror in a unit direction; it may exceed 1. Without it they mirror the sky over a dark ground.
    /// </summary>
    public Func<Vector3, Color>? Reflection { get; init; }

    /// <summary>Metres at which the haze hides half of what lies there.</summary>
    public float FogDistance { get; init; } = 450;

    /// <summary>0..1: how far windows and street lamps are switched on.</summary>
    public float Night { get; init; }

    /// <summary>The clear sky in a unit direction, without the sun's disc.</summary>
    public Color ColorTowards(Vector3 direction)
    {
        var gradient = Color.Lerp(Zenith, Horizon, MathF.Pow(1 - Math.Max(direction.Y, 0), 4));
        float glow = MathF.Pow(Vector3.Dot(direction, ToSun) / 2 + 0.5f, 8);
        return Color.From(gradient.ToVector4() + SunGlow.ToVector4() * glow).WithAlpha(1);
    }
}
