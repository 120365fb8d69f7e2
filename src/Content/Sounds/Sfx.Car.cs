/*
 * Synthesises the sounds of a car other than its engine, once, when the class is first used. Each
 * recipe layers tones, noise and knocks on a Synth, and filters or drive act on what has been laid
 * down before them, so their place in the chain matters. Sounds that are struck again and again
 * come as arrays of takes, while lasting ones are loops.
 */
using static ZDRGame.Engine.Audio.Biquad;

namespace ZDRGame.Content.Sounds;

public static partial class Sfx
{
    /// <summary>
    /// A light click first, then the heavier knock 0.05 s later, as two parts of one movement.
    /// </summary>
    public static AudioClip[] GearShifts { get; } = Takes("Gear shift", 3, 0.25f, 0.8f, synth => synth
        .Burst(BandPass(synth.Between(1500, 2200), 3), 0.006f, 0.35f)
        .Thump(synth.Between(85, 110), 0.03f, 1, at: 0.05f)
        .Burst(BandPass(synth.Between(600, 900), 2), 0.012f, 0.6f, at: 0.05f));

    public static AudioClip[] Crashes { get; } = Takes("Crash", 4, 1.1f, 1, ComposeCrash);

    /// <summary>
    /// Flutter and envelope are settled before the lambdas, so they hold for the whole take. The
    /// flutter swings the noise between 0.4 and 1.6 times the envelope, while the whistle falls
    /// from 2600 Hz to 1390 Hz at the end.
    /// </summary>
    public static AudioClip[] BlowOffs { get; } = Takes("Blow-off", 3, 0.55f, 1, synth =>
    {
        float flutter = synth.Between(17, 26);
        var envelope = Synth.Struck(0.13f, 0.012f);
        synth.Noise(BandPass(synth.Between(2600, 3800), 2.5f), 1, t => envelope(t) * (1 + 0.6f * Sine(flutter, t)))
            .Sweep(t => 2600 - 2200 * t, t => 0.3f * envelope(t));
    });

    public static AudioClip[] ExhaustFlames { get; } = Takes("Backfire", 3, 0.45f, 0.8f, synth =>
    {
        // Random gaps give three to seven pops. Loudness falls with time, 0.76 at 0.12 s for
        // example, and stays positive because the loop ends well before 0.5 s.
        for (float at = 0; at < 0.26f; at += synth.Between(0.04f, 0.12f))
            synth.Thump(synth.Between(70, 130), 0.022f, 1 - 2 * at, at).Burst(LowPass(2400), 0.014f, 1 - 2 * at, at);

        synth.Drive(2.5f);
    });

    /// <summary>The whine of the straight-cut reverse gear. A loop.</summary>
    public static AudioClip Reversing { get; } = Synth.Loop("Reversing", 1, 0.1f, synth => synth
        .Add(t => (Sine(1100, t) + 0.4f * Sine(2200, t) + 0.3f * Sine(550, t)) * (1 + 0.25f * Sine(46, t)))
        .Noise(BandPass(1100, 6), 0.3f));

    /// <summary>A loop.</summary>
    public static AudioClip Wind { get; } = Synth.Loop("Wind", 4, 1, synth => synth
        .Noise(LowPass(420), 1, t => 1 + 0.2f * Sine(0.75f, t))
        .Noise(BandPass(900, 1.2f), 0.5f, t => 1 + 0.4f * Sine(0.5f, t))
        .Filter(LowPass(3500))
        .Drive(2.2f));

    /// <summary>Pads on discs. A loop.</summary>
    public static AudioClip Brake { get; } = Synth.Loop("Brake", 1, 0.6f, synth => synth
        .Noise(BandPass(2900, 50), 0.6f)
        .Noise(BandPass(700, 1), 0.6f, t => 1 + 0.4f * Sine(11, t)));

    /// <summary>The roar of the boost. A loop.</summary>
    public static AudioClip Nos { get; } = Synth.Loop("Boost", 2, 0.7f, synth => synth
        .Noise(BandPass(3200, 0.9f), 0.55f)
        .Noise(LowPass(260), 1, t => 1 + 0.3f * Sine(31, t))
        .Filter(LowPass(7000)));

    /// <summary>A loop that is played an octave up, through a high-pass filter.</summary>
    public static AudioClip Turbo { get; } = Synth.Loop("Turbo", 1, 0.07f, synth => synth
        .Add(t => 0.4f * Sine(3900, t))
        .Noise(BandPass(3900, 9), 0.6f));

    /// <summary>The relay closing, and opening again just before the lamps go out.</summary>
    public static AudioClip Indicator { get; } = Synth.Shot("Indicator", 0.5f, 0.9f, synth => synth
        .Ring(1900, 0.005f, 1).Ring(760, 0.009f, 0.7f).Burst(HighPass(2500), 0.002f, 0.4f)
        .Ring(1350, 0.005f, 0.6f, at: 0.42f).Ring(560, 0.008f, 0.5f, at: 0.42f));

    /// <summary>The suspension taking a blow.</summary>
    public static AudioClip Bump { get; } = Synth.Shot("Bump", 0.3f, 0.45f, synth => synth
        .Thump(62, 0.05f, 1).Burst(LowPass(500), 0.025f, 0.5f).Burst(BandPass(1100, 4), 0.012f, 0.12f, at: 0.025f));

    /// <summary>
    /// The recipe runs anew for each take, so its calls to Between are what sets the takes apart.
    /// Numbering starts at 1.
    /// </summary>
    private static AudioClip[] Takes(string name, int count, float seconds, float peak, Action<Synth> compose) =>
        [.. Enumerable.Range(1, count).Select(take => Synth.Shot($"{name} {take}", seconds, peak, compose))];

    /// <summary>
    /// The phase is a double because it grows large: at 3900 Hz it passes 24000 radians within a
    /// second. In a loop the frequency has to fit whole cycles into the length, or the seam clicks:
    /// 0.75 Hz makes 3 cycles in the four seconds of Wind.
    /// </summary>
    private static float Sine(float frequency, float t) => (float)Math.Sin(Math.Tau * frequency * t);

    private static void ComposeCrash(Synth synth)
    {
        synth.Thump(synth.Between(48, 66), 0.11f, 2).Burst(LowPass(900), 0.09f, 1.3f).Burst(BandPass(2600, 0.7f), 0.045f, 0.7f);

        // Panels ring, crumple, and then the splinters come down.
        for (int i = 0; i < 12; i++)
            synth.Ring(synth.Between(180, 1700), synth.Between(0.03f, 0.13f), 0.25f, synth.Between(0, 0.03f));

        // The delay grows with i but is drawn afresh, so neighbours may overlap or change places.
        // Dividing by 17 keeps the last of the 16 just audible, at about 0.09.
        for (int i = 0; i < 16; i++)
            synth.Burst(BandPass(synth.Between(400, 2400), 2), 0.014f, 0.8f * (1 - i / 17f), 0.02f + i * synth.Between(0.015f, 0.022f));

        // The last splinter falls by 0.88 s at the latest, which leaves it room to ring out within
        // the clip's 1.1 s.
        for (int i = 0; i < 22; i++)
            synth.Ring(synth.Between(3200, 7800), synth.Between(0.008f, 0.03f), 0.16f * (1 - i / 24f), 0.08f + i * synth.Between(0.025f, 0.038f));

        // Comes last so that it distorts the sum of all layers and binds them into one blow.
        synth.Drive(3);
    }
}
