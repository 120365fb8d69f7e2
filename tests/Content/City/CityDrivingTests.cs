/*
 * Drives a real car through the simulated city to prove that its course features, teleports and
 * fuel pumps work; each test builds its own TestGame and lets time pass before it asserts.
 */
using ZDRGame.Content.City;
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Tests.Content.City;

public class CityDrivingTests
{
    [Theory]
    [InlineData("Plaza shortcut")]
    [InlineData("Air freight")]
    [InlineData("Trail blazer")]
    public void The_starting_car_gets_over_kerbs_ramps_and_hills(string name)
    {
        // Plans are counted from zero and InLevel from one, hence index + 1 below. Single throws
        // if the name is missing or occurs twice.
        var (index, plan) = CareerLevels.List.Plans.Index().Single(each => each.Item.Name == name);
        using var game = TestGame.InLevel(CareerLevels.List, index + 1);

        Assert.False(game.Drive(plan).IsLevelUnderWay);
    }

    [Fact]
    public void Each_teleport_sends_the_car_to_the_next_and_no_further()
    {
        using var game = TestGame.InFreeDrive();
        foreach (var (index, pad) in CityPlaces.Teleports.Index())
        {
            CarUtils.Transport(game.Car, pad.Point(0, -8), pad.Rotation);
            game.Run(1.5f).Hold(2.5f, Key.W).Run(1);

            // The remainder closes the ring, so the last pad leads to pad 0. The final second of
            // running would expose a car that is sent on again.
            Assert.True(CityPlaces.Teleports[(index + 1) % CityPlaces.Teleports.Count].Contains(game.Car.Transform.Position), pad.Name);
        }
    }

    [Fact]
    public void Standing_between_the_pumps_fills_the_tank()
    {
        using var game = TestGame.InFreeDrive();
        game.Car.fuelTank = 1;

        CarUtils.Transport(game.Car, CityPlaces.FuelStations[0].Centre, CityPlaces.FuelStations[0].Rotation);
        game.Run(3);

        Assert.True(game.Car.fuelTank > 10);
    }
}
