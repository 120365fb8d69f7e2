/*
 * Tests the records that free drive keeps: the best jump and drift of each car, and the total
 * distance. Jumps and drifts are staged with DriveAlong and held keys, then read back from
 * preferences whose keys end in the car's index. Distances come from CarMetrics while driving and
 * from Stats after a restart. The last test covers the flip key, in the city and in a level.
 */
using ZDRGame.Content.City;
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Game.Records;

namespace ZDRGame.Tests.Content.FreeDrive;

public sealed class RecordTests
{
    [Fact]
    public void A_jump_stores_its_record_for_its_own_car_and_a_lesser_one_leaves_it()
    {
        using var game = TestGame.InFreeDrive(car: 2);
        var ramp = CityPlaces.Ramps[4];
        var overRamp = new Polyline([ramp.Point(0, -60), ramp.Point(0, 60)]);
        List<bool> beaten = [];
        // Subscribed before the first jump, because the flags of both runs are compared in order
        // at the end.
        game.Car.Require<CarBestJump>().BeatedBestJump += beaten.Add;

        game.DriveAlong(overRamp, kmh: 70);
        float best = Prefs.GetFloat("BestJump2");
        Assert.InRange(best, 8, 20);
        Assert.InRange(CarMetrics.Instance!.JumpDistance, 20, 45);

        // The slower run jumps less far, so the stored value must stay exactly the same.
        game.DriveAlong(overRamp, kmh: 45);
        Assert.Equal(best, Prefs.GetFloat("BestJump2"));
        Assert.Equal([true, false, false], beaten);
        // No other car may have gained a jump record from these runs.
        Assert.Equal(["BestJump2"], Prefs.Keys.Where(key => key.StartsWith("BestJump", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_handbrake_turn_stores_a_drift_record(int car)
    {
        using var game = TestGame.InFreeDrive(car);
        var lot = CityPlaces.SeafrontCarPark;
        game.DriveAlong(new Polyline([lot.Point(-12, -60), lot.Point(-12, -15)]), kmh: 60);
        // Driving straight must not count as a drift, so any record found later comes from the
        // turn.
        Assert.False(Prefs.Has($"BestDrift{car}"));

        // Steering with the handbrake starts the slide; holding the handbrake alone then lets it
        // run out.
        game.Hold(1.2f, Key.D, Key.Space).Hold(3, Key.Space);
        Assert.InRange(Prefs.GetFloat($"BestDrift{car}"), 5, 40);
        Assert.InRange(CarMetrics.Instance!.DriftDistance, 3, 30);
    }

    [Fact]
    public void The_distance_driven_is_the_length_of_the_path_and_outlasts_the_garage_and_a_restart()
    {
        const float Earlier = 2500;
        // NaN and -1 are unusable as distances; the jump must read as zero at the end of the test.
        using var game = TestGame.InFreeDrive(saved: () => Stats.SaveStats(Earlier, jump: float.NaN, drift: -1));
        var path = CityPlan.Lane(Junction.Harbour, Junction.Museum, Junction.Library, Junction.Market);
        game.DriveAlong(path, kmh: 50).Click("Pause");
        float total = CarMetrics.Instance!.DroveDistance;
        // The saved 2500 m are taken off first; what is left may differ from the path's length by
        // 2 percent.
        Assert.InRange((total - Earlier) / path.Length, 0.98f, 1.02f);
        Assert.True(game.Shows(FormattableString.Invariant($"{total / 1000:0.00} km")));

        game.Click("Garage").UntilInGarage().Click("Next car").Run(1).Restart();
        // Up to 20 m more are allowed for rolling on after the total was read.
        Assert.InRange(Stats.GetTraveledDistance(), total, total + 20);
        Assert.Equal(0, Stats.GetJumpedDistance());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_flip_key_rights_the_players_car_and_keeps_its_heading(bool inCity)
    {
        using var game = inCity ? TestGame.InFreeDrive() : TestGame.InLevel(CareerLevels.List);
        var car = game.Car.Transform;
        // Drops the car on its roof from 1.8 m, heading 40 degrees; it settles for 1.5 s before
        // the key is pressed.
        car.SetPose(car.Position + Vector3.UnitY * 1.8f, Rotations.Euler(0, 40, 180));
        game.Run(1.5f).Press(Key.R).Run(1.5f);

        // An Up of nearly 1 means upright, and the heading may drift 5 degrees from the original
        // 40.
        Assert.InRange(car.Up.Y, 0.99f, 1.01f);
        Assert.InRange(car.EulerAngles.Y, 35, 45);
    }
}
