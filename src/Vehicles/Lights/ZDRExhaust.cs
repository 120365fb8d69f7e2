/*
 * Reads the car's throttle, revs, speed and boost each frame to drive the smoke, then the flame
 * with its light and sound, then the lens flare. The order matters: Flame sets the light's colour
 * and intensity, and LensFlare copies them, so the flare dies with the flame. Without a car above
 * it or a particle system on its own object, OnUpdate does nothing.
 */
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Lights;

/// <summary>An exhaust pipe: smoke at low speed, and a flame when the engine backfires or the boost is on.</summary>
public sealed class ZDRExhaust : ZDR_Core
{
    // In km/h: any faster, and the smoke is blown away.
    private const float FastestSmoking = 20;

    private const float HeavyThrottle = 0.35f;
    private const float LiftedThrottle = 0.25f;
    private const float FlamingBoost = 0.75f;
    private const float LowestBackfireRpm = 5000;
    private const float HighestBackfireRpm = 5500;
    private const float BackfireSeconds = 0.5f;
    private const float FlameIntensity = 3;
    /// <summary>
    /// About 90 degrees, so the flare fades out as the pipe turns side-on to the camera.
    /// </summary>
    private const float FlareFalloffDegrees = 100 / 1.11f;

    /// <summary>Optional; a light below it flickers with it.</summary>
    public ParticleSystem? flame;

    public float flareBrightness = 1;

    /// <summary>Seconds burnt since the throttle was last down.</summary>
    public float flameTime;

    public Color flameColor = Color.Red;
    public Color boostFlameColor = Color.Blue;

    /// <summary>Burns whenever the engine runs, to show the flame off.</summary>
    public bool previewFlames;

    /// <summary>The smoke at idle and under throttle: puffs a second, their size in metres and their speed in metres a second.</summary>
    public float minEmission = 5, maxEmission = 20, minSize = 1, maxSize = 4, minSpeed = 0.1f, maxSpeed = 1;

    private ZDR_CarController? carController;
    private ParticleSystem? particle;
    private Light? flameLight;
    private AudioSource? flameSource;
    private LensFlare? lensFlare;
    private float finalFlareBrightness;

    public void Smoke()
    {
        if (carController is not { } car || particle is null)
            return;

        // At 20 km/h or with the engine off, emission stops, and the rate, speed and size keep
        // their last values.
        particle.EmissionEnabled = car.engineRunning && car.speed < FastestSmoking;
        if (particle.EmissionEnabled)
        {
            (particle.RateOverTime, particle.StartSpeed, particle.StartSize) =
                car.throttleInput > HeavyThrottle ? (maxEmission, maxSpeed, maxSize) : (minEmission, minSpeed, minSize);
        }
    }

    public void Flame()
    {
        if (carController is not { } car || flame is null)
            return;

        // Rearms the backfire. Burn adds to flameTime whatever caused the flame, so once half a
        // second is used up the throttle must come down again before another backfire.
        if (car.engineRunning && car.throttleInput >= LiftedThrottle)
            flameTime = 0;

        bool isBoosting = car.boostInput >= FlamingBoost;
        // Boost and preview flames ignore the time limit that ends a backfire. When boost and
        // backfire coincide, the boost colour wins.
        flame.EmissionEnabled = car.engineRunning && (Backfires(car) || isBoosting || previewFlames);
        if (flame.EmissionEnabled)
            Burn(flame, isBoosting ? boostFlameColor : flameColor);
        else
            PutOut();
    }

    public void LensFlare()
    {
        if (lensFlare is null || flameLight is null || SceneManagerController.Instance.activePlayerCamera?.actualCamera is not { } camera)
            return;

        var toCamera = camera.Transform.Position - Transform.Position;
        float angle = Vectors.Angle(Transform.Forward, toCamera);
        // Skipping a zero distance avoids dividing by it; the last brightness then stands, as it
        // does for a zero angle. From 2 m at 45 degrees, Seen gives about 1, halved to 0.5 at a
        // flareBrightness of 1.
        if (angle != 0 && toCamera != default)
            finalFlareBrightness = Glare.Seen(toCamera, angle, FlareFalloffDegrees) * flareBrightness / 2;

        Glare.Show(lensFlare, finalFlareBrightness, flameLight);
    }

    protected override void OnFirstRun()
    {
        var settings = Settings.Instance;
        if (settings.dontUseAnyParticleEffects)
        {
            Owner.Destroy();
            return;
        }

        carController = GetInParents<ZDR_CarController>();
        particle = Get<ParticleSystem>();
        lensFlare = GetInChildren<LensFlare>();
        // The sound and light below serve only the flame; a pipe without one still smokes.
        if (flame is null)
            return;

        flameSource = NewAudioSource(settings.audioMixer, Owner, "Exhaust Flame AudioSource", 10, 25, 0.5f,
            settings.exhaustFlameClips.FirstOrDefault(), loop: false, playNow: false, destroyAfterFinished: false);
        flameLight = flame.GetInChildren<Light>();
        flameLight?.RenderMode = settings.useOtherLightsAsVertexLights ? LightRenderMode.PerVertex : LightRenderMode.PerPixel;
    }

    protected override void OnUpdate()
    {
        if (carController is null || particle is null)
            return;

        Smoke();
        Flame();
        LensFlare();
    }

    /// <summary>
    /// At 5200 rpm with the throttle at 0.1 the pipe burns until flameTime passes 0.5 seconds;
    /// outside 5000 to 5500 rpm it does not backfire.
    /// </summary>
    private bool Backfires(ZDR_CarController car) =>
        car is { useExhaustFlame: true, throttleInput: <= LiftedThrottle, engineRPM: >= LowestBackfireRpm and <= HighestBackfireRpm }
        && flameTime <= BackfireSeconds;

    private void Burn(ParticleSystem fire, Color color)
    {
        flameTime += Time.Delta;
        fire.StartColor = color;
        // A new random factor each frame makes the light flicker, between 0.75 and 3 at a pitch of
        // 1.
        if (flameLight is not null)
            (flameLight.Color, flameLight.Intensity) = (color, (flameSource?.Pitch ?? 1) * FlameIntensity * Chance.Range(0.25f, 1));

        // A new clip is picked only once the last has ended, so a long flame strings several
        // together.
        if (flameSource is { IsPlaying: false })
        {
            flameSource.Clip = AnyOf(Settings.Instance.exhaustFlameClips);
            flameSource.Play();
        }
    }

    private void PutOut()
    {
        // Zero intensity also blacks out the lens flare, whose brightness is multiplied by it.
        flameLight?.Intensity = 0;
        SetPlaying(flameSource, false);
    }
}
