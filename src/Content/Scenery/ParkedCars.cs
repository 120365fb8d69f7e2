using ZDRGame.Content.Cars.Models;

namespace ZDRGame.Content.Scenery;

/// <summary>Cars that are part of the scenery: they look like those that are driven, and are as solid as a wall.</summary>
public static class ParkedCars
{
    private static readonly (int Index, uint Paint)[] everyday =
    [
        (0, 0xE8E8E4), (0, 0xC0322A), (0, 0x2E9DB0), (0, 0x6FA048), (1, 0x9AA2AA), (1, 0x23272E), (1, 0x24507E), (1, 0x7A2436),
        (2, 0xE0762A), (2, 0xE8E8E4), (2, 0x2A62C0), (5, 0x2F6A50), (5, 0xB8A888), (5, 0x4A525C),
    ];

    /// <summary>Of the box that stops other cars.</summary>
    public static Vector3 Size => new(1.8f, 1.4f, 4.2f);

    /// <summary>Of the box that stops cars at a trailer.</summary>
    public static Vector3 TrailerSize => new(2.4f, 3.4f, 7.6f);

    /// <summary>One of the everyday cars in an everyday colour, facing along the spot's z axis.</summary>
    public static void ParkedCar(this Spot spot)
    {
        var (index, paint) = spot.Dice().Pick<(int, uint)>(everyday);
        spot.Solid(Size.X, Size.Y, Size.Z).Show(index, Color.Hex(paint));
    }

    /// <summary>A box trailer on its legs, with the middle of its box over the spot.</summary>
    public static void ParkedTrailer(this Spot spot)
    {
        const float AxlesBehind = 2.2f;
        spot.Solid(TrailerSize.X, TrailerSize.Y, TrailerSize.Z).Moved(0, -AxlesBehind)
            .Show(CarModels.Count, spot.Dice().Tint(0xE8EAEC, 0xF0D070, 0xD0584A));
    }

    private static void Show(this Spot spot, int index, Color paint) =>
        spot.Site.Show(() => StillModels.Build(index, paint, spot.Site.DetailDistance * 0.7f).At(spot.Position).Turned(spot.Rotation));
}
