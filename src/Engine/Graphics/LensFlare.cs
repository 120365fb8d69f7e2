namespace ZDRGame.Engine.Graphics;

/// <summary>The glare of a lamp: a picture that faces the camera and grows with its brightness.</summary>
public sealed class LensFlare : Component
{
    /// <summary>Without one, a plain soft glow is drawn.</summary>
    public Flare? Flare { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Brightness { get; set; } = 1;

    /// <summary>How fast what is shown follows <see cref="Brightness"/>, per second.</summary>
    public float FadeSpeed { get; set; } = 3;

    /// <summary>When set, it is this many metres across at any distance: the halo of a street lamp.</summary>
    public float? WorldSize { get; init; }

    /// <summary>It comes on with <see cref="Sky.Night"/>.</summary>
    public bool OnlyAtNight { get; init; }

    /// <summary>The brightness that is being drawn.</summary>
    public float Shown { get; private set; }

    /// <summary>Called by the renderer once a frame, so that flares cost nothing without a window.</summary>
    public void Fade(float seconds) => Shown = Maths.MoveTowards(Shown, Math.Max(Brightness, 0), FadeSpeed * seconds);

    protected override void OnEnable()
    {
        Shown = Brightness;
        Rendering.LensFlares.Add(this);
    }

    protected override void OnDisable() => Rendering.LensFlares.Remove(this);
}
