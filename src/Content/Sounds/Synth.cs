namespace ZDRGame.Content.Sounds;

/// <summary>
/// A clip under construction, to which tones and noises are added. Times are in seconds and frequencies in hertz. In a loop
/// everything wraps around the end, so that the join can't be heard.
/// </summary>
internal sealed class Synth
{
    public const int Rate = AudioClip.SampleRate;

    private const float FadeOutSeconds = 0.01f;

    private readonly float[] samples;
    private readonly bool isLoop;
    private readonly Random random;

    private Synth(float[] samples, bool isLoop, Random random) => (this.samples, this.isLoop, this.random) = (samples, isLoop, random);

    public float Length => (float)samples.Length / Rate;

    /// <param name="name">Also seeds the noise, so that a clip is the same in every run.</param>
    /// <param name="seconds">The length.</param>
    /// <param name="peak">The finished clip is scaled to this loudness.</param>
    /// <param name="compose">Adds the sounds.</param>
    public static AudioClip Shot(string name, float seconds, float peak, Action<Synth> compose) => Clip(name, seconds, peak, false, compose);

    /// <inheritdoc cref="Shot"/>
    public static AudioClip Loop(string name, float seconds, float peak, Action<Synth> compose) => Clip(name, seconds, peak, true, compose);

    /// <summary>An envelope that rises within a millisecond or so, and then falls to a third in every <paramref name="decay"/>.</summary>
    public static Func<float, float> Struck(float decay, float attack = 0.001f) => t => Math.Min(t / attack, 1) * MathF.Exp(-t / decay);

    /// <summary>The frequency of a key, counted in semitones from the C above middle C.</summary>
    public static float Note(int semitones) => 523.25f * MathF.Pow(2, semitones / 12f);

    public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>Adds a function of the time since <paramref name="at"/>, sample by sample and in order.</summary>
    public Synth Add(Func<float, float> wave, float at = 0, float seconds = float.MaxValue)
    {
        int first = (int)(at * Rate);
        int count = (int)Math.Min(seconds * Rate, isLoop ? samples.Length : samples.Length - first);
        for (int i = 0; i < count; i++)
            samples[(first + i) % samples.Length] += wave((float)i / Rate);

        return this;
    }

    /// <summary>A sine whose frequency and loudness follow the time.</summary>
    public Synth Sweep(Func<float, float> frequency, Func<float, float> loudness, float at = 0, float seconds = float.MaxValue)
    {
        float turns = 0;
        return Add(t => loudness(t) * MathF.Sin(MathF.Tau * (turns = (turns + frequency(t) / Rate) % 1)), at, seconds);
    }

    /// <summary>A struck sine that dies away.</summary>
    public Synth Ring(float frequency, float decay, float gain, float at = 0)
    {
        var envelope = Struck(decay);
        return Sweep(_ => frequency, t => gain * envelope(t), at, 8 * decay);
    }

    /// <summary>A chime with a few overtones that fade first.</summary>
    public Synth Bell(float frequency, float decay, float at = 0) =>
        Ring(frequency, decay, 1, at).Ring(2 * frequency, decay / 2, 0.35f, at).Ring(4.02f * frequency, decay / 5, 0.15f, at);

    /// <summary>A low knock that drops in pitch.</summary>
    public Synth Thump(float frequency, float decay, float gain, float at = 0)
    {
        var envelope = Struck(decay, 0.002f);
        return Sweep(t => frequency * (1 + MathF.Exp(-t / 0.015f)), t => gain * envelope(t), at, 8 * decay);
    }

    /// <summary>Filtered noise, brought to the strength of a sine of that gain whatever the filter leaves of it.</summary>
    public Synth Noise(Biquad filter, float gain, Func<float, float>? envelope = null, float at = 0, float seconds = float.MaxValue)
    {
        var noise = new Synth(new float[(int)Math.Min(seconds * Rate, samples.Length)], isLoop, random);
        noise.Add(_ => Between(-1, 1)).Filter(filter);
        float scale = gain * MathF.Sqrt(0.5f / noise.samples.Average(sample => sample * sample));
        int next = 0;
        return Add(t => noise.samples[next++] * scale * (envelope?.Invoke(t) ?? 1), at, seconds);
    }

    /// <summary>A short puff of filtered noise.</summary>
    public Synth Burst(Biquad filter, float decay, float gain, float at = 0) => Noise(filter, gain, Struck(decay), at, 8 * decay);

    /// <summary>Replaces every sample by the filter's answer to it.</summary>
    public Synth Filter(Biquad filter) => Process(sample => filter.Next(sample));

    /// <summary>Adds a ringing at one frequency, as a pipe does.</summary>
    public Synth Resonate(float frequency, float q, float gain)
    {
        var band = Biquad.BandPass(frequency, q);
        return Process(sample => sample + gain * band.Next(sample));
    }

    /// <summary>Flattens the peaks, which makes a sound denser and rougher. At 1 it is barely heard.</summary>
    public Synth Drive(float amount)
    {
        Normalise(amount);
        return Process(MathF.Tanh);
    }

    private static AudioClip Clip(string name, float seconds, float peak, bool isLoop, Action<Synth> compose) => new(name, seconds, samples =>
    {
        var synth = new Synth(samples, isLoop, new Random(name.Aggregate(0, (seed, letter) => seed * 31 + letter)));
        compose(synth);
        synth.Filter(Biquad.HighPass(25)).Normalise(peak);
        if (!isLoop)
            synth.FadeOut();
    });

    private Synth Process(Func<float, float> effect)
    {
        // A loop's start has to find the effect as its end left it.
        for (int i = 0; isLoop && i < samples.Length; i++)
            effect(samples[i]);

        for (int i = 0; i < samples.Length; i++)
            samples[i] = effect(samples[i]);

        return this;
    }

    private void Normalise(float peak)
    {
        float scale = peak / Math.Max(samples.Max(Math.Abs), 1e-6f);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= scale;
    }

    private void FadeOut()
    {
        int count = Math.Min((int)(FadeOutSeconds * Rate), samples.Length);
        for (int i = 0; i < count; i++)
            samples[^(i + 1)] *= (float)i / count;
    }
}
