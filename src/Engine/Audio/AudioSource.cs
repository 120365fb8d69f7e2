namespace ZDRGame.Engine.Audio;

/// <summary>Plays one clip at a time from its object's place. Playing runs on real time, with or without sound output.</summary>
public sealed class AudioSource : Component
{
    private static readonly Roster<AudioSource> playing = new();

    private float playedSeconds;

    /// <summary>Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();

            field = value;
        }
    }

    /// <summary>Held to 0..1.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The playing speed, held to 0..4; at 0 the source stands still and is silent.</summary>
    public float Pitch { get; set => field = 4 * Maths.Clamp01(value / 4); } = 1;

    public bool Loop { get; set; }

    /// <summary>Starts the clip whenever the source is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>0 is flat, the same everywhere; 1 fades with distance, pans and has a doppler shift.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Full volume within this many metres; beyond them it falls with the inverse of the distance.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>From this many metres on the source fades out, and it is silent at three times as many.</summary>
    public float MaxDistance { get; set; } = 500;

    /// <summary>Scales the doppler shift; 0 for none.</summary>
    public float DopplerLevel { get; set; } = 1;

    /// <summary>Null plays straight to the output.</summary>
    public MixerGroup? Group { get; set; }

    public bool IsPlaying { get; private set; }

    internal static Roster<AudioSource> Playing => playing;

    /// <summary>Rises with every start, which is how the mixer tells a restart from playing on.</summary>
    internal int Take { get; private set; }

    /// <summary>Starts the clip from its beginning. Nothing happens without a clip, or on a source that is not enabled in the scene.</summary>
    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled)
            return;

        (IsPlaying, playedSeconds) = (true, 0);
        Take++;
        playing.Add(this);
    }

    public void Stop()
    {
        IsPlaying = false;
        playing.Remove(this);
    }

    /// <summary>Plays a clip once over whatever else is playing, with this source's volume and group. It is heard flat and to its end.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (clip is not null && IsActiveAndEnabled)
            OneShotPlayed?.Invoke(clip, Volume * volumeScale * (Group?.Volume ?? 1));
    }

    internal static event Action<AudioClip, float>? OneShotPlayed;

    internal static void AdvanceAll()
    {
        foreach (var source in playing)
        {
            if (!source.Loop && source.playedSeconds >= source.Clip!.Length)
                source.Stop();

            source.playedSeconds += Time.RealDelta * source.Pitch;
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
