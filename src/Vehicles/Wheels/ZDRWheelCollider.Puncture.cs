namespace ZDRGame.Vehicles.Wheels;

// Flat tyres.
public sealed partial class ZDRWheelCollider
{
    /// <summary>Metres a second squared: the most that a burst throws the car sideways.</summary>
    private const float BurstKick = 30;

    /// <summary>The rpm from which a flat tyre throws sparks.</summary>
    private const float SparkingRpm = 100;

    /// <summary>What a flat tyre keeps of its radius and of its grip.</summary>
    public float deflateRadiusMultiplier = 0.8f, deflatedStiffnessMultiplier = 0.5f;

    private float? defRadius;
    private ParticleSystem? _wheelDeflateParticles;
    private AudioSource? flatSource;

    public bool deflated { get; private set; }

    public AudioClip? deflateAudio => settings.wheelDeflateClip;

    public AudioClip? inflateAudio => settings.wheelInflateClip;

    public AudioClip? flatAudio => settings.wheelFlatClip;

    public Template? wheelDeflateParticles => settings.wheelDeflateParticles;

    public void Deflate()
    {
        if (deflated)
            return;

        deflated = true;
        defRadius ??= wheelCollider.Radius;
        wheelCollider.Radius = deflateRadiusMultiplier * defRadius.Value;
        PlayTyreSound(deflateAudio);

        _wheelDeflateParticles ??= SpawnParticles(wheelDeflateParticles, new Vector3(0, -0.2f, 0));
        if (flatAudio is { } clip)
        {
            flatSource ??= NewAudioSource(settings.audioMixer, Owner, clip.Name, 1, 15, 0.5f, clip,
                loop: true, playNow: false, destroyAfterFinished: false);
        }

        rigid.AddForceAtPosition(Transform.Right * Chance.Range(-1f, 1f) * BurstKick, Transform.Position, ForceMode.Acceleration);
    }

    public void Inflate()
    {
        if (!deflated)
            return;

        deflated = false;
        wheelCollider.Radius = defRadius ?? wheelCollider.Radius;
        PlayTyreSound(inflateAudio);
    }

    // In the world's group, as every sound of a car is, so that it falls silent behind a pause or an ad.
    private void PlayTyreSound(AudioClip? clip)
    {
        if (clip is not null)
            PlayOnce(settings.audioMixer, Owner, default, clip.Name, 5, 50, 1, clip);
    }

    private void Puncture(in WheelHit hit)
    {
        foreach (var ground in Grounds)
        {
            if (ground.deflate && hit.Collider is { } collider && ground.groundMaterial == collider.Material)
                Deflate();
        }

        float rpm = isGrounded ? wheelCollider.Rpm : 0;
        flatSource?.Volume = Math.Abs(rpm) / 1000;
        SetPlaying(flatSource, deflated);
        _wheelDeflateParticles?.EmissionEnabled = deflated && rpm > SparkingRpm;
    }
}
