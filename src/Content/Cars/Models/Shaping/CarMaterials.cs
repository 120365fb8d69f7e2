/*
 * Builds one material per Surface when the class is first used, then hands out that same instance
 * by index, so a change made to one directly shows wherever it is shared.
 */
namespace ZDRGame.Content.Cars.Models.Shaping;

/// <summary>The materials that all cars share. Each copy of a car swaps in its own paint, glass and lamps.</summary>
internal static class CarMaterials
{
    /// <summary>
    /// Of indexes this by the enum's number, so the Surface values must run from 0 without gaps or
    /// duplicates.
    /// </summary>
    private static readonly Material[] bySurface = Array.ConvertAll(Enum.GetValues<Surface>(), Make);

    public static Material Of(Surface surface) => bySurface[(int)surface];

    private static Material Make(Surface surface) => surface switch
    {
        Surface.Paint => new Material { Gloss = 0.7f, Metal = 0.25f, ClearCoat = 0.75f },
        Surface.Trim => new Material { Gloss = 0.25f },
        Surface.Lacquer => new Material { Gloss = 0.7f, ClearCoat = 0.75f },
        Surface.Chrome => new Material { Gloss = 0.85f, Metal = 0.75f },
        Surface.Glass => new Material { Color = Color.Hex(0x0C141C, 0.76f), Gloss = 0.6f, ClearCoat = 0.6f, Blend = Blend.Transparent },
        Surface.Print => new Material { Texture = Parts.CarPrints.Sheet, Emission = Color.Grey(0.35f) },
        _ => new Material { Gloss = 0.8f, ClearCoat = 0.6f },
    };
}
