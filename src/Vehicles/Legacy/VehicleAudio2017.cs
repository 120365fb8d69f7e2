/*
 * Loops the engine clip at a pitch that follows the controller's Revs, and plays the gear and
 * crash sounds on sources of their own. The controller's ShiftGears also reaches into audioSource
 * to dip its volume during a shift, so that volume is shared between the two.
 */
namespace ZDRGame.Vehicles.Legacy;

/// <summary>The older controller's engine, gear and crash sounds. It keeps quiet in a garage scene.</summary>
public sealed class VehicleAudio2017 : Component
{
    public AudioClip? EngineSound;
    public AudioSource? gearSource;
    public AudioClip? gearShiftClip;
    public float gearVolume = 1;
    public float pitchMultiplier = 1;
    public float PitchMin = 1;
    public float PitchMax = 2;

    /// <summary>Plays the engine: the first source on the object.</summary>
    public AudioSource audioSource = null!;

    /// <summary>m/s of relative speed above which a contact is heard.</summary>
    public float crashVelocity;

    public string garageSceneName = "Garage";
    public AudioSource? crashSound;

    private VehicleController2017 m_CarController = null!;

    public void ChangeGear() => gearSource?.PlayOneShot(gearShiftClip);

    protected override void OnFirstRun()
    {
        m_CarController = Require<VehicleController2017>();
        var sources = Owner.GetAll<AudioSource>();
        audioSource = sources[0];
        // An assigned source wins; otherwise the object's second one is used. With neither,
        // ChangeGear does nothing.
        gearSource ??= sources.ElementAtOrDefault(1);
        if (gearSource is not null)
            (gearSource.Loop, gearSource.PlayOnEnable, gearSource.SpatialBlend, gearSource.Volume) = (false, false, 0, gearVolume);

        (audioSource.Clip, audioSource.Loop) = (EngineSound, true);
        if (Scene.Name.Contains("Garage", StringComparison.Ordinal) || Scene.Name == garageSceneName)
            Enabled = false;
        else
            audioSource.Play();
    }

    /// <summary>
    /// With the default pitches and multiplier, Revs of 0.5 give a pitch of 1.5.
    /// </summary>
    protected override void OnUpdate() => audioSource.Pitch = pitchMultiplier * Maths.Lerp(PitchMin, PitchMax, m_CarController.Revs);

    protected override void OnCollisionEnter(Collision collision)
    {
        // A crash that is still sounding is not restarted, so a burst of contacts is heard as one.
        if (collision.RelativeVelocity.Length() > crashVelocity && crashSound is { IsPlaying: false })
            crashSound.Play();
    }
}
