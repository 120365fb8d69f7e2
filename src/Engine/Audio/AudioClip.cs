namespace ZDRGame.Engine.Audio;

/// <summary>
/// A mono sound that is synthesised when it is first needed, and then shared. Its length is known beforehand, so a run without
/// sound output never pays for the samples. They are kept in 16 bits, as sound files keep them, which is half the memory.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    /// <summary>A kept sample that is full scale, at 1 or -1.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> samples;
    private int requested;

    /// <param name="name">For object names and messages.</param>
    /// <param name="seconds">The length at pitch 1.</param>
    /// <param name="synthesise">Fills a silent buffer of that length with samples in -1..1. It may run on any thread.</param>
    public AudioClip(string name, float seconds, Action<float[]> synthesise)
    {
        Name = name;
        Length = seconds;
        samples = new(() =>
        {
            float[] buffer = new float[SampleCount];
            Log.Guard(() => synthesise(buffer), $"the synthesis of {name}");
            return Array.ConvertAll(buffer, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale));
        });
    }

    public string Name { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; }

    /// <summary>Synthesises the clip now if that has not happened yet. Divided by <see cref="FullScale"/>, they are in -1..1.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    internal int SampleCount => Math.Max((int)MathF.Round(Length * SampleRate), 1);

    internal bool IsReady => samples.IsValueCreated;

    /// <summary>Has the clip synthesised in the background, so that no frame waits for it.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref requested, 1) == 0)
            ThreadPool.QueueUserWorkItem(lazy => _ = lazy.Value, samples, preferLocal: false);
    }

    public override string ToString() => Name;
}
