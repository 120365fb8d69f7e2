/*
 * Plays each clip on the first idle source, or on a newly added one when none is idle, and a
 * routine hands the source back once the clip's length has passed. Until then it sits in the
 * active list, so an overlapping call cannot take it and cut its sound.
 */
namespace ZDRGame.Game.Levels;

/// <summary>A pool of audio sources that outlives scenes, so that a sound is never cut off by a switch. It only grows.</summary>
public sealed class SoundFactory : KeptAlive<SoundFactory>
{
    public MixerGroup? _defaultMixer;
    public MixerGroup? _finishMixer;

    private readonly List<AudioSource> _activeAudioSources = [];
    private readonly List<AudioSource> _availableAudioSources = [];

    public void PlayAudio(AudioClip clip, bool isFinish)
    {
        var source = _availableAudioSources.FirstOrDefault() ?? Owner.Add(new AudioSource());
        _availableAudioSources.Remove(source);
        _activeAudioSources.Add(source);

        source.Group = isFinish ? _finishMixer : _defaultMixer;
        source.Clip = clip;
        source.Play();
        StartRoutine(ReturnAfter(source, clip.Length));
    }

    /// <summary>
    /// Sources already on the owner start out idle, before any new one is added.
    /// </summary>
    protected override void OnKept() => _availableAudioSources.AddRange(Owner.GetAll<AudioSource>());

    protected override void GiveWay() => DestroyComponent();

    private IEnumerator<Wait> ReturnAfter(AudioSource source, float seconds)
    {
        // Real time keeps the wait independent of the game clock.
        yield return Wait.RealSeconds(seconds);
        _availableAudioSources.Add(source);
        _activeAudioSources.Remove(source);
        source.Clip = null;
        source.Stop();
    }
}
