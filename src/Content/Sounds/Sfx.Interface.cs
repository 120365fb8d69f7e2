/*
 * Composes the short sounds of buttons, pickups, rewards and the race's start and end. Each
 * property gives Shot a length, a peak and a recipe, which runs only when the clip is synthesised.
 * A recipe mixes its parts into one buffer that is afterwards scaled to the peak, so the gains
 * inside it set only the balance between parts. Horn and Beep are the instruments defined here,
 * and the others belong to Synth. A part that outlasts the clip is cut at its end, under a short
 * fade.
 */
using static ZDRGame.Content.Sounds.Synth;
using static ZDRGame.Engine.Audio.Biquad;

namespace ZDRGame.Content.Sounds;

public static partial class Sfx
{
    public static AudioClip Click { get; } = Shot("Click", 0.08f, 0.35f, synth => synth
        .Ring(1250, 0.009f, 1).Ring(420, 0.014f, 0.7f).Burst(BandPass(3800, 1.5f), 0.002f, 0.4f));

    /// <summary>A purchase that can't be paid for, a locked level.</summary>
    public static AudioClip Denied { get; } = Shot("Denied", 0.4f, 0.35f, synth =>
    {
        Horn(synth, Note(-17), at: 0, seconds: 0.1f);
        // A horn outlasts its nominal length by half of it plus 0.05 s. The first note thus ends
        // at 0.2 s, under this one, which would run to 0.46 s and is cut at 0.4.
        Horn(synth, Note(-21), at: 0.14f, seconds: 0.18f);
    });

    public static AudioClip Coin { get; } = Shot("Coin", 0.7f, 0.4f, synth => synth.Bell(Note(14), 0.05f).Bell(Note(21), 0.13f, at: 0.06f));

    /// <summary>A till: dollars collected or spent.</summary>
    public static AudioClip Cash { get; } = Shot("Cash", 1, 0.45f, synth =>
    {
        synth.Burst(BandPass(1500, 1.5f), 0.012f, 0.9f).Burst(BandPass(2400, 2), 0.012f, 0.7f, at: 0.05f);
        synth.Bell(Note(24), 0.18f, at: 0.11f).Bell(Note(28), 0.15f, at: 0.11f);
        // These random draws share one seeded generator with the noise of the bursts, so a change
        // to the bursts above also changes the coins.
        for (int coin = 0; coin < 7; coin++)
            synth.Ring(synth.Between(4200, 6800), 0.02f, 0.25f, synth.Between(0.13f, 0.4f));
    });

    /// <summary>A prize, a daily reward, a record or a new car.</summary>
    public static AudioClip Reward { get; } = Shot("Reward", 1.5f, 0.5f, synth =>
    {
        foreach (var (step, key) in new[] { 0, 4, 7, 12, 16, 19, 24 }.Index())
            synth.Bell(Note(key), 0.1f + 0.02f * step, 0.06f * step);
    });

    public static AudioClip Checkpoint { get; } = Shot("Checkpoint", 0.9f, 0.5f, synth => synth
        .Bell(Note(7), 0.09f).Bell(Note(12), 0.11f, at: 0.07f).Bell(Note(16), 0.16f, at: 0.14f));

    /// <summary>A level is won.</summary>
    public static AudioClip Fanfare { get; } = Shot("Fanfare", 2.4f, 0.6f, synth =>
    {
        foreach (var (step, key) in new[] { -5, 0, 4 }.Index())
            Horn(synth, Note(key), 0.13f * step, 0.11f);

        foreach (int key in new[] { -7, -3, 0, 5 })
            Horn(synth, Note(key), 0.42f, 0.18f);

        // With its release of 0.575 s this chord ends at 2.305 s, just inside the clip's 2.4.
        foreach (int key in new[] { -24, -12, -5, 0, 4, 7 })
            Horn(synth, Note(key), 0.68f, 1.05f);

        synth.Thump(65, 0.16f, 3, at: 0.68f).Burst(HighPass(6000), 0.3f, 0.35f, at: 0.68f).Bell(Note(24), 0.3f, at: 0.68f);
    });

    /// <summary>One number of the countdown.</summary>
    public static AudioClip Countdown { get; } = Shot("Countdown", 0.3f, 0.35f, synth => Beep(synth, Note(0), 0.18f));

    public static AudioClip Go { get; } = Shot("Go", 0.7f, 0.4f, synth => Beep(synth, Note(12), 0.55f));

    /// <summary>A peg of the prize wheel passing its pointer.</summary>
    public static AudioClip WheelTick { get; } = Shot("Wheel tick", 0.05f, 0.35f, synth => synth
        .Ring(2300, 0.004f, 1).Ring(980, 0.007f, 0.8f).Burst(HighPass(3000), 0.0015f, 0.6f));

    /// <summary>
    /// Add gets no length here, so the wave is computed to the clip's end and the second step
    /// silences it. A clip needs at least seconds + 0.08 to hold the whole fall.
    /// </summary>
    private static void Beep(Synth synth, float frequency, float seconds) => synth.Add(t =>
        (Sine(frequency, t) + 0.2f * Sine(3 * frequency, t)) * Maths.SmoothStep(0, 0.005f, t) * Maths.SmoothStep(seconds + 0.08f, seconds, t));

    // Brass brightens as it swells, so the upper harmonics come in later and leave sooner.
    private static void Horn(Synth synth, float frequency, float at, float seconds)
    {
        float release = 0.05f + seconds / 2;
        float Swell(float t) => Maths.SmoothStep(0, 0.025f, t) * Maths.SmoothStep(seconds + release, seconds / 2, t);
        for (int harmonic = 1; harmonic <= 9; harmonic++)
        {
            // Sweep calls both functions before it returns, so they see the current harmonic
            // although they capture the loop variable. At half swell the first harmonic keeps 0.4
            // of its strength, the ninth only 0.06 of its ninth.
            synth.Sweep(
                t => harmonic * frequency * (1 + 0.004f * Sine(5.5f, t)),
                t => MathF.Pow(Swell(t), 1 + harmonic / 3f) / harmonic,
                at, seconds + release);
        }
    }
}
