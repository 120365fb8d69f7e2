/*
 * Pictures cars in three ways: in the running garage, in a showroom built without the game, and as
 * sheets of the pictures made by CarPictures. InShowroom gets its camera from ViewOf and swings it
 * round the car; Sheet lays textures out as flat panels in a grid.
 */
using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.Showroom;

namespace ZDRGame.Playtest.Shots;

/// <summary>Each car in the garage, the bare showroom from all round, and the pictures that the screens use.</summary>
internal sealed class ShowroomShots : IShotSet
{
    private const float FieldOfView = 32;

    /// <summary>
    /// The four showroom views use cars 8, 6, 4 and 2 at 0, 90, 180 and 270 degrees, so there must
    /// be at least nine models.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(0, CarModels.Count).Select(index => new Shot($"car-{index}", _ => InGarage(index))),
        .. Enumerable.Range(0, 4).Select(quarter => InShowroom($"showroom-{quarter * 90}", 8 - quarter * 2, quarter * 90)),
        Sheet("car-pictures", CarModels.Count, columns: 4, index => CarPictures.Car(index)),
        Sheet("rim-pictures", CarModels.RimCount, columns: 6, rim => CarPictures.Rim(rim)),
    ];

    private static void InGarage(int index) =>
        new GameDriver().AsReturningPlayer().Launch().JumpToGarage().Click(CarModels.NameOf(index)).Run(2);

    private static Shot InShowroom(string name, int index, float orbit) => new(name, stage =>
    {
        var model = CarModels.Build(index);
        Scene.Add(ShowroomSet.Build());
        Scene.Add(model.Root);
        var (from, at) = ViewOf(model.Bounds);
        // Turns only the offset from the target about the vertical axis, so height and distance
        // stay the same all round.
        stage.Look(at + Rotations.Euler(0, orbit, 0).Rotate(from - at), at, FieldOfView);
    });

    private static (Vector3 From, Vector3 At) ViewOf(Bounds car)
    {
        float halfHeight = Math.Max(car.Size.Z * 0.39f, car.Max.Y * 0.85f);
        // Distance is half height over the tangent of half the angle: a car 4.1 long gives about
        // 1.6, and 1.6 / 0.287 is about 5.6. The orbit radius caps it for bigger cars.
        float distance = Math.Min(halfHeight / MathF.Tan(FieldOfView / 2 * Maths.DegToRad), ShowroomSet.OrbitRadius);
        var at = new Vector3(0, car.Max.Y * 0.48f, car.Center.Z + 0.15f);
        return (at + Rotations.Euler(-7, 42, 0).Rotate(Vector3.UnitZ) * distance, at);
    }

    private static Shot Sheet(string name, int count, int columns, Func<int, Texture> pictureOf) => new(name, stage =>
    {
        var sheet = new MeshBuilder();
        float side = 16f / columns;
        for (int i = 0; i < count; i++)
        {
            var picture = pictureOf(i);
            // The sheet is 16 wide and centred. With 4 columns a cell is 4 wide, so picture 5
            // falls in column 1, row 1, at x = -2, y = 0; the row comes from whole-number
            // division.
            var center = new Vector3((i % columns + 0.5f) * side - 8, 2.8f - i / columns * 2.8f, 0);
            sheet.Use(new Material { Texture = picture, Unlit = true, Blend = Blend.Transparent })
                .Panel(center, new Vector2(side, side * picture.Height / picture.Width), -Vector3.UnitZ);
        }

        Scene.Add(sheet.ToModel().Object("Pictures"));
        stage.Look(new Vector3(0, 0, -9.7f), default).Background = Color.Hex(0x2A3548);
    });
}
