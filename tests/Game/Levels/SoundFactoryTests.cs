/*
 * Checks that SoundFactory plays clips on idle audio sources of its own object, adds a source when
 * none is idle, picks the mixer by the finish flag, and clears each source after its clip.
 */
using ZDRGame.Game.Levels;

namespace ZDRGame.Tests.Game.Levels;

public sealed class SoundFactoryTests : EngineTest
{
    [Fact]
    public void The_pool_lends_its_idle_sources_grows_when_all_are_busy_and_gets_them_all_back()
    {
        var (finish, other) = (new MixerGroup(), new MixerGroup());
        var pool = new SoundFactory { _defaultMixer = other, _finishMixer = finish };
        var owner = Scene.Add(new SceneObject("Sounds", new AudioSource(), new AudioSource(), pool));
        var (shortClip, longClip) = (new AudioClip("Pass", 0.2f, _ => { }), new AudioClip("Finish", 1, _ => { }));
        Frames();

        pool.PlayAudio(shortClip, isFinish: false);
        pool.PlayAudio(longClip, isFinish: true);
        // Both sources are busy by now, so this third clip needs a new one.
        pool.PlayAudio(shortClip, isFinish: false);
        var sources = owner.GetAll<AudioSource>().ToArray();
        Assert.Equal([other, finish, other], sources.Select(source => source.Group));
        Assert.All(sources, source => Assert.True(source.IsPlaying));

        // Lent again as soon as it is back, while the long one still plays.
        Time.Scale = 0;
        // This outlasts the 0.2 s clips but not the 1 s one, and with the time scale at zero the
        // sources must come back by unscaled time.
        Run(0.3f);
        pool.PlayAudio(longClip, isFinish: true);
        Assert.Equal(3, owner.GetAll<AudioSource>().Count());

        Run(1.2f);
        Assert.All(owner.GetAll<AudioSource>(), source => Assert.Equal((false, null), (source.IsPlaying, source.Clip)));
    }
}
