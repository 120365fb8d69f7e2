/*
 * Finds the sound clips by reflection, from the static properties of Sfx and from each engine's
 * voice, so a new clip property is tested without being listed here. Each clip must be loud enough
 * to hear and must loop without a click.
 */
using ZDRGame.Content.Sounds;

namespace ZDRGame.Tests.Content.Sounds;

public sealed class SfxTests : EngineTest
{
    [Fact]
    public void Every_clip_is_audible_and_ends_where_it_begins()
    {
        var clips = ClipsOf(typeof(Sfx), null).Concat(Sfx.Engines.SelectMany(engine => ClipsOf(typeof(EngineVoice), engine)));

        Assert.All(clips.AsParallel(), clip =>
        {
            float[] samples = [.. clip.Samples.ToArray().Select(sample => sample / AudioClip.FullScale)];
            // The largest step between neighbouring samples is the clip's own limit for the jump
            // from its end to its start: with steps up to 0.1, ends at 0.02 and -0.05 pass.
            float steepest = Enumerable.Range(1, samples.Length - 1).Max(i => Math.Abs(samples[i] - samples[i - 1]));

            Assert.InRange(samples.Max(Math.Abs), 0.05f, 1);
            Assert.True(Math.Abs(samples[0] - samples[^1]) <= steepest, $"{clip} clicks at its ends.");
        });
    }

    /// <summary>
    /// Takes single clips and arrays of clips; a property of another type, or one that is null,
    /// adds nothing.
    /// </summary>
    private static IEnumerable<AudioClip> ClipsOf(Type type, object? owner) => type.GetProperties()
        .Select(property => property.GetValue(owner))
        .SelectMany(value => value is AudioClip clip ? [clip] : value as AudioClip[] ?? []);
}
