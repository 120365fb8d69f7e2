using ZDRGame.Content.Cars.Models.Designs;
using ZDRGame.Content.Cars.Models.Shaping;

namespace ZDRGame.Content.Cars.Models;

/// <summary>The looks of the ten cars, by catalogue index, and of the truck's trailer. Each is shaped when it is first asked for.</summary>
public static class CarModels
{
    public const int Count = 10;

    /// <summary>The rims that every wheel has. The first is the car's own.</summary>
    public const int RimCount = 15;

    private static readonly CarDesign[] designs =
    [
        new Hatchback(), new Saloon(), new Coupe(), new MuscleCar(), new RallyCar(),
        new Suv(), new Pickup(), new Van(), new Supercar(), new TractorUnit(), new BoxTrailer(),
    ];

    private static readonly Lazy<CarKit>[] kits = Array.ConvertAll(designs, design => new Lazy<CarKit>(() => new CarKit(design)));

    /// <summary>Of the cars, and last of the trailer.</summary>
    internal static IEnumerable<string> Names => designs.Select(design => design.Name);

    public static string NameOf(int index) => designs[index].Name;

    /// <inheritdoc cref="CarModel.Bounds"/>
    public static Bounds BoundsOf(int index) => kits[index].Value.Bounds;

    /// <summary>Shapes them all now, on any thread, so that their first copies need not.</summary>
    public static void ShapeAhead() => Parallel.ForEach(kits, kit => _ = kit.Value);

    /// <summary>A fresh copy, outside the scene.</summary>
    public static CarModel Build(int index) => kits[index].Value.Assemble(index < CarCatalogue.Specs.Count ? CarCatalogue.Specs[index].RedLine : 0);

    /// <inheritdoc cref="Build"/>
    public static CarModel BuildTrailer() => Build(Count);

    /// <summary>One of a car's wheels by itself, facing along x.</summary>
    public static WheelModel BuildWheel(int index, int rim) => kits[index].Value.LooseWheel(rim);
}
