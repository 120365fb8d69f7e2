/*
 * Mirrors the state of _light onto whichever effects the lamp has. SetUpEffects finds or spawns
 * them and must run first; ShowEffects then copies the light's colour, intensity and range, so
 * these should be settled before it is called. Effects that are absent are skipped.
 */
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Lights;

// What follows the light: a pool on the ground, glare, a trail and glowing lenses.
public sealed partial class ZDRLight
{
    private const float FlareFadeSpeed = 20;
    private const float FlareFalloffDegrees = 100;
    private const float IntensityOfFullProjector = 5;
    private const float DimmestTrail = 0.1f;

    private LensFlare? lensFlare;
    private Projector? projector;
    private Trail? trail;
    private float finalFlareBrightness;
    private float refreshTimer;

    public void Projectors()
    {
        if (projector is null)
            return;

        projector.Enabled = _light.Enabled;
        if (!_light.Enabled)
            return;

        // Runs from 0 at low beam to 1 at high beam, making the pool longer and narrower:
        // half-way, the reach is 25 and the field of view 35 degrees.
        float towardsHighBeam = Maths.InverseLerp(LowBeamRange, HighBeamRange, _light.Range);
        // An intensity of 2.5 gives half the light's colour.
        projector.Material.Color = _light.Color * (_light.Intensity / IntensityOfFullProjector);
        projector.FarClip = float.Lerp(10, 40, towardsHighBeam);
        projector.FieldOfView = float.Lerp(40, 30, towardsHighBeam);
    }

    /// <summary>The glare is strongest from close by and straight ahead.</summary>
    public void LensFlare()
    {
        if (lensFlare is null)
            return;

        // Limits how often the glare is worked out: a refreshRate of 10 means once more than 0.1
        // seconds have built up. Between refreshes the flare keeps its last look.
        if (refreshTimer > 1f / refreshRate)
        {
            refreshTimer = 0;
            if (Camera.Main is not { } camera)
                return;

            var toCamera = camera.Transform.Position - Transform.Position;
            // External lamps count as facing the camera from any side: an angle of 1 leaves 99
            // percent of the glare.
            float angle = lightType == LightType.External ? 1 : Vectors.Angle(Transform.Forward, toCamera);
            // A zero distance cannot be divided by, so the last brightness is kept. From 2 m at 50
            // degrees, Seen gives 1, and a third of that is shown at a flareBrightness of 1.
            if (angle != 0 && toCamera != default)
                finalFlareBrightness = Glare.Seen(toCamera, angle, FlareFalloffDegrees) * flareBrightness / 3;

            Glare.Show(lensFlare, finalFlareBrightness, _light);
        }

        refreshTimer += Time.Delta;
    }

    public void TrailRenderer()
    {
        if (trail is not null)
            (trail.Emitting, trail.StartColor) = (_light.Intensity > DimmestTrail, _light.Color);
    }

    private void SetUpEffects()
    {
        lensFlare = Get<LensFlare>();
        trail = GetInChildren<Trail>();
        if (lensFlare is not null)
            (lensFlare.Brightness, lensFlare.Color, lensFlare.FadeSpeed, lensFlare.Flare) = (0, Color.White, FlareFadeSpeed, flare);

        var settings = Settings.Instance;
        if (!settings.useLightProjectorForLightingEffect)
            return;

        // One that was spawned for an earlier car is kept.
        projector ??= Get<Projector>() ?? settings.projector?.Spawn(Transform.Position, Transform.Rotation, Transform).Get<Projector>();
        // Projectors recolours the material, so each lamp takes its own copy; a shared one would
        // tint the other lamps too.
        if (projector is not null)
            (projector.IgnoreLayers, projector.Material) = (settings.projectorIgnoreLayer, projector.Material.Copy());
    }

    private void ShowEffects()
    {
        Projectors();
        LensFlare();
        TrailRenderer();
        if (!useEmissionTexture)
            return;

        foreach (var lens in emission)
        {
            lens.Emission(_light);
            lens.ShowBroken(broken);
        }
    }
}
