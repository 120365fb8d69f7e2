using System.Globalization;
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Game.Levels.Checkpoints;
using ZDRGame.Game.Progress;
using ZDRGame.Vehicles.Hud;

namespace ZDRGame.Tests.Content.Screens;

/// <summary>What the screens tell a newcomer, and what they keep out of the way.</summary>
public sealed class GuidanceTests
{
    [Theory]
    [InlineData(true, ControlState.Normal)]
    [InlineData(false, ControlState.Disabled)]
    public void An_ad_button_looks_disabled_and_says_why_only_when_ads_were_declined(bool ads, ControlState look)
    {
        using var game = TestGame.InGarage(ads: ads);
        Assert.False(game.Shows("Ads are off: see Privacy"));
        game.Click("Shop").Run(1);

        Assert.Equal(look, Scene.FindNamed("Shop coins")!.Require<Button>().State);
        Assert.Equal(!ads, game.Shows("Ads are off: see Privacy"));
    }

    [Fact]
    public void Telemetry_stays_out_of_the_garage()
    {
        using var game = TestGame.InGarage();
        DrivingOptions.Telemetry = true;
        Assert.False(game.Run(0.1f).Shows("Side slip"));
        Assert.True(game.JumpToFreeDrive().Run(0.1f).Shows("Side slip"));
    }

    [Fact]
    public void The_throttle_alone_keeps_the_first_drive_in_its_lane()
    {
        using var game = TestGame.InLevel(CareerLevels.List, 1);
        game.UntilLevelStarts().Hold(6, Key.W);

        // The seafront runs along x.
        Assert.Equal(CareerLevels.List.Plans[0].Start.Position.Z, game.Car.Transform.Position.Z, 0.5f);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(8, 2)]
    public void Each_turn_of_a_route_has_one_board_and_a_slalom_has_none(int level, int turns)
    {
        using var game = TestGame.InLevel(CareerLevels.List, level);
        var parts = Scene.FindNamed("Route arrows")!.GetAllInChildren<MeshRenderer>(includeInactive: true);
        Assert.Equal(turns, parts.Count(part => part.Owner.Name == "Turn board"));
    }

    [Theory]
    [InlineData(LevelType.Career, 1, 78, true)] // Down the seafront, with the first gate round a corner half left.
    [InlineData(LevelType.Stunt, 4, 60, false)] // On the first straight, with the gate at the top of a long bend off to the right.
    public void On_the_streets_the_guide_leads_along_the_road_and_elsewhere_straight_at_the_checkpoint(
        LevelType type, int number, float at, bool alongRoad)
    {
        var plan = LevelLists.Of(type).Plans[number - 1];
        var (line, gate) = (plan.Route[0].Path, plan.Checkpoints[0].Position);
        using var game = TestGame.InLevel(LevelLists.Of(type), number);
        game.PutCarAt(line.PointAt(at), line.HeadingAt(at)).Run(2);

        var (car, guide, camera) = (game.Car.Transform.Position, Scene.FindFirst<CheckpointGuide>()!, Camera.Main!.Transform);
        float along = line.DistanceNearest(car, at - 10, at + 10);
        var (towards, left) = alongRoad
            ? (line.PointAt(along + GuideRoute.LookAhead), line.DistanceNearest(gate, along, line.Length) - along)
            : (gate, Vector3.Distance(car, gate));
        float pointing = Vectors.Heading(camera.Right) - 90 - guide.Arrow.LocalEulerAngles.Z;

        Assert.Equal(0, Maths.DeltaAngle(Vectors.Heading(towards - car), pointing), 3f);
        Assert.Equal(left, float.Parse(guide.Distance.Value.TrimEnd('m', ' '), CultureInfo.InvariantCulture), 1f);
    }

    [Fact]
    public void On_every_street_level_the_guide_finds_each_checkpoint_where_the_route_goes_through_it()
    {
        // The route keeps to its lane, a few metres from a gate's middle. A match where it only passes near, as across a
        // junction, would be further off, and would hold the arrow back there.
        const float Lane = 4;
        var streets = CareerLevels.List.Plans.Concat(CityLevels.List.Plans).Where(plan => plan.ShowsRoute).ToArray();
        var misses =
            from plan in streets
            let gates = plan.Checkpoints.Select(gate => gate.Position).ToArray()
            let route = new GuideRoute(plan.Route[0].Path, gates)
            from i in Enumerable.Range(0, gates.Length)
            where Vector3.Distance(plan.Route[0].Path.PointAt(route.Stops[i]), gates[i]) > Lane
            select $"{plan.Name} {i + 1}";

        Assert.Equal(40, streets.Length);
        Assert.Empty(misses);
    }


    // A gamepad has no control that flips the car, so its player is sent to the button that does.
    [Theory]
    [InlineData(false, "The R key puts you back on your wheels")]
    [InlineData(true, "The Flip button at the top left puts you back on your wheels")]
    public void A_player_on_the_roof_is_told_what_helps(bool gamepad, string hint)
    {
        using var game = TestGame.InFreeDrive();
        if (gamepad)
        {
            InputQueue.Connect(1, ControllerKind.Gamepad);
            InputQueue.SetAxis(1, GamepadAxis.LeftX, 1);
            game.Frames(2);
            InputQueue.SetAxis(1, GamepadAxis.LeftX, 0);
        }

        game.Car.Transform.SetPose(game.Car.Transform.Position + Vector3.UnitY * 2, Rotations.Euler(0, 0, 180));
        game.UntilShown(hint);
        if (gamepad)
            game.Click("Flip").Run(3);
        else
            game.Press(Key.R).Run(3);

        Assert.True(game.Car.isGrounded);
        Assert.False(game.Shows(hint));
    }
}
