using System.Runtime.InteropServices;

namespace ZDRGame.Engine.Audio;

/// <summary>
/// Mixes whatever is playing to stereo. The game thread calls <see cref="Update"/> once a frame, and the sound device's thread
/// calls <see cref="Render"/> when it needs more, so a slow frame never tears a hole in the sound.
/// </summary>
public sealed class Mixer : IDisposable
{
    private const float SpeedOfSound = 343;

    // Anything faster is a camera cut or a teleport, not movement.
    private const float MaxReceding = 130;
    private const float RecedingRate = 10;

    // Even from one side a sound reaches both ears.
    private const float PanWidth = 0.7f;

    // Beyond its greatest distance a sound fades out, but never within the metres at which the camera follows a car.
    private const float SilentAtMaxDistances = 3, NearestSilence = 15;

    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 0.0001f;

    private readonly Lock gate = new();
    private readonly Dictionary<AudioSource, Voice> voiceOf = [];
    private readonly List<Voice> voices = [];
    private readonly Stack<Voice> spare = [];
    private float limiter = 1;

    public Mixer() => AudioSource.OneShotPlayed += PlayOneShot;

    public void Dispose() => AudioSource.OneShotPlayed -= PlayOneShot;

    /// <summary>Takes note of the sources and the listener as they stand.</summary>
    public void Update()
    {
        lock (gate)
        {
            foreach (var (source, voice) in voiceOf)
            {
                if (source.IsPlaying && source.Take == voice.Take)
                    continue;

                voice.Release(default);
                voiceOf.Remove(source);
            }

            foreach (var source in AudioSource.Playing)
            {
                if (!voiceOf.TryGetValue(source, out var voice))
                    voiceOf[source] = voice = BeginVoice(source.Clip!, source.Take);

                Follow(source, voice);
            }
        }
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Render(Span<float> stereo)
    {
        var output = MemoryMarshal.Cast<float, Vector2>(stereo);
        output.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                voices[i].MixInto(output);
                if (!voices[i].IsSpent)
                    continue;

                spare.Push(voices[i]);
                voices.RemoveAt(i);
            }
        }

        Limit(output);
    }

    private static void Follow(AudioSource source, Voice voice)
    {
        bool isHeld = source.Pitch == 0 || (source.Group is { FollowsTimeScale: true } && (Time.Scale == 0 || Time.IsHeld));
        var (placed, doppler) = source.SpatialBlend > 0 ? Place(source, voice) : (Vector2.One, 1);
        voice.Gain = isHeld ? default : Vector2.Lerp(Vector2.One, placed, source.SpatialBlend) * source.Volume * (source.Group?.Volume ?? 1);
        voice.Pitch = source.Pitch * Maths.Lerp(1, doppler, source.SpatialBlend);
        voice.Loop = source.Loop;
        voice.SetFilters(source.Get<LowPassFilter>(), source.Get<HighPassFilter>());
    }

    private static (Vector2 Gain, float Doppler) Place(AudioSource source, Voice voice)
    {
        if (AudioListener.Current?.Transform is not { } ears || !(source.Transform.Position - ears.Position).IsFinite())
            return (default, 1);

        var offset = source.Transform.Position - ears.Position;
        float distance = offset.Length();
        float receding = (distance - voice.Distance) / Time.Delta;
        voice.Distance = distance;
        if (Math.Abs(receding) < MaxReceding)
            voice.Receding = Maths.Lerp(voice.Receding, receding, RecedingRate * Time.Delta);

        float pan = PanWidth * Vector3.Dot(ears.Right, offset) / Math.Max(distance, 1);
        float doppler = SpeedOfSound / Math.Max(SpeedOfSound + source.DopplerLevel * voice.Receding, SpeedOfSound / 2);
        return (Loudness(source, distance) * new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)), doppler);
    }

    private static float Loudness(AudioSource source, float distance)
    {
        float carried = Math.Min(distance, source.MaxDistance);
        float silentAt = Math.Max(SilentAtMaxDistances * source.MaxDistance, NearestSilence);
        return (carried > source.MinDistance ? source.MinDistance / carried : 1) * (1 - Maths.InverseLerp(source.MaxDistance, silentAt, distance));
    }

    private void PlayOneShot(AudioClip clip, float volume)
    {
        lock (gate)
            BeginVoice(clip, take: 0).Release(new Vector2(volume));
    }

    private Voice BeginVoice(AudioClip clip, int take)
    {
        var voice = spare.TryPop(out var used) ? used : new Voice();
        voice.Begin(clip, take);
        voices.Add(voice);
        return voice;
    }

    // Ducks at once under a peak and recovers slowly, which is kinder than cutting the peak off.
    private void Limit(Span<Vector2> output)
    {
        foreach (ref var frame in output)
        {
            float peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            limiter += (1 - limiter) * LimiterRecovery;
            if (peak * limiter > Ceiling)
                limiter = Ceiling / peak;

            frame *= limiter;
        }
    }
}
