/*
 * Watches the city's AI traffic over long simulated drives and checks it against the planned
 * routes. Traffic supplies the drivers and CityTraffic the lanes; DistanceTo ties the two together
 * by measuring how far a car is from a lane. The tests cover undisturbed driving, a van on each
 * route, a crash, a blocked lane and memory use. Most step the game one second at a time, so their
 * limits count in seconds.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.City;
using ZDRGame.Content.FreeDrive;
using ZDRGame.Game.City.Pickups;
using ZDRGame.Game.City.Points;
using ZDRGame.Vehicles.AI;
using static ZDRGame.Content.Cars.CarCatalogue;

namespace ZDRGame.Tests.Content.FreeDrive;

public sealed class TrafficTests
{
    private static IReadOnlyList<AICarController> Drivers => Scene.FindFirst<Traffic>()!.Drivers;

    [Fact]
    public void No_two_routes_come_within_a_lanes_width_of_each_other()
    {
        var lanes = CityTraffic.Routes.Select(route => route.Lane).ToList();
        Assert.All(lanes, lane => Assert.True(lane.IsClosed));
        foreach (var (index, lane) in lanes.Index())
        {
            var points = lane.Resampled(4).Points;
            // Compares each lane only with those after it, which covers every pair once. Points 4
            // m apart on one lane are measured against the whole of the other.
            Assert.All(lanes.Skip(index + 1), other => Assert.DoesNotContain(points, point => DistanceTo(other, point) < 4));
        }
    }

    [Fact]
    public void For_ten_minutes_the_traffic_keeps_moving_keeps_its_lanes_passes_the_player_and_sets_nothing_off()
    {
        using var game = TestGame.InFreeDrive();
        var (car, drivers) = (game.Car, Drivers);
        int[] stoodFor = new int[drivers.Count];
        int secondsInCompany = 0;
        for (int second = 0; second < 600; second++)
        {
            game.Run(1);
            foreach (var (index, driver) in drivers.Index())
            {
                // Counts seconds in a row below speed 5 and starts again at zero once the car
                // moves, so short stops at different times do not add up.
                stoodFor[index] = driver.carController.speed < 5 ? stoodFor[index] + 1 : 0;
                Assert.InRange(stoodFor[index], 0, 4);
                // The nearest route is taken, whichever one the driver was assigned to.
                Assert.InRange(CityTraffic.Routes.Min(route => DistanceTo(route.Lane, driver.Transform.Position)), 0, 2);
            }

            // Adds at most one per second however many cars are near, so the total is time spent
            // in company and not a number of meetings.
            secondsInCompany += drivers.Any(driver => Vector3.Distance(driver.Transform.Position, car.Transform.Position) < 50) ? 1 : 0;
        }

        Assert.InRange(secondsInCompany, 200, 600);
        // The same car, all 60 coins and open points together show that passing traffic triggered
        // nothing meant for the player.
        Assert.Same(car, game.Car);
        Assert.Equal(60, Scene.FindAll<Coin>().Length);
        Assert.All(Scene.FindAll<LevelPoint>(), point => Assert.True(point.IsOpen));
    }

    [Fact]
    public void The_van_gets_round_every_route_without_leaving_its_lane()
    {
        using var game = TestGame.InFreeDrive();
        // The regular traffic is switched off so that the vans have the lanes to themselves.
        Scene.FindFirst<Traffic>()!.Owner.SetActive(false);
        var vans = CityTraffic.Routes.Select(plan =>
        {
            var route = new AIRoute("Route", plan.Lane, plan.Kmh);
            Scene.Add(route.Root);
            // ToList runs the query once. Left lazy, it would add new vans to the scene at each
            // enumeration.
            return (plan.Lane, Driver: Scene.Add(AICars.Lapping(Van, route, startAt: 0)).Require<AICarController>());
        }).ToList();

        // Runs until the slowest van has finished a lap; the limit of 400 seconds keeps a stuck
        // van from looping for ever.
        for (int second = 0; vans.Exists(van => van.Driver.lap == 0); second++)
        {
            game.Run(1);
            Assert.InRange(second, 0, 400);
            Assert.All(vans, van => Assert.InRange(DistanceTo(van.Lane, van.Driver.Transform.Position), 0, 1.6f));
        }
    }

    [Fact]
    public void A_car_that_has_been_rammed_off_its_lane_is_back_in_the_traffic_once_the_player_has_gone()
    {
        using var game = TestGame.InFreeDrive();
        var victim = Drivers[0];
        game.Until(() => victim.carController.speed > 40, "the traffic to get going");
        // Puts the player 14 m ahead of the victim and 3 m to its side, turned by 160 degrees so
        // that the two meet almost head-on.
        game.Car.Transform.SetPose(victim.Transform.TransformPoint(new Vector3(-3, 0.1f, 14)),
            victim.Transform.Rotation * Rotations.Euler(0, 160, 0));
        game.Car.rigid.Velocity = game.Car.Transform.Forward * 45;
        // A negative forward velocity means that the victim was thrown backwards, so the ramming
        // really happened.
        game.Until(() => victim.carController.ForwardVelocity < 0, "the crash", timeout: 2).Run(3);

        // The player has to be far away before the victim is expected to find its way back.
        game.PutCarAt(CityPlaces.GatedYard.Point(0, 12), heading: 0).Run(10);
        game.Until(() => victim.carController.ForwardVelocity > 11, "the car to drive on");
        Assert.InRange(CityTraffic.Routes.Min(route => DistanceTo(route.Lane, victim.Transform.Position)), 0, 2);
    }

    [Fact]
    public void Traffic_waits_behind_a_player_who_blocks_its_lane_and_no_long_queue_forms()
    {
        using var game = TestGame.InFreeDrive();
        var lane = CityPlan.KerbLane(Junction.Station, Junction.Central);
        var stand = lane.PointAt(70);
        game.PutCarAt(stand, heading: 0);
        // Both conditions are needed: a low allowed speed means that the driver is being held
        // back, and a low actual speed that it has come to a halt.
        int Waiting() => Drivers.Count(driver => driver is { allowedSpeed: < 5, carController.speed: < 1 });

        game.Until(() => Waiting() > 0, "a car to come up behind", timeout: 120);
        for (int second = 0; second < 60; second++)
        {
            game.Run(1);
            // A fourth waiting car would mean that the queue grows instead of being cleared.
            Assert.InRange(Waiting(), 0, 3);
        }

        // The player must not have been pushed along, or the lane would not have stayed blocked.
        Assert.InRange(Vector3.Distance(game.Car.Transform.Position, stand), 0, 0.2f);
    }

    [Fact]
    public void Driving_through_the_city_allocates_under_a_kilobyte_a_frame()
    {
        const int Frames = 1500;
        using var game = TestGame.InFreeDrive();
        var (frame, before) = (0, 0L);
        game.DriveAlong(CityPlan.Lane(Junction.Harbour, Junction.Museum, Junction.ParkCorner, Junction.Depot), kmh: 60, until: () =>
        {
            // The first 1500 frames are a warm-up. Bytes are counted from there to frame 3000,
            // where the drive ends, and divided by the 1500 frames between, so one-off allocations
            // at the start do not distort the average.
            if (++frame == Frames)
                before = GC.GetAllocatedBytesForCurrentThread();

            return frame == 2 * Frames;
        });

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 1000);
    }

    /// <summary>
    /// DistanceNearest gives a position along the line, which PointAt turns back into a place in
    /// the world.
    /// </summary>
    private static float DistanceTo(Polyline line, Vector3 point) => Vector3.Distance(line.PointAt(line.DistanceNearest(point)), point);
}
