/*
 * Fuel, repair and teleport stations act on a car that stands in or drives through their trigger
 * box. AddZone builds that box around a station, either on the car or 15 ahead of it on its path.
 * The tests then run the drive and read the car's tank, wheel or position.
 */
using ZDRGame.Vehicles.Stations;
using static ZDRGame.Content.Cars.CarCatalogue;

namespace ZDRGame.Tests.Vehicles.Stations;

public sealed class StationTests : CarTest
{
    [Fact]
    public void A_fuel_station_fills_the_tank_at_its_rate_however_many_colliders_the_car_has()
    {
        var drive = Drive(Saloon);
        var car = drive.Car;
        car.fuelTank = 10;
        AddZone(new ZDR_FuelStation { refillSpeed = 8 }, drive.Position);

        // Two seconds at 8 litres a second raise 10 to 26. A rate counted once per collider would
        // overshoot that. Eight more seconds must stop at the capacity.
        Assert.Equal(26, drive.Run(2).Car.fuelTank, 0.5f);
        Assert.Equal(car.fuelTankCapacity, drive.Run(8).Car.fuelTank, 0.5f);
    }

    [Fact]
    public void A_repair_station_mends_a_car_that_drives_through()
    {
        var drive = Drive();
        var wheel = drive.Car.RearLeftWheelCollider;
        wheel.Deflate();
        AddZone(new ZDR_RepairStation(), drive.Position + Vector3.UnitZ * 15);

        // RunUntil gives a finite time only if the condition came true, so a car that is never
        // mended fails here.
        Assert.True(float.IsFinite(drive.Hold(Key.W).RunUntil(() => drive.Car.damage.repairNow || !wheel.deflated, timeout: 5)));
    }

    [Fact]
    public void A_teleporter_sets_a_car_down_at_its_other_end()
    {
        var drive = Drive();
        // The exit is turned by -90 degrees and so faces negative X, which is why the car, with W
        // still held, must end up beyond -302.
        var arrival = Scene.Add(new SceneObject("Arrival").At(-300, 0.2f, 0).Turned(0, -90, 0)).Transform;
        AddZone(new ZDR_Teleporter(arrival), drive.Position + Vector3.UnitZ * 15);
        // Driving straight along Z can't make X negative, so this waits for the jump itself.
        drive.Hold(Key.W).RunUntil(() => drive.Position.X < 0, timeout: 5);

        Assert.InRange(Vector3.Distance(arrival.Position, drive.Run(0.5f).Position), 0, 0.3f);
        Assert.True(drive.Run(2).Position.X < -302);
    }

    private static void AddZone(Component station, Vector3 position) =>
        Scene.Add(new SceneObject("Zone", new BoxCollider(new Vector3(10)) { IsTrigger = true }, station).At(position));
}
