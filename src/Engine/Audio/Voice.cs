namespace ZDRGame.Engine.Audio;

/// <summary>One playing of a clip inside the <see cref="Mixer"/>. It glides to what it is asked for, so that no change clicks.</summary>
internal sealed class Voice
{
    private const float Inaudible = 0.0005f;

    // Per sample: gain settles in about 10 ms, and pitch slowly enough to hide the steps between frames.
    private const float GainGlide = 0.004f;
    private const float PitchGlide = 0.001f;

    private AudioClip clip = null!;
    private int length;
    private double position;
    private Vector2 gain;
    private float pitch;
    private bool hasBegun;
    private bool isReleased;
    private Biquad lowPass, highPass;
    private bool hasLowPass, hasHighPass;

    /// <summary>Left and right.</summary>
    public Vector2 Gain { get; set; }

    public float Pitch { get; set; }

    public bool Loop { get; set; }

    /// <summary>The <see cref="AudioSource.Take"/> that this voice plays.</summary>
    public int Take { get; private set; }

    /// <summary>Metres from the listener in the previous frame; NaN in the first.</summary>
    public float Distance { get; set; }

    /// <summary>Metres a second away from the listener.</summary>
    public float Receding { get; set; }

    /// <summary>Nothing holds the voice any more and it has fallen silent.</summary>
    public bool IsSpent => isReleased && (IsAtEnd || IsSilent);

    private bool IsAtEnd => !Loop && position >= length - 1;

    private bool IsSilent => Gain.X + Gain.Y < Inaudible && gain.X + gain.Y < Inaudible;

    public void Begin(AudioClip newClip, int take)
    {
        (clip, length, Take) = (newClip, newClip.SampleCount, take);
        (position, gain, hasBegun, isReleased) = (0, default, false, false);
        (Pitch, Loop, Distance, Receding) = (1, false, float.NaN, 0);
        (lowPass, highPass, hasLowPass, hasHighPass) = (default, default, false, false);
        clip.Prepare();
    }

    /// <summary>Lets go of the voice, which plays on with this gain until it ends or is silent.</summary>
    public void Release(Vector2 finalGain) => (Gain, isReleased) = (finalGain, true);

    public void SetFilters(LowPassFilter? low, HighPassFilter? high)
    {
        (hasLowPass, hasHighPass) = (low is { Enabled: true }, high is { Enabled: true });
        if (low is not null)
            lowPass.Retune(Biquad.LowPass(low.Cutoff, low.Resonance));

        if (high is not null)
            highPass.Retune(Biquad.HighPass(high.Cutoff, high.Resonance));
    }

    public void MixInto(Span<Vector2> output)
    {
        // A single sound needs its attack, and so waits for its clip. A loop fades in, and keeps time with those that began with it.
        if (!clip.IsReady && !Loop)
            return;

        if (!hasBegun)
            (hasBegun, pitch, gain) = (true, Pitch, Loop ? default : Gain);

        if (IsSilent || !clip.IsReady)
            Skip(output.Length);
        else
            Play(output);
    }

    // The sum of the pitches that Play would have glided through.
    private void Skip(int count)
    {
        double left = Math.Pow(1 - PitchGlide, count);
        position += (double)Pitch * count + (pitch - Pitch) * (1 - left) / PitchGlide;
        pitch = Pitch + (float)((pitch - Pitch) * left);
        gain = default;
        if (Loop)
            position %= length;
    }

    private void Play(Span<Vector2> output)
    {
        // Looping may have been switched on after the end was passed.
        if (Loop)
            position %= length;

        var samples = clip.Samples;
        for (int i = 0; i < output.Length && !IsAtEnd; i++)
        {
            int index = (int)position;
            float sample = float.Lerp(samples[index], samples[index + 1 < length ? index + 1 : 0], (float)(position - index)) * (1 / AudioClip.FullScale);
            if (hasLowPass)
                sample = lowPass.Next(sample);

            if (hasHighPass)
                sample = highPass.Next(sample);

            output[i] += gain * sample;
            position += pitch;
            gain += (Gain - gain) * GainGlide;
            pitch += (Pitch - pitch) * PitchGlide;
            if (Loop && position >= length)
                position %= length;
        }
    }
}
