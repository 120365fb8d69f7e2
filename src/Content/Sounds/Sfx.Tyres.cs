/*
 * Composes what tyres sound like: skid loops for the different surfaces, a loop for a flat, and
 * single shots for bursting and inflating. A loop repeats without a click only if whatever wavers
 * in it completes whole cycles, so a frequency times the loop's length has to be a whole number.
 * Noise and bursts wrap round the end by themselves. Drive reshapes what has been added so far, so
 * it comes last in the recipes that use it.
 */
using static ZDRGame.Engine.Audio.Biquad;

namespace ZDRGame.Content.Sounds;

// The skids are loops, and quiet, because four wheels play them at once.
public static partial class Sfx
{
    public static AudioClip SkidAsphalt { get; } = Synth.Loop("Skid on asphalt", 3, 0.3f, synth =>
    {
        // Rubber sticks and slips: a few voices that each waver on their own.
        foreach (var (pitch, waver, gain) in new[] { (880, 7, 1f), (1010, 11, 0.7f), (1370, 5, 0.3f), (1820, 13, 0.2f) })
        {
            // Over 3 s, waver / 3 gives exactly waver cycles, and the added 2 Hz gives six more.
            // The remainder keeps the phase small, where a float is still precise. The term with
            // 14 bends the 880 Hz voice by about 33 Hz either way.
            synth.Add(t => gain * (1 + 0.35f * Sine(waver / 3f + 2, t))
                * MathF.Sin(MathF.Tau * (pitch * t % 1) + 14 * Sine(waver / 3f, t) + 1.6f * Sine(3 * waver + 2, t)));
        }

        synth.Noise(BandPass(950, 7), 1).Noise(BandPass(2300, 2), 0.25f).Noise(LowPass(350), 0.45f).Drive(1.6f);
    });

    /// <summary>
    /// In 2 s, 8.5 Hz makes 17 cycles and 5.5 Hz makes 11, so halves are allowed here but not
    /// thirds.
    /// </summary>
    public static AudioClip SkidGrass { get; } = Synth.Loop("Skid on grass", 2, 0.25f, synth => synth
        .Noise(LowPass(280), 1, t => 1 + 0.4f * Sine(8.5f, t))
        .Noise(BandPass(1900, 0.9f), 0.3f, t => 1 + 0.5f * Sine(5.5f, t)));

    public static AudioClip SkidSand { get; } = Synth.Loop("Skid on sand", 2, 0.22f, synth => synth
        .Noise(LowPass(500), 0.8f)
        .Noise(BandPass(3600, 0.7f), 0.6f, t => 1 + 0.25f * Sine(3.5f, t)));

    public static AudioClip SkidGravel { get; } = Synth.Loop("Skid on gravel", 2, 0.35f, synth =>
    {
        // A steady rumble lies under the stones. Each stone lasts 0.024 s, so 520 of them in 2 s
        // overlap about six deep.
        synth.Noise(LowPass(330), 0.45f);
        for (int stone = 0; stone < 520; stone++)
            synth.Burst(BandPass(synth.Between(700, 4200), 2.5f), 0.003f, synth.Between(0.1f, 1), synth.Between(0, synth.Length));

        synth.Drive(1.8f);
    });

    /// <summary>Metal on the move: for spikes, and for a bare rim.</summary>
    public static AudioClip SkidMetal { get; } = Synth.Loop("Skid on metal", 2, 0.25f, synth => synth
        .Noise(BandPass(1650, 14), 0.8f, t => 1 + 0.6f * Sine(19, t))
        .Noise(BandPass(3100, 18), 0.6f)
        .Noise(BandPass(500, 1), 0.7f));

    public static AudioClip WheelDeflate { get; } = Synth.Shot("Tyre burst", 1.3f, 0.9f, synth => synth
        .Thump(95, 0.04f, 2).Burst(LowPass(3000), 0.02f, 2)
        .Noise(BandPass(4200, 1.2f), 0.45f, Synth.Struck(0.33f, 0.03f))
        .Drive(2));

    /// <summary>
    /// The hiss swells for 0.35 s and shuts between 0.5 and 0.56 s, with the knock falling inside
    /// that closing.
    /// </summary>
    public static AudioClip WheelInflate { get; } = Synth.Shot("Tyre inflating", 0.7f, 0.4f, synth => synth
        .Noise(BandPass(3300, 2), 1, t => Maths.SmoothStep(0, 0.35f, t) * Maths.SmoothStep(0.56f, 0.5f, t))
        .Thump(150, 0.02f, 1.5f, at: 0.54f));

    /// <summary>A flat tyre slapping the road. A loop.</summary>
    public static AudioClip WheelFlat { get; } = Synth.Loop("Flat tyre", 1, 0.9f, synth =>
    {
        // Slaps come every 0.125 s. The last starts at 0.875 s and its tail wraps into the start,
        // so the rhythm holds across the join.
        synth.Noise(LowPass(220), 0.2f);
        for (int slap = 0; slap < 8; slap++)
            synth.Thump(75, 0.022f, 1, slap / 8f).Burst(BandPass(520, 1.3f), 0.016f, synth.Between(0.5f, 0.8f), slap / 8f);
    });
}
