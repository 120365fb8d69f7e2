/*
 * Plays levels from the catalogues and checks what driving does to them: the countdown, the order
 * of checkpoints, the judging of a parked car, the return after a fall and the handling of stored
 * numbers. Each test opens its own game, puts the car somewhere or drives it, lets time run and
 * then reads the car, the scene or Prefs. Level numbers handed to TestGame count from 1, while
 * Plans and the stored level index count from 0.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Game.Analytics;
using ZDRGame.Game.City;
using ZDRGame.Game.Levels.Checkpoints;
using ZDRGame.Game.Levels.Parking;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Scenes;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Tests.Content.Scenes;

public sealed class LevelTests
{
    [Theory]
    [InlineData(LevelType.Career)]
    [InlineData(LevelType.Stunt)]
    [InlineData(LevelType.Impossible)]
    [InlineData(LevelType.Parking)]
    public void The_first_level_is_driven_in_one_car_and_marks_only_itself(LevelType type)
    {
        var levels = LevelLists.Of(type);
        using var game = TestGame.InLevel(levels);
        Assert.Single(Scene.FindAll<ZDR_CarController>());

        game.Drive(levels.Plans[0]).UntilShown("Level complete");
        // The whole list is compared, so for Career only CompletedCareer0 may exist; a mark on a
        // second level fails as well.
        Assert.Equal([$"Completed{type}0"], Prefs.Keys.Where(key => key.StartsWith("Completed", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_car_is_held_until_GO_and_again_after_the_finish()
    {
        using var game = new TestGame();
        game.AsReturningPlayer().Launch().JumpToLevel(CareerLevels.List, 1);
        // W goes down before the countdown and is not released in this test, so a speed near zero,
        // here and after the finish, means that the car is held and not that nobody accelerates.
        InputQueue.Press(Key.W);
        game.UntilShown("3").UntilShown("2").UntilShown("1").UntilShown("GO!");
        Assert.InRange(game.Car.speed, 0, 1);

        game.Run(2);
        Assert.True(game.Car.speed > 10);

        game.PassAllCheckpoints().Press(Key.I).Run(3);
        Assert.InRange(game.Car.speed, 0, 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Checkpoints_count_only_in_order_and_are_reported_with_the_levels_own_number(bool inTheCity)
    {
        var levels = inTheCity ? CityLevels.List : CareerLevels.List;
        var gates = levels.Plans[1].Checkpoints;
        using var game = TestGame.InLevel(levels, number: 2);
        List<string> sent = [];
        AnalyticsEvents.OnMultipleParametrisedEventTriggered += (name, map) => sent.Add($"{name} {string.Join(' ', map!.Values)}");

        // The last and the second gate come too early and must not count. The third stop passes
        // gate 0, and the repeat finds it already passed, so four stops give one event.
        foreach (var gate in new[] { gates[^1], gates[1], gates[0], gates[0] })
        {
            game.Car.Transform.SetPose(gate.Position, gate.Rotation);
            game.Run(0.5f);
        }

        // The 2 is the level's number, not its index 1 in Plans.
        Assert.Equal([$"City-Level_Checkpoint-Passed 2-1 {levels.Type}"], sent);
        Assert.True(game.Shows($"1 / {gates.Count - 1}"));
    }

    [Theory]
    [InlineData(CarCatalogue.Hatchback, 0, 0, 0, true)]
    [InlineData(CarCatalogue.Truck, 0.2f, -0.3f, 5, true)]
    [InlineData(CarCatalogue.Hatchback, 0, 0, 180, false)]
    [InlineData(CarCatalogue.Hatchback, 0, 0, 50, false)]
    [InlineData(CarCatalogue.Truck, 1.3f, 0, 0, false)]
    [InlineData(CarCatalogue.Hatchback, 0, -1.8f, 0, false)]
    public void A_bay_takes_only_a_car_that_stands_in_it_the_right_way_round(int car, float right, float ahead, float turn, bool isParked)
    {
        var bay = ParkingLevels.List.Plans[0].Checkpoints[^1];
        using var game = TestGame.InLevel(ParkingLevels.List, car: car);
        // PassAllCheckpoints would pass the bay too, so this loop stops as soon as the bay is
        // current. It relies on the chain holding a ParkingCheckpoint: a null Current would enter
        // the body and throw.
        while (Scene.FindFirst<CheckpointManager>() is { Current: not ParkingCheckpoint } chain)
            chain.Current!.FireCheckpointPassed();

        // The offsets are in the bay's own axes and the turn is in degrees. The second row puts
        // the truck 0.2 to the right, 0.3 back and 5 degrees askew, which still counts as parked.
        game.Car.Transform.SetPose(bay.Position + bay.Rotation.Rotate(new Vector3(right, 0.05f, ahead)), bay.Rotation * Rotations.Euler(0, turn, 0));
        game.Run(1);
        Assert.Equal(isParked, !game.IsLevelUnderWay);
    }

    [Fact]
    public void A_fall_returns_the_car_to_its_start_at_rest()
    {
        var start = ImpossibleLevels.List.Plans[0].Start.Position;
        using var game = TestGame.InLevel(ImpossibleLevels.List);
        // The second fall shows that the return still works after it has been used once.
        for (int fall = 0; fall < 2; fall++)
        {
            game.Car.Transform.Position = start + new Vector3(-900, 0, -900);
            game.Frames(2).Until(() => Vector3.Distance(game.Car.Transform.Position, start) < 1, "the car to return").Run(1);
            Assert.InRange(game.Car.speed, 0, 2);
        }
    }

    [Theory]
    [InlineData(-5, -1)]
    [InlineData(500, 99)]
    public void Stored_numbers_out_of_range_play_the_nearest_level_in_the_nearest_car(int number, int car)
    {
        using var game = TestGame.InLevel(CareerLevels.List, number, car);
        // A number of -5 ends at index 0 and 500 at the last index; likewise car -1 becomes the
        // first and 99 the last. Both stored numbers are wrong in each row, hence two log lines.
        int index = number < 0 ? 0 : CareerLevels.List.Plans.Count - 1;

        Assert.Equal(index, LevelUtils.GetCurrentLevelIndex());
        Assert.Equal(CarCatalogue.Specs[car < 0 ? 0 : ^1].Mass, game.Car.rigid.Mass);
        Assert.Equal(2, game.Logged.Count(line => line.Contains("out of range", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_pose_of_a_car_switch_serves_one_reload_only()
    {
        using var game = TestGame.InFreeDrive();
        var start = game.Car.Transform.Position;
        CarSwitchData.SavePosData(start + new Vector3(0, 0.2f, 30));
        (CarSwitchData.instance.JustEnteredGame, CarSwitchData.instance.isSwitchingCars) = (false, true);
        SceneTransition.SwitchSceneQuickly(SceneEnum.City);
        Assert.Equal(start.Z + 30, game.Run(1).Car.Transform.Position.Z, 0.5f);

        // A zone was entered, and its offer refused.
        CarSwitchData.instance.isSwitchingCars = true;
        // The switching flag is up again, but no new pose was saved. The car stands at its usual
        // start only if the first reload used the pose up.
        Assert.Equal(start.Z, game.JumpToFreeDrive().Car.Transform.Position.Z, 0.5f);
    }
}
