using System.Diagnostics.CodeAnalysis;

namespace ZDRGame.Vehicles.Car;

// The turbo and the boost, as far as they are seen and heard. The boost's extra torque is the drivetrain's.
public sealed partial class ZDR_CarController
{
    public const float MaxTurboBoost = 30;
    public const float FullNoS = 100;

    private const float BlowOffPressure = 25;

    public bool useNOS, useTurbo;

    /// <summary>The turbo's pressure, 0..30.</summary>
    public float turboBoost;

    /// <summary>The boost reserve.</summary>
    public float NoS = FullNoS;

    /// <summary>The reserve refills by two thirds of this each second.</summary>
    public float NoSConsumption = 25;

    public float NoSRegenerateTime = 10;

    public AudioSource? NOSSound, turboSound, blowSound;

    private void Turbo()
    {
        if (!useTurbo)
            return;

        CreateTurboSources();
        float target = MaxTurboBoost * Maths.Clamp01(MathF.Pow(throttleInput, 10) + MathF.Pow(RevShare, 10));
        turboBoost = Maths.Lerp(turboBoost, target, Time.Step * 10);

        // The whistle lags behind the pressure, so being louder than it means that the pressure is falling.
        float pressure = turboBoost / MaxTurboBoost;
        if (turboBoost >= BlowOffPressure && pressure < turboSound.Volume && !blowSound.IsPlaying)
            BlowOff(blowSound);

        turboSound.Volume = Maths.Lerp(turboSound.Volume, pressure, Time.Step * 5);
        turboSound.Pitch = Maths.Lerp(Maths.Clamp(turboSound.Pitch, 2, 3), pressure * 2, Time.Step * 5);
    }

    private void NOS()
    {
        if (!useNOS)
            return;

        CreateBoostSources();
        bool boosting = boostInput >= 0.8f;
        if (!boosting && NoS < FullNoS)
            NoS += NoSConsumption / 1.5f * Time.Step;
        if (!boosting && NOSSound.IsPlaying)
            BlowOff(blowSound);
        SetPlaying(NOSSound, boosting);
    }

    private void BlowOff(AudioSource valve)
    {
        valve.Clip = AnyOf(blowClip);
        if (valve.Clip is null)
            Log.WarningOnce("The settings have no blow-off sound.");
        valve.Play();
    }

    [MemberNotNull(nameof(turboSound), nameof(blowSound))]
    private void CreateTurboSources()
    {
        CreateBlowSource();
        if (turboSound.IsAlive())
            return;

        turboSound = NewSilentLoop("Turbo Sound AudioSource", turboClip, turboSoundPosition, 0.1f, 0.5f);
        NewHighPassFilter(turboSound, 10000, 10);
    }

    [MemberNotNull(nameof(NOSSound), nameof(blowSound))]
    private void CreateBoostSources()
    {
        if (!NOSSound.IsAlive())
        {
            // In the world's group like the car's other sounds, or the hiss would go on behind a pause.
            NOSSound = NewAudioSource(settings.audioMixer, Owner, exhaustSoundPosition, "NOS Sound AudioSource", 5, 10, 0.5f,
                NOSClip, loop: true, playNow: false, destroyAfterFinished: false);
        }

        CreateBlowSource();
    }

    [MemberNotNull(nameof(blowSound))]
    private void CreateBlowSource()
    {
        if (!blowSound.IsAlive())
        {
            blowSound = NewAudioSource(settings.audioMixer, Owner, exhaustSoundPosition, "NOS Blow", 1, 10, 0.5f, null,
                loop: false, playNow: false, destroyAfterFinished: false);
        }
    }
}
