namespace ZDRGame.Engine.Audio;

/// <summary>Shapes the sound of the <see cref="AudioSource"/> on the same object.</summary>
public abstract class AudioFilter : Component
{
    /// <summary>In hertz.</summary>
    public float Cutoff { get; set; } = 5000;

    /// <summary>The filter's Q: about 0.7 is flat, and more rings at the cutoff.</summary>
    public float Resonance { get; set; } = 1;
}
