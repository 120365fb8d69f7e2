namespace ZDRGame.Engine.Graphics;

/// <summary>What there is to draw, and how well. Components list themselves here while enabled; the window's renderer reads it.</summary>
public static class Rendering
{
    public const int LowQuality = 1;
    public const int DefaultQuality = 3;
    public const int HighQuality = 5;

    static Rendering() => StaticState.OnReset(() => QualityLevel = DefaultQuality);

    /// <summary>0 to 5. Up to 1 has no shadows and draws less far; 5 is anti-aliased.</summary>
    public static int QualityLevel { get; set => field = Math.Clamp(value, 0, HighQuality); } = DefaultQuality;

    /// <summary>Null while there is no window.</summary>
    public static IPictureSource? Pictures { get; set; }

    public static Roster<Camera> Cameras { get; } = new();

    public static Roster<MeshRenderer> MeshRenderers { get; } = new();

    public static Roster<Light> Lights { get; } = new();

    public static Roster<Projector> Projectors { get; } = new();

    public static Roster<LensFlare> LensFlares { get; } = new();

    public static Roster<Trail> Trails { get; } = new();

    public static Roster<ParticleSystem> ParticleSystems { get; } = new();
}
