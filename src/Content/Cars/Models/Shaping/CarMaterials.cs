namespace ZDRGame.Content.Cars.Models.Shaping;

/// <summary>The materials that all cars share. Each copy of a car swaps in its own paint, glass and lamps.</summary>
internal static class CarMaterials
{
    private static readonly Material[] bySurface = Array.ConvertAll(Enum.GetValues<Surface>(), Make);

    public static Material Of(Surface surface) => bySurface[(int)surface];

    private static Material Make(Surface surface) => surface switch
    {
        Surface.Paint => Material.CarPaint(Color.White, metal: 0.3f),
        Surface.Trim => new Material { Gloss = 0.25f },
        Surface.Lacquer => Material.CarPaint(Color.White, metal: 0),
        Surface.Chrome => new Material { Gloss = 0.85f, Metal = 0.75f },
        Surface.Glass => Material.Glass(Color.Hex(0x0E161C, 0.72f)),
        Surface.Print => new Material { Texture = Parts.CarPrints.Sheet, Emission = Color.Grey(0.35f) },
        _ => new Material { Gloss = 0.8f, ClearCoat = 0.6f },
    };
}
