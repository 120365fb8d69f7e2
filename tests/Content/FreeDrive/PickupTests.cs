/*
 * Tests what lies about in the free-drive city: coins that win cars, cash drops paid for with an
 * ad, and props that break when hit. Coins and unlocked cars are read from saved preferences, so
 * the assertions cover what is stored as well as what is shown. The car is either placed straight
 * on a pickup or driven there along a line, depending on whether the way matters.
 */
using ZDRGame.Content.City;
using ZDRGame.Content.FreeDrive;
using ZDRGame.Game.City;
using ZDRGame.Game.City.Pickups;
using ZDRGame.Game.Economy;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Tests.Content.FreeDrive;

public sealed class PickupTests
{
    private static int Coins => Prefs.GetInt(Currency.CoinsPref);

    /// <summary>
    /// Starts at 1, leaving out car 0, and evaluates the unlocks afresh each time it is read.
    /// </summary>
    private static IEnumerable<int> CarsWon => Enumerable.Range(1, 9).Where(CarSelection.IsCarUnlocked);

    [Fact]
    public void Each_of_sixty_coins_pays_once_and_every_twenty_win_a_car()
    {
        using var game = TestGame.InFreeDrive();
        foreach (var (index, place) in CoinTrails.All.SelectMany(trail => trail).Index())
        {
            game.PutCarAt(place, heading: 0);
            Assert.Equal(index + 1, Coins);
            // Integer division finds the next goal: 19 coins give 0 + 20, 20 coins give 20 + 20,
            // and 60 would give 80 but are capped at 60.
            Assert.True(game.Shows($"{index + 1} / {Math.Min((index + 1) / 20 * 20 + 20, 60)}"));
        }

        // The third car is not unlocked yet at 60 coins; it follows below, on leaving for the
        // garage.
        Assert.Equal([1, 4], CarsWon);
        Assert.True(game.Shows("60 of 60 coins"));

        // The last car is not lost by leaving while it is still being announced.
        game.Click("Pause", "Garage").UntilInGarage();
        Assert.Equal([1, 4, 5], CarsWon);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(2, 5)]
    [InlineData(4, 6)]
    [InlineData(5, 5)]
    public void One_jump_in_the_starting_car_takes_all_the_coins_of_a_ramp(int ramp, int coins)
    {
        using var game = TestGame.InFreeDrive();
        var place = CityPlaces.Ramps[ramp];
        // The run-up of 55 m lets the car reach JumpSpeed before the ramp, and the 30 m beyond it
        // cover the flight.
        game.DriveAlong(new Polyline([place.Point(0, -55), place.Point(0, 30)]), CoinTrails.JumpSpeed);
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void Dollars_are_paid_once_for_an_ad_and_not_to_a_car_that_refuses_or_leaves()
    {
        using var game = TestGame.InFreeDrive(ads: true);
        var (before, (position, dollars)) = (game.Dollars, Pickups.Cash[0]);
        var pad = SpawnPose.Facing(position, 90);

        // The offer must come back after a refusal, and driving off while it shows must withdraw
        // it unpaid.
        game.PullUpAt(pad).Click("Refuse").PullUpAt(pad).UntilShown("Cash drop").Hold(2, Key.W);
        Assert.Equal((false, before), (game.Shows("Cash drop"), game.Dollars));

        // Pulling up again after the ad shows that the drop is used up and pays nothing more.
        game.PullUpAt(pad).Click("Watch").Run(8).PullUpAt(pad);
        Assert.Equal((false, before + dollars), (game.Shows("Cash drop"), game.Dollars));
        Assert.Equal(Pickups.Cash.Count - 1, Scene.FindAll<RewardedDollar>().Length);
    }

    [Fact]
    public void The_gate_lets_the_player_in_and_only_the_props_that_are_hit_break_loose()
    {
        using var game = TestGame.InFreeDrive();
        // Collected before the drive, so that props which break loose are still counted below.
        var props = Array.ConvertAll(Scene.FindAll<BreakableObject>(), prop => prop.Require<RigidBody>());
        var gate = CityPlaces.YardGate;
        game.Run(3);
        // Props hang without gravity and asleep until hit. Three seconds of waiting prove that
        // they do not fall on their own.
        Assert.All(props, prop => Assert.True(prop is { UseGravity: false, IsSleeping: true }));

        game.DriveAlong(new Polyline([gate.Point(0, -26), gate.Point(0, 50)]), kmh: 45);
        Assert.InRange(game.Car.speed, 30, 60);
        Assert.InRange(props.Count(prop => prop.UseGravity), 5, 10);
    }
}
