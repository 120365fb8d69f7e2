/*
 * Drives computer-controlled cars along routes, after targets and into obstacles, and checks where
 * they go and how fast. Lapping puts a route and its car into the scene, Player makes a tagged
 * block to hunt, and WidestStray runs the clock while it measures the distance from a line.
 * Several tests run in stages, each starting from the state the last one left.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Kit;
using ZDRGame.Content.City;
using ZDRGame.Engine.Navigation;
using ZDRGame.Tests.Engine.Physics;
using ZDRGame.Vehicles.AI;

namespace ZDRGame.Tests.Vehicles.AI;

public sealed class AICarControllerTests : PhysicsTest
{
    /// <summary>
    /// An ellipse with half axes of 50 m and 110 m, one point every 3 degrees from (50, 0, 0).
    /// Index 120 wraps to 0, so the last point equals the first exactly and the loop closes without
    /// a rounding gap.
    /// </summary>
    private static readonly Polyline Circuit = new Polyline(
        Enumerable.Range(0, 121).Select(i => MathF.SinCos(i % 120 * MathF.Tau / 120)).Select(at => new Vector3(50 * at.Cos, 0, 110 * at.Sin)));

    public AICarControllerTests()
    {
        VehicleKit.DefineAssets();
        Floor();
    }

    public static TheoryData<int> EveryCar => [.. Enumerable.Range(0, CarCatalogue.Specs.Count)];

    [Fact]
    public void It_does_five_laps_unaided_and_then_stops()
    {
        var driver = Lapping(2, Circuit, kmh: 90);
        (driver.stopAfterLap, driver.stopLap) = (true, 5);
        // The measuring call also does the driving. A lap is about 520 m, so 200 s for five laps
        // demands an average of some 13 m/s, or 47 km/h.
        Assert.InRange(WidestStray(driver, Circuit, until: () => driver.lap == 5, timeout: 200), 0, 2.5f);

        Run(15);
        Assert.True(driver.carController.speed < 0.5f && driver.lap == 5);
    }

    [Fact]
    public void Cruising_allocates_nothing()
    {
        var field = Bounds.Around(Vector3.Zero, new Vector3(400, 0, 400));
        Scene.Add(new SceneObject("Ground", new NavMeshSurface(NavMesh.Around([Bounds.Around(Vector3.Zero, new Vector3(20))], field, 4))));
        Lapping(0, Circuit, kmh: 40);
        // A minute of driving gets one-off allocations out of the way before the count starts.
        Run(60);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [MemberData(nameof(EveryCar))]
    public void Every_car_keeps_to_its_lane_through_the_city(int index)
    {
        var lane = CityPlan.Lane(Junction.Central, Junction.Station, Junction.Harbour, Junction.Central);
        var driver = Lapping(index, lane, kmh: 50);
        // The time limit demands an average of 9 m/s, about 32 km/h, against the 50 km/h of the
        // route.
        Assert.InRange(WidestStray(driver, lane, until: () => driver.lap == 1, timeout: lane.Length / 9), 0, 1.6f);
    }

    [Fact]
    public void A_chaser_waits_for_a_target_then_finds_its_way_round_a_building()
    {
        // The block spans x from -21 to 29 and z from 45 to 75, so it bars the straight way to the
        // target at z = 120. Its Witness must record no contact.
        var building = Block(new Vector3(4, 5, 60), new Vector3(50, 10, 30), new Witness());
        var field = Bounds.Around(Vector3.Zero, new Vector3(400, 0, 400));
        Scene.Add(new SceneObject("Ground", new NavMeshSurface(NavMesh.Around([building.Require<Collider>().Bounds], field, clearance: 4))));
        var driver = Scene.Add(AICars.Chasing(1, within: 200, kmh: 60)).Require<AICarController>();
        Run(3);
        Assert.True(driver.carController.speed < 0.5f);

        var target = Player(new Vector3(0, 1, 120)).Add(new Witness());
        RunUntil(() => target.Calls.Any(call => call.StartsWith("hit", StringComparison.Ordinal)), "the ramming", timeout: 15);
        Assert.Empty(building.Require<Witness>().Calls);

        // The chaser must let go of a destroyed target and pull the handbrake again, not drive on
        // towards its last position.
        target.Owner.Destroy();
        Frames(3);
        Assert.Null(driver.targetChase);
        Assert.Equal(1, driver.carController.handbrakeInput);
    }

    [Fact]
    public void A_follower_stops_short_of_the_nearest_target_and_goes_on_when_it_does()
    {
        // This one is also within 300 m but farther off than the target at about 151 m, so the
        // follower has to choose the nearest.
        Player(new Vector3(0, 1, -280));
        var target = Player(new Vector3(20, 1, 150));
        var follower = Scene.Add(AICars.Following(0, within: 300, kmh: 60));
        foreach (float z in new[] { 150, 260 })
        {
            target.At(20, 1, z);
            Run(25);
            Assert.InRange(Vector3.Distance(follower.Transform.Position, target.Transform.Position), 5, 32);
            Assert.True(follower.Require<AICarController>().carController.speed < 1);
        }
    }

    [Theory]
    [InlineData(CarCatalogue.Hatchback)]
    [InlineData(CarCatalogue.Truck)]
    public void A_wedged_car_backs_out_and_drives_on(int index)
    {
        var target = Player(new Vector3(70, 1, 10));
        var driver = Scene.Add(AICars.Following(index, within: 300, kmh: 40)).Require<AICarController>();
        // The three blocks form a pocket 3.4 m wide that is open only to the rear. The target lies
        // far to the right, so the car cannot reach it without reversing first.
        Block(new Vector3(0, 1, 5), new Vector3(5, 2, 1));
        Block(new Vector3(2.2f, 1, 2), new Vector3(1, 2, 6));
        Block(new Vector3(-2.2f, 1, 2), new Vector3(1, 2, 6));

        RunUntil(() => driver.reversingNow && driver.carController.ForwardVelocity < -1, "backing out", timeout: 8);
        // A follower stops short of its target, so arriving means coming within 35 m, not touching
        // it.
        RunUntil(() => Vector3.Distance(driver.Transform.Position, target.Transform.Position) < 35, "the arrival");
    }

    [Fact]
    public void A_brake_zone_slows_the_car_and_lets_it_through()
    {
        Scene.Add(AICars.BrakeZones((new Vector3(0, 1, 250), 70, 30)));
        Player(new Vector3(0, 1, 600));
        var driver = Scene.Add(AICars.Chasing(2, within: 700, kmh: 80)).Require<AICarController>();

        RunUntil(() => driver.Transform.Position.Z > 170, "the approach");
        Assert.InRange(driver.carController.speed, 70, 80);
        RunUntil(() => driver.Transform.Position.Z > 255, "the zone");
        Assert.InRange(driver.carController.speed, 24, 33);
        // The zone is something to slow down for, and must not be taken for an obstacle to steer
        // round.
        Assert.Null(driver.obstacle);
        RunUntil(() => driver.carController.speed > 70, "the open road");
    }

    [Fact]
    public void An_obstacle_ahead_on_the_right_steers_the_car_left()
    {
        var driver = Lapping(0, Circuit, kmh: 50);
        // Holds the body still, so that the angle and distance to the post stay as placed while
        // the frames run.
        driver.Require<RigidBody>().IsKinematic = true;
        // The middle of the front axle in world space: the left wheel's place with its sideways
        // offset removed.
        var axle = driver.Transform.TransformPoint(driver.carController.FrontLeftWheelCollider.Transform.LocalPosition with { X = 0 });
        var post = new SceneObject("Post", new SphereCollider(0.1f));
        // The post stands 1.9 m from the axle, 10 degrees to the right of straight ahead. The
        // expected input of -0.4 is a steer to the left.
        Scene.Add(post.At(axle + Rotations.Euler(0, 10, 0).Rotate(driver.Transform.Forward) * 1.9f));
        Frames(2);

        Assert.Equal(-0.4f, driver.rayInput, 0.01f);
        Assert.Same(post, driver.obstacle);
        Assert.False(driver.ignoreWaypointNow);
    }

    [Theory]
    [InlineData(false, "Waypoints Container Couldn't Found!")]
    [InlineData(true, "Waypoints Container Doesn't Have Any Waypoints!")]
    public void Without_waypoints_it_complains_and_holds_still(bool hasRoute, string complaint)
    {
        if (hasRoute)
            Scene.Add(new SceneObject("Route", new AIWaypointsContainer()));

        var driver = Scene.Add(AICars.Build(0, new AICarController())).Require<AICarController>();
        Frames();
        // Claims the error, which would otherwise fail the test on disposal, and shows that it was
        // the only one.
        Assert.Equal([complaint], TakeErrors());
        Assert.Equal(1, driver.carController.handbrakeInput);

        // Switching the driver off must give up its control of the car.
        driver.Enabled = false;
        Assert.False(driver.carController.externalController);
    }

    private static SceneObject Player(Vector3 position) => Block(position, new Vector3(2)).Tagged("Player");

    private static AICarController Lapping(int index, Polyline line, float kmh)
    {
        var route = new AIRoute("Route", line, kmh);
        Scene.Add(route.Root);
        return Scene.Add(AICars.Lapping(index, route, startAt: 0)).Require<AICarController>();
    }

    /// <summary>
    /// Returns the greatest distance from the line, height included, seen up to the moment the
    /// condition holds.
    /// </summary>
    private float WidestStray(AICarController driver, Polyline line, Func<bool> until, float timeout)
    {
        float widest = 0;
        RunUntil(IsDone, "the last lap", timeout);
        return widest;

        // Measures before it asks, so the start and the final frame count too.
        bool IsDone()
        {
            var position = driver.Transform.Position;
            widest = Math.Max(widest, Vector3.Distance(position, line.PointAt(line.DistanceNearest(position))));
            return until();
        }
    }
}
