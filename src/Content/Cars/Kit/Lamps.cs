using ZDRGame.Content.Cars.Models;
using ZDRGame.Vehicles.Lights;
using LightType = ZDRGame.Vehicles.Lights.ZDRLight.LightType;

namespace ZDRGame.Content.Cars.Kit;

/// <summary>Puts working lights behind the lenses of a car's or the trailer's model.</summary>
public static class Lamps
{
    private static readonly Texture Streak = Texture.FromPixels(64, 64, GlareAt, repeats: false, mipmaps: false);
    private static readonly Material Beam = Material.Glow(Color.White);

    // A head lamp's range and cone are the lamp's own business: they change with the beam.
    private static readonly Bulb LowBeam = new(LightType.HeadLight, Color.Hex(0xFFF4E0), Intensity: 4, Dip: 7, LensGlow: 0.65f, GlareSize: 0.42f);
    private static readonly Bulb HighBeam = new(LightType.HighBeamHeadLight, Color.Hex(0xF4F6FF), 2.2f, Dip: 0, LensGlow: 0, GlareSize: 0.8f);
    private static readonly Bulb Brake = new(LightType.BrakeLight, Color.Hex(0xFF2418), 0.8f, Dip: 25, LensGlow: 4, GlareSize: 0.95f);
    private static readonly Bulb Reverse = new(LightType.ReverseLight, Color.White, 0.7f, Dip: 20, LensGlow: 2.4f, GlareSize: 0.6f, Range: 9);
    private static readonly Bulb Indicator = new(LightType.Indicator, Color.Hex(0xFFA020), 0.7f,
        Dip: 25, LensGlow: 3.5f, GlareSize: 0.8f, Range: 3.5f);

    /// <summary>The pool of light that a lamp throws when the settings ask for projectors.</summary>
    public static Template Pool { get; } = new(() => new SceneObject("Light pool", new Projector(Beam)));

    public static void AddTo(CarModel model)
    {
        // On the body, so that they stay behind their lenses when it is raised or lowered.
        var holder = model.Body.Add(new SceneObject("Lights"));
        foreach (var lamp in model.Lamps)
        {
            foreach (var bulb in BulbsOf(lamp.Kind))
            {
                for (int i = 0; i < lamp.Positions.Count; i++)
                    holder.Add(Build(bulb, lamp.Positions[i], bulb.LensGlow > 0 ? Lens(lamp, i, bulb) : null));
            }
        }
    }

    private static Bulb[] BulbsOf(LampKind kind) => kind switch
    {
        LampKind.Head => [LowBeam, HighBeam],
        LampKind.Brake => [Brake],
        LampKind.Reverse => [Reverse],
        _ => [Indicator],
    };

    private static ZDR_Emission Lens(LampModel lamp, int slot, Bulb bulb) =>
        new() { lightRenderer = lamp.Renderer, materialIndex = slot, noTexture = true, multiplier = bulb.LensGlow };

    private static SceneObject Build(Bulb bulb, Vector3 position, ZDR_Emission? lens) => new SceneObject(bulb.Type.ToString(),
        new Light { Kind = LightKind.Spot, Color = bulb.Color, Intensity = 0, Range = bulb.Range, SpotAngle = 150 },
        new LensFlare { Brightness = 0 },
        new ZDRLight
        {
            lightType = bulb.Type,
            defaultIntensity = bulb.Intensity,
            renderMode = LightRenderMode.PerPixel,
            flare = new Flare(Streak, bulb.GlareSize),
            useEmissionTexture = lens is not null,
            emission = lens is null ? [] : [lens],
        }).At(position).Turned(bulb.Dip, position.Z > 0 ? 0 : 180, 0);

    // A round glow with a thin level streak through it.
    private static Color GlareAt(float u, float v)
    {
        var fromMiddle = new Vector2(u, v) * 2 - Vector2.One;
        float glow = Maths.Clamp01(1 - fromMiddle.Length()) / (1 + 14 * fromMiddle.LengthSquared());
        float streak = 0.35f * (1 - Math.Abs(fromMiddle.X)) / (1 + 500 * fromMiddle.Y * fromMiddle.Y);
        return Color.Grey(1, Maths.Clamp01(glow + streak));
    }

    /// <param name="Dip">Degrees below level.</param>
    /// <param name="LensGlow">The lens's emission for each unit of intensity; 0 leaves the lens to another bulb.</param>
    private sealed record Bulb(LightType Type, Color Color, float Intensity, float Dip, float LensGlow, float GlareSize, float Range = 5);
}
