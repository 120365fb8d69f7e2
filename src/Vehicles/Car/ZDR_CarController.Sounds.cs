/*
 * Makes the car's looping sound sources once, at zero volume, and then steers them by volume and
 * pitch alone, starting or stopping them where needed. CreateAudioSources runs from OnCreate;
 * EngineSounds follows in each physics step, and WindAndBrakeSounds in each frame once the inputs
 * have been taken. The engine's note is a blend of rev layers, each a pair of sources between
 * which the throttle divides the volume. Layers that audioType does not call for stay null, and
 * the helpers pass over them.
 */
namespace ZDRGame.Vehicles.Car;

// The engine's note, the wind, the brakes and the whine of reverse.
public sealed partial class ZDR_CarController
{
    /// <summary>Hertz above which an engine off the throttle is muffled.</summary>
    private const float OffThrottleCutoff = 3000;

    /// <summary>
    /// In km/h, like speed; beyond it the wind gets no louder.
    /// </summary>
    private const float LoudestWindSpeed = 300;

    /// <summary>
    /// CreateAudioSources reads this once, so choosing more layers later brings no new sources. Off
    /// silences only the engine: wind, brakes and reverse are still made.
    /// </summary>
    public AudioType audioType = AudioType.OneSource;

    /// <summary>The off-throttle layers are the on-throttle clips, muffled.</summary>
    public bool autoCreateEngineOffSounds = true;

    /// <summary>
    /// OneSource uses only the high clip, TwoSource adds the low one and ThreeSource the medium one
    /// too.
    /// </summary>
    public AudioClip? engineStartClip, engineClipHigh, engineClipMed, engineClipLow, engineClipIdle;
    public AudioClip? engineClipHighOff, engineClipMedOff, engineClipLowOff;

    public AudioSource? engineStartSound, engineSoundHigh, engineSoundMed, engineSoundLow, engineSoundIdle;
    public AudioSource? engineSoundHighOff, engineSoundMedOff, engineSoundLowOff;
    public AudioSource? gearShiftingSound, crashSound, reversingSound, windSound, brakeSound;

    /// <summary>
    /// The pitch runs between these with the revs: at half revs the defaults give 1.25.
    /// </summary>
    public float minEngineSoundPitch = 0.75f, maxEngineSoundPitch = 1.75f;
    public float minEngineSoundVolume = 0.05f, maxEngineSoundVolume = 0.85f;
    public float idleEngineSoundVolume = 0.85f;

    public Vector3 engineSoundPosition = new(0, 0, 1.5f);
    public Vector3 gearSoundPosition = new(0, -0.5f, 0.5f);
    public Vector3 turboSoundPosition = new(0, 0, 1.5f);
    public Vector3 exhaustSoundPosition = new(0, -0.5f, 2);
    public Vector3 windSoundPosition = new(0, 0, 2);

    /// <summary>How many clips are blended across the rev range.</summary>
    public enum AudioType { OneSource, TwoSource, ThreeSource, Off }

    public AudioClip? reversingClip => settings.reversingClip;

    public AudioClip? windClip => settings.windClip;

    public AudioClip? brakeClip => settings.brakeClip;

    public AudioClip? NOSClip => settings.NOSClip;

    public AudioClip? turboClip => settings.turboClip;

    public AudioClip[] blowClip => settings.blowoutClip;

    public AudioClip[] gearShiftingClips => settings.gearShiftingClips;

    public AudioClip[] crashClips => settings.crashClips;

    private static void SetSound(AudioSource? source, float volume, float pitch)
    {
        if (source is not null)
            (source.Volume, source.Pitch) = (volume, pitch);
    }

    private void CreateAudioSources()
    {
        // The high layer serves every mode but Off, since OneSource plays it across the whole rev
        // range.
        if (audioType != AudioType.Off)
            (engineSoundHigh, engineSoundHighOff) = NewEngineLayer("High", engineClipHigh, engineClipHighOff, 50);
        if (audioType == AudioType.ThreeSource)
            (engineSoundMed, engineSoundMedOff) = NewEngineLayer("Medium", engineClipMed, engineClipMedOff, 50);
        if (audioType is AudioType.TwoSource or AudioType.ThreeSource)
            (engineSoundLow, engineSoundLowOff) = NewEngineLayer("Low", engineClipLow, engineClipLowOff, 25);

        engineSoundIdle = NewSilentLoop("Engine Sound Idle AudioSource", engineClipIdle, engineSoundPosition, 5, 25);
        // Left stopped, because ReversingSound starts it when the car goes into reverse.
        reversingSound = NewSilentLoop("Reverse Sound AudioSource", reversingClip, gearSoundPosition, 10, 50, playNow: false);
        windSound = NewSilentLoop("Wind Sound AudioSource", windClip, windSoundPosition, 1, 10);
        brakeSound = NewSilentLoop("Brake Sound AudioSource", brakeClip, default, 1, 10);
        if (useNOS)
            CreateBoostSources();
        if (useTurbo)
            CreateTurboSources();
    }

    private (AudioSource OnThrottle, AudioSource OffThrottle) NewEngineLayer(string layer, AudioClip? clip, AudioClip? offClip, float reach)
    {
        var on = NewSilentLoop($"Engine Sound {layer} AudioSource", clip, engineSoundPosition, 5, reach);
        // With autoCreateEngineOffSounds set, offClip is ignored and the on-throttle clip is used
        // again behind a low-pass filter.
        var off = NewSilentLoop($"Engine Sound {layer} Off AudioSource", autoCreateEngineOffSounds ? clip : offClip, engineSoundPosition, 5, reach);
        if (autoCreateEngineOffSounds)
            NewLowPassFilter(off, OffThrottleCutoff);
        return (on, off);
    }

    /// <summary>
    /// The volume of 0 keeps a loop that plays at once unheard until the first update sets its
    /// level.
    /// </summary>
    private AudioSource NewSilentLoop(string name, AudioClip? clip, Vector3 position, float minDistance, float maxDistance, bool playNow = true) =>
        NewAudioSource(settings.audioMixer, Owner, position, name, minDistance, maxDistance, 0, clip,
            loop: true, playNow, destroyAfterFinished: false);

    private void EngineSounds()
    {
        if (audioType == AudioType.Off)
            return;

        float revs = RevShare;
        float pitch = engineRunning ? Maths.Lerp(minEngineSoundPitch, maxEngineSoundPitch, revs) : 0;
        bool inLowerHalf = revs < 0.5f;

        // These shares may leave 0..1, as SetEngineLayer clamps them. At a quarter of the revs
        // high gets -0.5, so silence, medium 0.25 and low 0.5.
        SetEngineLayer(engineSoundHigh, engineSoundHighOff, audioType == AudioType.OneSource ? 1 : 2 * revs - 1, pitch);
        SetEngineLayer(engineSoundMed, engineSoundMedOff, inLowerHalf ? 3 * revs - 0.5f : 1 - 0.5f * revs, pitch);
        SetEngineLayer(engineSoundLow, engineSoundLowOff, inLowerHalf ? 2 * revs : 1 - 0.75f * revs, pitch);
        SetSound(engineSoundIdle, engineRunning ? idleEngineSoundVolume * (1 - revs) : 0, pitch);
        SetPlaying(engineSoundIdle, true);
    }

    private void SetEngineLayer(AudioSource? onThrottle, AudioSource? offThrottle, float share, float pitch)
    {
        float volume = maxEngineSoundVolume * Maths.Clamp01(share);
        // The two volumes always add up to the layer's own: at throttle 0.25 a layer at 0.8 gives
        // 0.2 on and 0.6 off.
        float throttle = Maths.Clamp01(throttleInput);
        SetSound(onThrottle, volume * throttle, pitch);
        SetSound(offThrottle, volume * (1 - throttle), pitch);
        SetPlaying(onThrottle, true);
    }

    private void WindAndBrakeSounds()
    {
        // A fresh random pitch in each frame makes the wind flutter.
        SetSound(windSound, settings.maxWindSoundVolume * Maths.Clamp01(speed / LoudestWindSpeed), Chance.Range(0.9f, 1f));

        var (left, right) = (FrontLeftWheelCollider.wheelCollider, FrontRightWheelCollider.wheelCollider);
        // Braking effort times wheel speed, so a standing car is silent however hard it brakes.
        // Half of brakeTorque on both wheels at 25 rpm gives 0.5 * 0.5 = 0.25.
        float squeal = Maths.Clamp01((left.BrakeTorque + right.BrakeTorque) / (2 * brakeTorque)) * Maths.Clamp01(left.Rpm / 50);
        SetSound(brakeSound, direction == 1 ? settings.maxBrakeSoundVolume * squeal : 0, 1);
    }

    private void ReversingSound()
    {
        // Serves as both volume and pitch, reaching 1 at the top speed of the first entry in
        // gears, which must exist once the car reverses.
        float whine = direction == -1 ? Maths.Clamp01(speed / gears[0].maxSpeed) : 0;
        SetPlaying(reversingSound, direction == -1);
        SetSound(reversingSound, whine, whine);
    }
}
