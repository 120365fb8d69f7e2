/*
 * Tests the tracks' shapes by calculation and their dangers by driving. The driving tests open a
 * level, bring the car into trouble or simply hold the throttle, and watch the car, the camera and
 * the death zone event. Those that send a car back then drive the whole plan, to show that the
 * level can still be finished. Find turns a level's name into its plan and the number that InLevel
 * takes.
 */
using ZDRGame.Content.Levels;
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Game.Levels;

namespace ZDRGame.Tests.Content.Tracks;

/// <summary>What the autopilot's clean runs don't show: that the dangers are real, and that a plain driver is treated fairly.</summary>
public sealed class TrackTests
{
    [Fact]
    public void No_track_runs_into_itself()
    {
        // A loop passes closer to its own foot than anything else may, so only places further apart than its length count.
        const float Apart = 110, Beside = 15, Above = 9;
        // Each point is compared with those at least 110 / 5 = 22 places further on. A clash has
        // to be near both on the map and in height, so a road that crosses 9 or more above another
        // is allowed.
        var clashes =
            from plan in StuntLevels.List.Plans.Concat(ImpossibleLevels.List.Plans)
            let places = plan.Route[0].Path.Resampled(5)
            from here in places.Points.Index()
            from there in places.Points.Skip(here.Index + (int)(Apart / 5))
            where Vector2.Distance(here.Item.OnMap(), there.OnMap()) < Beside && Math.Abs(here.Item.Y - there.Y) < Above
            select plan.Name;

        // One crossing yields many close pairs, so each track is named once.
        Assert.Empty(clashes.Distinct());
    }

    [Fact]
    public void The_first_jump_takes_nothing_but_the_throttle()
    {
        using var game = TestGame.InLevel(StuntLevels.List);
        bool flew = false, fell = false;
        GameplayEvents.OnDeathZoneEnter += () => fell = true;

        InputQueue.Press(Key.W);
        // A single moment off the ground is remembered, since the car may be down again at the
        // gate. It stands first in the condition so that it is evaluated at every check.
        game.Until(() => (flew |= !game.Car.isGrounded) && game.Car.Transform.Position.Z > StuntLevels.List.Plans[0].Checkpoints[0].Position.Z,
            "the gate");

        Assert.False(fell);
        Assert.InRange(game.Car.speed, 90, 180);
    }

    /// <summary>
    /// The number is an index into the crossings of the level's first route; Trapdoor is tried at
    /// two of them.
    /// </summary>
    [Theory]
    [InlineData("Pendulum", 0)]
    [InlineData("Push and shove", 0)]
    [InlineData("Windmill way", 0)]
    [InlineData("Red light", 0)]
    [InlineData("Clean sweep", 0)]
    [InlineData("The crusher", 0)]
    [InlineData("Trapdoor", 0)]
    [InlineData("Trapdoor", 2)]
    public void A_car_that_stops_in_a_machine_is_sent_back_and_can_still_finish(string level, int machine)
    {
        var (number, plan) = Find(ImpossibleLevels.List, level);
        var (path, crossing) = (plan.Route[0].Path, plan.Route[0].Crossings[machine]);
        using var game = TestGame.InLevel(ImpossibleLevels.List, number);
        bool fell = false;
        GameplayEvents.OnDeathZoneEnter += () => fell = true;

        // Waiting for it to close and then to open puts the car in at the start of a clear spell,
        // not at some unknown point in one.
        game.Until(() => !crossing.IsClear(Time.StepClock), "the machine to close").Until(() => crossing.IsClear(Time.StepClock), "it to open")
            .Run(1);
        // Distances along the path: a crossing from 40 to 60 puts the car at 50, facing the way
        // the path runs there.
        float middle = (crossing.From + crossing.To) / 2;
        game.Car.Transform.SetPose(path.PointAt(middle), Rotations.Look(path.DirectionAt(middle)));

        game.Until(() => fell, "the car to be sent back").Run(1).Drive(plan).UntilShown("Level complete");
    }

    [Fact]
    public void A_car_that_stops_on_a_wall_is_sent_back_whole()
    {
        var (number, plan) = Find(StuntLevels.List, "Off the wall");
        using var game = TestGame.InLevel(StuntLevels.List, number);

        // An up vector with Y below 0.5 leans more than 60 degrees, so the drive breaks off while
        // the car is on the wall.
        game.Drive(plan, until: () => game.Car.Transform.Up.Y < 0.5f);
        // The car loses a wheel before it is sent back, so the finish below also shows that it
        // came back fit to drive.
        game.Car.damage.DetachWheel(game.Car.FrontLeftWheelCollider);
        InputQueue.Press(Key.Space);
        game.Until(() => Vector3.Distance(game.Car.Transform.Position, plan.Start.Position) < 1, "the car to be sent back");

        game.Run(2).Drive(plan).UntilShown("Level complete");
    }

    [Fact]
    public void The_chase_view_goes_round_a_loop_behind_the_car()
    {
        var (number, plan) = Find(StuntLevels.List, "Loop the loop");
        using var game = TestGame.InLevel(StuntLevels.List, number);
        // Each starts at a value that the first measurement can replace.
        float widestAngle = 0, nearest = float.MaxValue, lowestUp = 1;

        // The condition serves only to measure along the way. It returns false, so it never cuts
        // the drive short.
        game.Drive(plan, until: () =>
        {
            var (view, car) = (Camera.Main!.Transform, game.Car.Transform);
            widestAngle = Math.Max(widestAngle, Rotations.Angle(view.Rotation, car.Rotation));
            nearest = Math.Min(nearest, Vector3.Distance(view.Position, car.Position));
            lowestUp = Math.Min(lowestUp, car.Up.Y);
            return false;
        });

        // Shows that the car really was upside down; without it, a car that missed the loop could
        // pass the two checks below.
        Assert.InRange(lowestUp, -1, -0.95f);
        Assert.InRange(widestAngle, 0, 50);
        Assert.InRange(nearest, 4, 10);
    }

    /// <summary>
    /// Numbers count from 1, so the first plan is level 1. Single throws if the name is missing or
    /// used twice.
    /// </summary>
    private static (int Number, LevelPlan Plan) Find(LevelList levels, string name) =>
        levels.Plans.Select((plan, index) => (index + 1, plan)).Single(each => each.plan.Name == name);
}
