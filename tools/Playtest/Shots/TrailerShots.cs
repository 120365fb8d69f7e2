/*
 * Pictures the truck on the proving ground, either towing the trailer or backing towards it.
 * Couple starts from AheadOfTrailer and reverses until the car reports an attached trailer, so the
 * towing shots begin with the two already joined.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.Yard;
using ZDRGame.Playtest.Handling;

namespace ZDRGame.Playtest.Shots;

/// <summary>The truck with the yard's trailer.</summary>
internal sealed class TrailerShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("trailer", stage =>
        {
            var truck = Couple().Hold(Key.W).Run(7).Hold(Key.W, Key.A).Run(1.2f).Car.Transform;
            stage.Look(truck.TransformPoint(new Vector3(-10, 3, 8)), truck.TransformPoint(new Vector3(-1, 1.5f, -2)));
        }),
        new("trailer-chase", _ => Couple().Hold(Key.W).Run(8).Hold(Key.S).Run(0.4f)),
        new("trailer-backing", _ => AheadOfTrailer().Run(1).Hold(Key.S).Run(1.2f)),
    ];

    private static TestDrive AheadOfTrailer() => TestDrive.InTheYard(CarCatalogue.Truck, ProvingGround.TrailerPark + Vector3.UnitZ * 11);

    private static TestDrive Couple()
    {
        var drive = AheadOfTrailer();
        // The condition reads the car again at each check, and the ten-second timeout bounds the
        // wait if the trailer is never caught.
        drive.Hold(Key.S).RunUntil(() => drive.Car.attachedTrailer is not null, timeout: 10);
        return drive;
    }
}
