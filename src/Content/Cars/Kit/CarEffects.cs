using ZDRGame.Vehicles.Wheels;

namespace ZDRGame.Content.Cars.Kit;

/// <summary>The smoke, dust, sparks and marks that cars leave.</summary>
public static class CarEffects
{
    internal static readonly Material Cloud = new()
    {
        Name = nameof(Cloud),
        Blend = Blend.Transparent,
        Texture = Texture.FromPixels(64, 64, CloudAt, repeats: false),
    };

    private static readonly Material Spark = Material.Glow(Color.White);

    public static Template TyreSmoke { get; } = Clouds("Tyre smoke", Color.Grey(0.95f, 0.5f), lifetime: 1.2f, fall: -0.5f);

    /// <summary>A shower where a crash strikes.</summary>
    public static Template CrashSparks { get; } = Sparks("Crash sparks", burst: 28, speed: 8, duration: 0.15f);

    /// <summary>A stream from bodywork, or a flat tyre's rim, that drags along.</summary>
    public static Template ScrapeSparks { get; } = Sparks("Scrape sparks", burst: 0, speed: 4, duration: float.PositiveInfinity);

    /// <summary>Sparks that are struck again and again, each time where the bodywork then touches.</summary>
    public static Template BodySparks { get; } = Sparks("Body sparks", burst: 4, speed: 5, duration: 0.05f);

    /// <summary>Skid marks on hard ground.</summary>
    public static Template Rubber { get; } = Marks("Rubber", opacity: 1);

    /// <summary>Skid marks on soft ground.</summary>
    public static Template Ruts { get; } = Marks("Ruts", opacity: 0.8f);

    /// <summary>What soft ground throws up, in its colour given as 0xRRGGBB.</summary>
    public static Template Dust(uint color) => Clouds("Dust", Color.Hex(color, 0.5f), lifetime: 0.9f, fall: 0.6f);

    // Few and short-lived, for see-through pixels are what a software renderer pays most for.
    private static Template Clouds(string name, Color color, float lifetime, float fall) => new(() =>
        new SceneObject(name, new ParticleSystem(Cloud, maxParticles: 32)
        {
            RateOverTime = 26,
            StartLifetime = lifetime,
            StartColor = color,
            StartSize = 0.5f,
            Growth = 4.2f,
            StartSpeed = 2.2f,
            ConeAngle = 40,
            Radius = 0.1f,
            Drag = 1.5f,
            Acceleration = -Vector3.UnitY * fall,
        }).Turned(-90, 0, 0));

    private static Template Sparks(string name, int burst, float speed, float duration) => new(() =>
        new SceneObject(name, new ParticleSystem(Spark, maxParticles: 40)
        {
            PlayOnEnable = burst == 0,
            Burst = burst,
            Duration = duration,
            RateOverTime = 60,
            StartLifetime = 0.45f,
            StartColor = new Color(2, 1.3f, 0.5f),
            StartSize = 0.05f,
            StartSpeed = speed,
            Variation = 0.6f,
            ConeAngle = 80,
            Stretch = 0.035f,
            Acceleration = new Vector3(0, -9.8f, 0),
        }).Turned(-90, 0, 0));

    private static Template Marks(string name, float opacity)
    {
        var material = new Material
        {
            Name = name,
            Color = Color.White.WithAlpha(opacity),
            Texture = Texture.FromPixels(32, 4, (u, _) => Color.White.WithAlpha(TreadAt(u))),
            Blend = Blend.Transparent,
            Unlit = true,
            TwoSided = true,
            DecalLayer = 4,
        };
        return new Template(() => new SceneObject(name, new MeshRenderer(new Mesh(), material) { CastsShadows = false }, new Skidmarks()));
    }

    /// <summary>Across a tyre: soft shoulders, and three grooves.</summary>
    private static float TreadAt(float across) =>
        Maths.SmoothStep(0.5f, 0.38f, Math.Abs(across - 0.5f)) * (0.88f - 0.12f * MathF.Cos(across * 4 * MathF.Tau));

    private static Color CloudAt(float u, float v)
    {
        float billow = Noise.Fractal(u, v, cells: 4, octaves: 3, seed: 5);
        float edge = Vector2.Distance(new Vector2(u, v), new Vector2(0.5f)) * 2;
        return Color.Grey(0.82f + 0.18f * billow, Maths.SmoothStep(1, 0.1f, edge) * (0.35f + billow));
    }
}
