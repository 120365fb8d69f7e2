/*
 * Builds the scene object for one exhaust pipe: a smoke emitter, a flame emitter with a light and
 * lens flare beneath it, and the component that is handed the flame and its limits. Both emitters
 * start with emission off, and the light and flare start at zero, so a newly built exhaust shows
 * nothing by itself.
 */
using ZDRGame.Vehicles.Lights;

namespace ZDRGame.Content.Cars.Kit;

/// <summary>What comes out of an exhaust pipe, along its z axis.</summary>
public static class Exhausts
{
    private static readonly Material Fire = Material.Glow(Color.Grey(1.4f));

    public static SceneObject Build() => new("Exhaust gas",
        Smoke(),
        new SceneObject("Flame", Flame().As(out var flame),
            new SceneObject("Flame light", new Light { Intensity = 0, Range = 2.2f },
                new LensFlare { Brightness = 0, FadeSpeed = 20 }).At(0, 0, 0.25f)),
        new ZDRExhaust
        {
            flame = flame,
            flameColor = Color.Hex(0xFF7A24),
            boostFlameColor = Color.Hex(0x3C78FF),
            flareBrightness = 0.7f,
            minEmission = 9,
            maxEmission = 22,
            minSize = 0.12f,
            maxSize = 0.2f,
            minSpeed = 0.6f,
            maxSpeed = 2,
        });

    /// <summary>
    /// At the maxEmission of 22 a second, a 0.9 s lifetime would keep 19.8 particles alive, just
    /// within the cap of 20.
    /// </summary>
    private static ParticleSystem Smoke() => new(CarEffects.Cloud, maxParticles: 20)
    {
        EmissionEnabled = false,
        StartLifetime = 0.9f,
        StartColor = Color.Grey(0.85f, 0.2f),
        Growth = 4,
        ConeAngle = 14,
        Drag = 1.6f,
        Acceleration = Vector3.UnitY * 0.45f,
    };

    /// <summary>
    /// 240 a second for 0.12 s is about 29 alive, so raising either needs a higher cap than 32.
    /// </summary>
    private static ParticleSystem Flame() => new(Fire, maxParticles: 32)
    {
        EmissionEnabled = false,
        MovesWithObject = true,
        RateOverTime = 240,
        StartLifetime = 0.12f,
        StartSpeed = 5,
        StartSize = 0.2f,
        Growth = 0.45f,
        Variation = 0.6f,
        ConeAngle = 5,
        Stretch = 0.045f,
    };
}
