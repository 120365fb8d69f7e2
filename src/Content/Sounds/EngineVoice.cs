namespace ZDRGame.Content.Sounds;

/// <summary>
/// The clips of one engine. Its four loops fire in step and differ only in tone, so a car can blend them at one pitch, which
/// has to run from <see cref="MinPitch"/> with the engine at rest to <see cref="MaxPitch"/> at the red line.
/// </summary>
public sealed class EngineVoice
{
    public const float MinPitch = 0.3f;
    public const float MaxPitch = 2;

    private const float LoopSeconds = 2;
    private const float CrankSeconds = 0.75f;

    private readonly EngineBuild build;

    internal EngineVoice(string name, EngineBuild build)
    {
        this.build = build;
        Start = Synth.Shot($"{name} start", 1.25f, 0.9f, ComposeStart);
        Idle = Synth.Loop($"{name} idle", LoopSeconds, 0.3f, synth => ComposeLoop(synth, effort: 0));
        Low = Synth.Loop($"{name} low", LoopSeconds, 0.4f, synth => ComposeLoop(synth, effort: 0.35f));
        Medium = Synth.Loop($"{name} medium", LoopSeconds, 0.4f, synth => ComposeLoop(synth, effort: 0.7f));
        High = Synth.Loop($"{name} high", LoopSeconds, 0.45f, synth => ComposeLoop(synth, effort: 1));
    }

    /// <summary>The starter, and the engine catching just before a second is up.</summary>
    public AudioClip Start { get; }

    public AudioClip Idle { get; }

    public AudioClip Low { get; }

    public AudioClip Medium { get; }

    public AudioClip High { get; }

    private void ComposeLoop(Synth synth, float effort)
    {
        int firings = (int)MathF.Round(build.Firings * LoopSeconds / build.Cylinders) * build.Cylinders;
        float interval = LoopSeconds / firings;
        for (int firing = 0; firing < firings; firing++)
            Fire(synth, firing, firing * interval, interval, 1, effort);

        Exhaust(synth, effort);
    }

    private void ComposeStart(Synth synth)
    {
        int firing = 0;
        for (float at = CrankSeconds, interval; at < synth.Length; at += interval)
        {
            float flare = MathF.Sin(MathF.PI * Maths.InverseLerp(CrankSeconds, synth.Length, at));
            interval = 1 / (build.Firings * (0.45f + 0.35f * flare));
            Fire(synth, firing++, at, interval, flare, effort: 0.4f);
        }

        Exhaust(synth, effort: 0.3f);

        // The starter labours against each compression stroke.
        static float Labour(float t) => 0.5f + 0.5f * MathF.Sin(MathF.Tau * 9 * t);
        static float Cranking(float t) => Maths.SmoothStep(0, 0.04f, t) * Maths.SmoothStep(CrankSeconds + 0.15f, CrankSeconds, t);
        for (int harmonic = 1; harmonic <= 5; harmonic++)
            synth.Sweep(t => harmonic * (170 + 60 * Labour(t)), t => 0.25f / harmonic * Cranking(t) * (0.3f + Labour(t)));

        synth.Noise(Biquad.BandPass(1400, 1.5f), 0.12f, t => Cranking(t) * Labour(t)).Burst(Biquad.BandPass(2200, 2), 0.008f, 0.4f);
    }

    private void Fire(Synth synth, int firing, float at, float interval, float gain, float effort)
    {
        // Each cylinder has its own fixed lag and strength, which is what puts the growl under the firing note.
        int cylinder = firing % build.Cylinders;
        float lag = 0.22f * build.Burble * (1 + MathF.Sin(2.4f * cylinder)) + synth.Between(0, 0.03f);
        float strength = gain * (1 + 0.5f * build.Burble * MathF.Cos(3.9f * cylinder)) * synth.Between(0.88f, 1.12f);
        float decay = interval * float.Lerp(0.3f, 0.14f, effort);
        float rush = build.Rasp * float.Lerp(0.5f, 1.3f, effort);
        var envelope = Synth.Struck(decay, decay / 4);

        at += lag * interval;
        synth.Add(t => strength * envelope(t) * (1 + rush * synth.Between(-1, 1)), at, 7 * decay);
        if (build.Clatter > 0)
            synth.Ring(synth.Between(1700, 2500), 0.0015f, build.Clatter * strength, at);
    }

    private void Exhaust(Synth synth, float effort) => synth
        .Filter(Biquad.HighPass(45))
        .Resonate(build.Pipe, 2.5f, 1.6f)
        .Resonate(2.9f * build.Pipe, 3, 1 + 1.6f * effort)
        .Resonate(6.3f * build.Pipe, 4, 0.6f + 2 * effort)
        .Drive(1.2f + 1.6f * effort)
        .Filter(Biquad.LowPass(float.Lerp(1500, 2800, effort) * (1 + build.Clatter)));
}
