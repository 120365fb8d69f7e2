using ZDRGame.Content.Cars.Models;
using ZDRGame.Game.Garage.Customising;

namespace ZDRGame.Content.Cars;

/// <summary>Makes a copy of a car wear the look that the player saved for it.</summary>
public static class CarLooks
{
    /// <summary>Metres: how far the glow reaches beyond the bodywork, and how far within it it is at its brightest.</summary>
    private const float GlowReach = 1.45f, GlowInset = 0.4f;

    /// <summary>The projector's height, and the drop at which its glow has faded in a jump.</summary>
    private const float NeonHeight = 0.5f, NeonRange = 2.6f;

    /// <summary>How much the windows hide without a tint. They are clearer than other cars', which leaves a tint something to do.</summary>
    private const float ClearGlass = 0.58f;

    // One picture is stretched under every car. It is drawn for one of this width and length.
    private static readonly Vector2 typicalCar = new(1.85f, 4.5f);

    private static readonly Material neon = Material.Glow(Color.Hex(0x14D8FF), Texture.FromPixels(64, 128, GlowAt, repeats: false));

    /// <summary>Works on a bare model as on a car that drives.</summary>
    /// <param name="index">The car's place in the catalogue.</param>
    public static void AddTo(CarModel model, int index)
    {
        var windows = PartsOf(model.Glass);
        foreach (var window in windows)
            window.SetColor(window.Material.Color.WithAlpha(ClearGlass));

        var half = model.Bounds.Extents.OnMap() + new Vector2(GlowReach);
        var projector = new Projector(neon)
        {
            Orthographic = true,
            OrthographicSize = half.Y,
            Aspect = half.X / half.Y,
            FarClip = NeonRange,
            Enabled = false,
        };
        model.Root.With(
            new SceneObject("Neon", projector).At(0, NeonHeight, model.Bounds.Center.Z).Turned(90, 0, 0),
            new CarLoad(index) { _carFrameRenderers = PartsOf(model.Paint), _mirrorRenderers = windows, _neon = projector });
    }

    private static VehicleRenderer[] PartsOf(IEnumerable<MaterialSlot> slots) =>
        [.. slots.Select(slot => new VehicleRenderer(slot.Renderer, slot.Index))];

    private static Color GlowAt(float u, float v)
    {
        var fromMiddle = Vector2.Abs(new Vector2(u, v) * 2 - Vector2.One) * (typicalCar / 2 + new Vector2(GlowReach));
        float outside = Vector2.Max(fromMiddle - typicalCar / 2 + new Vector2(GlowInset), default).Length();
        return Color.White.WithAlpha((1 - Maths.SmoothStep(0, GlowReach + GlowInset, outside)) / (1 + 1.1f * outside));
    }
}
