namespace ZDRGame.Engine.Audio;

/// <summary>A two-pole filter: its shape, and its memory of the last two samples. Frequencies are in hertz.</summary>
public struct Biquad
{
    /// <summary>The Q that gives neither a peak nor a sag at the cutoff.</summary>
    public const float Flat = 0.707f;

    private float b0, b1, b2, a1, a2;
    private float memory1, memory2;

    public static Biquad LowPass(float cutoff, float q = Flat)
    {
        var (cos, alpha) = Shape(cutoff, q);
        return Create((1 - cos) / 2, 1 - cos, (1 - cos) / 2, cos, alpha);
    }

    public static Biquad HighPass(float cutoff, float q = Flat)
    {
        var (cos, alpha) = Shape(cutoff, q);
        return Create((1 + cos) / 2, -1 - cos, (1 + cos) / 2, cos, alpha);
    }

    /// <summary>Passes the centre frequency at full strength.</summary>
    public static Biquad BandPass(float centre, float q)
    {
        var (cos, alpha) = Shape(centre, q);
        return Create(alpha, 0, -alpha, cos, alpha);
    }

    /// <summary>Takes another shape and keeps the memory, so that the change makes no click.</summary>
    public void Retune(Biquad shape) => this = shape with { memory1 = memory1, memory2 = memory2 };

    public float Next(float sample)
    {
        // The tiny offset keeps a dying tail out of the denormal numbers, which are a hundred times slower.
        sample += 1e-18f;
        float output = b0 * sample + memory1;
        memory1 = b1 * sample - a1 * output + memory2;
        memory2 = b2 * sample - a2 * output;
        return output;
    }

    private static (float Cos, float Alpha) Shape(float frequency, float q)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * Maths.Clamp(frequency / AudioClip.SampleRate, 0.0004f, 0.49f));
        return (cos, sin / (2 * Math.Max(q, 0.1f)));
    }

    private static Biquad Create(float b0, float b1, float b2, float cos, float alpha)
    {
        float a0 = 1 + alpha;
        return new() { b0 = b0 / a0, b1 = b1 / a0, b2 = b2 / a0, a1 = -2 * cos / a0, a2 = (1 - alpha) / a0 };
    }
}
