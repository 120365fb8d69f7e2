namespace ZDRGame.Vehicles.Car;

public abstract partial class ZDR_Core
{
    /// <summary>The child under which an object keeps its sound sources.</summary>
    public const string AudioHolderName = "All Audio Sources";

    /// <summary>
    /// Makes a sound source at a place on <paramref name="go"/>, on an object of its own. Distances are in metres; with both 0
    /// the sound is flat.
    /// </summary>
    public static AudioSource NewAudioSource(MixerGroup? audioMixer, SceneObject go, Vector3 localPosition, string audioName,
        float minDistance, float maxDistance, float volume, AudioClip? audioClip, bool loop, bool playNow, bool destroyAfterFinished)
    {
        var source = new AudioSource
        {
            Group = audioMixer,
            MinDistance = minDistance,
            MaxDistance = maxDistance,
            Volume = volume,
            Clip = audioClip,
            Loop = loop,
            DopplerLevel = 0.5f,
            SpatialBlend = minDistance == 0 && maxDistance == 0 ? 0 : 1,
            PlayOnEnable = playNow,
        };

        var holder = go.Transform.Find(AudioHolderName)?.Owner ?? go.Add(new SceneObject(AudioHolderName));
        var sourceObject = holder.Add(new SceneObject(audioName, source).At(localPosition));
        if (destroyAfterFinished)
            sourceObject.Destroy(audioClip?.Length ?? 0);
        return source;
    }

    public static AudioSource NewAudioSource(MixerGroup? audioMixer, SceneObject go, string audioName,
        float minDistance, float maxDistance, float volume, AudioClip? audioClip, bool loop, bool playNow, bool destroyAfterFinished) =>
        NewAudioSource(audioMixer, go, default, audioName, minDistance, maxDistance, volume, audioClip, loop, playNow, destroyAfterFinished);

    public static AudioSource NewAudioSource(SceneObject go, Vector3 localPosition, string audioName,
        float minDistance, float maxDistance, float volume, AudioClip? audioClip, bool loop, bool playNow, bool destroyAfterFinished) =>
        NewAudioSource(null, go, localPosition, audioName, minDistance, maxDistance, volume, audioClip, loop, playNow, destroyAfterFinished);

    public static AudioSource NewAudioSource(SceneObject go, string audioName,
        float minDistance, float maxDistance, float volume, AudioClip? audioClip, bool loop, bool playNow, bool destroyAfterFinished) =>
        NewAudioSource(null, go, default, audioName, minDistance, maxDistance, volume, audioClip, loop, playNow, destroyAfterFinished);

    /// <param name="source">Nothing happens when it is absent.</param>
    /// <param name="freq">The cutoff in hertz.</param>
    /// <param name="level">The resonance.</param>
    public static void NewHighPassFilter(AudioSource? source, float freq, int level)
    {
        if (source.IsAlive())
            source.Owner.Add(new HighPassFilter { Cutoff = freq, Resonance = level });
    }

    /// <param name="source">Nothing happens when it is absent.</param>
    /// <param name="freq">The cutoff in hertz.</param>
    public static void NewLowPassFilter(AudioSource? source, float freq)
    {
        if (source.IsAlive())
            source.Owner.Add(new LowPassFilter { Cutoff = freq });
    }

    /// <summary>A sound that plays now, once, and then takes its source away.</summary>
    protected static AudioSource PlayOnce(MixerGroup? audioMixer, SceneObject go, Vector3 localPosition, string audioName,
        float minDistance, float maxDistance, float volume, AudioClip? audioClip) =>
        NewAudioSource(audioMixer, go, localPosition, audioName, minDistance, maxDistance, volume, audioClip,
            loop: false, playNow: true, destroyAfterFinished: true);

    /// <summary>Starts or stops a source without restarting one that already plays.</summary>
    protected static void SetPlaying(AudioSource? source, bool playing)
    {
        if (source is null || source.IsPlaying == playing)
            return;

        if (playing)
            source.Play();
        else
            source.Stop();
    }

    /// <summary>One of the clips at random; null when there are none.</summary>
    protected static AudioClip? AnyOf(AudioClip[] clips) => clips.Length > 0 ? clips[Chance.Range(0, clips.Length)] : null;
}
