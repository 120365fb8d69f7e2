namespace ZDRGame.Vehicles.Car;

// What a crash or a scrape sets off: the notice, the damage, the sound and the sparks.
public sealed partial class ZDR_CarController
{
    /// <summary>Metres a second below which a touch is no crash, and no scrape.</summary>
    private const float CrashSpeed = 5, ScrapeSpeed = 2;

    /// <summary>Newton seconds of a crash that is heard at full volume.</summary>
    private const float LoudestImpulse = 10000;

    /// <summary>Newton seconds for each spark a second.</summary>
    private const float ImpulsePerSpark = 500;

    public bool useCollisionParticles = true, useCollisionAudio = true;

    /// <summary>How many systems each of the two pools holds, once it is first needed.</summary>
    public int maximumContactSparkle = 5;

    private readonly List<ParticleSystem> contactSparkeList = [], scratchSparkeList = [];
    private SceneObject? allContactParticles;

    public Template? contactSparkle => settings.contactParticles;

    public Template? scratchSparkle => settings.scratchParticles;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!IsFelt(collision, CrashSpeed) || !AnnounceAndFilter(collision))
            return;

        if (useDamage)
            TakeDamage(collision);
        if (useCollisionAudio)
            CrashSound(collision);
        if (!useCollisionParticles)
            return;

        FillPool(contactSparkeList, contactSparkle);
        if (contactSparkeList.Find(static sparks => !sparks.IsPlaying) is { } idle)
            Strike(idle, collision.GetContact(0).Point, collision.Impulse.Length() / ImpulsePerSpark);
    }

    protected override void OnCollisionStay(Collision collision)
    {
        if (!IsFelt(collision, ScrapeSpeed))
        {
            foreach (var sparks in scratchSparkeList)
                sparks.EmissionEnabled = false;
        }
        else if (AnnounceAndFilter(collision) && useCollisionParticles)
        {
            Scrape(collision);
        }
    }

    protected override void OnCollisionExit(Collision collision)
    {
        foreach (var sparks in scratchSparkeList)
        {
            sparks.EmissionEnabled = true;
            sparks.Stop();
        }
    }

    private static bool IsFelt(Collision collision, float fromSpeed) =>
        collision.ContactCount > 0 && collision.RelativeVelocity.Length() >= fromSpeed;

    private static void Strike(ParticleSystem sparks, Vector3 point, float rate)
    {
        sparks.Transform.Position = point;
        (sparks.RateOverTime, sparks.EmissionEnabled) = (rate, true);
        sparks.Play();
    }

    /// <summary>Tells of any collision of the player's car, and returns whether this one is of a kind that harms.</summary>
    private bool AnnounceAndFilter(Collision collision)
    {
        if (OnCarPlayerCollision is not null && SceneManagerController.Instance.activePlayerVehicle == this)
            OnCarPlayerCollision(this, collision);
        return damage.damageFilter.Contains(collision.Collider.Owner.Layer);
    }

    private void TakeDamage(Collision collision)
    {
        if (damage.carController is null)
            damage.Initialize(this);

        damage.OnCollision(collision);
    }

    private void CrashSound(Collision collision)
    {
        if (collision.OwnCollider.Transform == Transform.Parent || AnyOf(crashClips) is not { } clip)
            return;

        float volume = settings.maxCrashSoundVolume * collision.Impulse.Length() / LoudestImpulse;
        crashSound = PlayOnce(settings.audioMixer, Owner, default, "Crash Sound AudioSource", 5, 20, volume, clip);
    }

    private void Scrape(Collision collision)
    {
        FillPool(scratchSparkeList, scratchSparkle);
        for (int i = 0; i < Math.Min(collision.ContactCount, scratchSparkeList.Count); i++)
        {
            if (!scratchSparkeList[i].IsPlaying)
                Strike(scratchSparkeList[i], collision.GetContact(i).Point, collision.RelativeVelocity.Length());
        }
    }

    private void FillPool(List<ParticleSystem> pool, Template? template)
    {
        while (template is not null && pool.Count < maximumContactSparkle)
        {
            var sparks = template.Spawn(allContactParticles?.Transform).Require<ParticleSystem>();
            sparks.EmissionEnabled = false;
            pool.Add(sparks);
        }
    }
}
