using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.Levels.Markers;
using ZDRGame.Content.Showroom;
using ZDRGame.Game.Levels;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Records;
using ZDRGame.Vehicles.Legacy;

namespace ZDRGame.Content.Cars;

/// <summary>
/// The cars as the player owns them: with a price, their saved look, their records, and the sensors by which levels and pickups
/// know them.
/// </summary>
public static class GameCars
{
    public static CarsUsageList Usage { get; } = new([.. Enumerable.Range(0, CarCatalogue.Specs.Count).Select(Owned)]);

    /// <summary>The starting money buys the first that is for sale, and a few levels pay for each next one.</summary>
    public static BuyableCarListSO Prices { get; } = new(
    [
        new(0),
        new(3500),
        new(6000),
        new(9000, IsAdConstrained: true, AdsToWatchAmount: 3),
        new(12000),
        new(14000, IsAdConstrained: true, AdsToWatchAmount: 4),
        new(16000),
        new(18000, IsAdConstrained: true, AdsToWatchAmount: 5),
        new(30000),
        new(24000),
    ]);

    private static GameCar Owned(int index) =>
        new(new Template(() => WithSensors(CarAssembly.BuildCustomised(index))), CarPictures.Car(index)) { Name = CarModels.NameOf(index) };

    private static SceneObject WithSensors(SceneObject car)
    {
        var rearWheel = car.GetAllInChildren<WheelCollider>()[^1];
        rearWheel.Owner.Add(new SkidMarks { CorrespondingCollider = rearWheel, onSlip = 0.25f, offSlip = 0.12f });

        return car.Tagged(Tags.Player).With(
            new VehicleController2017(),
            new CarBestDrift(),
            new CarBestJump(),
            new CarMetrics(),
            new FlashLight(),
            new DeathZoneCollision(),
            ParkingMarker(Tags.Front, ParkingBay.MarkerReach),
            ParkingMarker(Tags.Back, -ParkingBay.MarkerReach));
    }

    private static SceneObject ParkingMarker(string tag, float ahead) =>
        new SceneObject($"{tag} marker", new SphereCollider(0.05f) { IsTrigger = true }).At(0, 0.7f, ahead).Tagged(tag);
}
