/*
 * Sets a test car down among the yard's AI cars and checks each way of driving: one car catches
 * it, one follows at a distance and the rest complete laps.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Playtest.Handling;
using ZDRGame.Vehicles.AI;

namespace ZDRGame.Tests.Content.Yard;

public sealed class DriverSchoolTests : EngineTest
{
    [Fact]
    public void The_yards_cars_lap_chase_and_follow()
    {
        var drive = TestDrive.AmongAICars(CarCatalogue.Hatchback, new Vector3(-42, 0, 285));
        // The lookup is filled once, so it can still be asked for the lapping drivers after the
        // chaser is destroyed. Single below demands exactly one chaser and one follower.
        var drivers = Scene.FindAll<AICarController>().ToLookup(driver => driver.navigationMode);
        var chaser = drivers[AICarController.NavigationMode.ChaseTarget].Single();
        var follower = drivers[AICarController.NavigationMode.FollowTarget].Single();

        RunUntil(() => Vector3.Distance(chaser.Transform.Position, drive.Position) < 5, "the chaser", timeout: 15);
        Assert.InRange(Vector3.Distance(follower.Transform.Position, drive.Position), 5, 35);
        chaser.Owner.Destroy();
        // The lap is tested for equality, so all the drivers have to be on lap 2 at the same
        // moment.
        RunUntil(() => drivers[AICarController.NavigationMode.FollowWaypoints].All(driver => driver.lap == 2), "two laps", timeout: 110);
    }
}
