namespace ZDRGame.Vehicles.Wheels;

// What is seen and heard of a tyre at work.
public sealed partial class ZDRWheelCollider
{
    /// <summary>Metres a second below which a skid neither marks nor squeals.</summary>
    private const float SkidSpeed = 1;

    /// <summary>Newtons gained in one step from which a bump is heard, and how many more make it as loud as it gets.</summary>
    private const float QuietestBump = 5000, BumpRange = 3000;

    private const float SmokeLift = 0.05f;

    /// <summary>The tyre's smoke or dust, by ground index; null for a ground that raises none.</summary>
    public readonly List<ParticleSystem?> allWheelParticles = [];

    public bool drawSkid = true;

    /// <summary>Of the marks, in metres.</summary>
    public float wheelWidth = 0.275f;

    /// <summary>Newtons by which the load on the wheel rose in the last step.</summary>
    public float bumpForce;

    private float oldForce;
    private int lastSkidmark = Skidmarks.NoStrip;

    /// <summary>The ground of <see cref="lastSkidmark"/>, whose index means nothing among the marks of another.</summary>
    private int lastSkidGround;
    private AudioSource? audioSource;

    private bool IsMoving => rigid.Velocity.LengthSquared() > SkidSpeed * SkidSpeed;

    private void CreateSkidSource()
    {
        audioSource = NewAudioSource(settings.audioMixer, carController.Owner, "Skid Sound AudioSource", 5, 50, 0, null,
            loop: true, playNow: true, destroyAfterFinished: false);
        audioSource.Transform.Position = Transform.Position;
    }

    private void CreateParticles()
    {
        if (settings.dontUseAnyParticleEffects)
            return;

        foreach (var ground in Grounds)
            allWheelParticles.Add(SpawnParticles(ground.groundParticles, default));
    }

    private ParticleSystem? SpawnParticles(Template? template, Vector3 localPosition)
    {
        var particles = template?.Spawn(Transform).At(localPosition).Get<ParticleSystem>();
        particles?.EmissionEnabled = false;
        return particles;
    }

    private void SkidMarks(bool skidding, int ground, in WheelHit hit)
    {
        // Laid where the tyre will be after this step, so that the mark doesn't trail behind it.
        var point = hit.Point + rigid.Velocity * Time.Step;
        bool marks = skidding && drawSkid && !settings.dontUseSkidmarks && isGrounded && IsMoving
            && Math.Abs(point.X) > 1 && Math.Abs(point.Z) > 1;

        int previous = ground == lastSkidGround ? lastSkidmark : Skidmarks.NoStrip;
        lastSkidGround = ground;
        lastSkidmark = marks
            ? SkidmarksManager.Instance.AddSkidMark(point, hit.Normal, totalSlip, wheelWidth, previous, ground)
            : Skidmarks.NoStrip;
    }

    private void Particles(bool skidding, int ground, in WheelHit hit)
    {
        for (int i = 0; i < allWheelParticles.Count; i++)
        {
            if (allWheelParticles[i] is not { } smoke)
                continue;

            smoke.EmissionEnabled = skidding && i == ground;
            if (smoke.EmissionEnabled && isGrounded)
                smoke.Transform.Position = hit.Point + Transform.Up * SmokeLift;
        }
    }

    private void SkidSound(bool skidding, GroundMaterials.GroundMaterialFrictions ground)
    {
        if (!skidding || audioSource is null)
        {
            SilenceSkid();
            return;
        }

        audioSource.Clip = ground.groundSound;
        audioSource.Volume = IsMoving ? ground.volume * Maths.Clamp01(totalSlip) : 0;
        audioSource.Pitch = 1 - 0.2f * audioSource.Volume;
        SetPlaying(audioSource, true);
    }

    private void SilenceSkid()
    {
        audioSource?.Volume = 0;
        SetPlaying(audioSource, false);
    }

    private void BumpSound(in WheelHit hit)
    {
        (bumpForce, oldForce) = (hit.Force - oldForce, hit.Force);
        if (bumpForce < QuietestBump)
            return;

        float volume = (bumpForce - QuietestBump) / BumpRange;
        var bump = PlayOnce(settings.audioMixer, carController.Owner, default, "Bump Sound AudioSource", 5, 50, volume, settings.bumpClip);
        bump.Pitch = Chance.Range(0.9f, 1.1f);
    }
}
