using ZDRGame.Content.Cars.Models;

namespace ZDRGame.Content.Scenery;

/// <summary>Cars that are part of the scenery: they look like those that are driven, and are as solid as a wall.</summary>
public static class ParkedCars
{
    /// <summary>Of the box that stops other cars.</summary>
    public static Vector3 Size => new(1.8f, 1.4f, 4.2f);

    /// <summary>One of the everyday cars in an everyday colour, facing along the spot's z axis.</summary>
    public static void ParkedCar(this Spot spot) => spot.Solid(Size.X, Size.Y, Size.Z).Site.Show(() =>
    {
        var dice = spot.Dice();
        var car = CarModels.Build(dice.Pick(0, 1, 1, 5));
        var color = dice.Tint(0xE8E8E4, 0x9AA2AA, 0x23272E, 0xA82A24, 0x24507E, 0x2F6A50, 0xD8B23A);
        foreach (var slot in car.Paint)
            slot.Renderer.Materials[slot.Index].Color = color;

        foreach (var part in car.Root.SelfAndDescendants())
        {
            if (part.Get<MeshRenderer>() is { } renderer)
                renderer.DrawDistance = Math.Min(renderer.DrawDistance, spot.Site.DetailDistance * 0.75f);
        }

        return car.Root.At(spot.Position).Turned(spot.Rotation);
    });
}
