using ZDRGame.Game.Levels.Checkpoints;

namespace ZDRGame.Tests.Game.Levels;

public sealed class GuideRouteTests
{
    // 100 m north, then 100 m east: a gate 40 m up the first street, and the finish at the end of the second.
    private static readonly Polyline corner = new([new(0, 0, 0), new(0, 0, 100), new(100, 0, 100)]);

    // North, east, south, and then west across its own first street at (0, 50), where its second gate stands.
    private static readonly Polyline loop = new([new(0, 0, 0), new(0, 0, 100), new(50, 0, 100), new(50, 0, 50), new(-50, 0, 50)]);
    private static readonly Vector3[] loopGates = [new(50, 0, 75), new(0, 0, 50), new(-50, 0, 50)];

    [Theory]
    [InlineData(0, 0, 30, 0, 40, 10)] // Up to the gate, and never on past it.
    [InlineData(1, 0, 60, 0, 90, 140)] // Up the street, where the finish lies half right across the block.
    [InlineData(1, 0, 90, 2, 100, 110)] // Into the corner before it, but not across its pavement.
    [InlineData(1, 0, 99, 29, 100, 101)] // Round it, once there.
    [InlineData(1, 20, 50, 0, 80, 170)] // Off the road: back to it, and on along it.
    public void The_arrow_leads_along_the_road_and_the_distance_is_what_is_left_along_it(
        int passed, float x, float z, float aimX, float aimZ, float left)
    {
        var route = new GuideRoute(corner, [new(0, 0, 40), new(100, 0, 100)]);
        route.Passed(passed);

        Assert.Equal(left, route.Follow(new Vector3(x, 0, z), out var aim), 0.01f);
        Assert.Equal((aimX, 0, aimZ), (MathF.Round(aim.X, 2), aim.Y, MathF.Round(aim.Z, 2)));
    }

    [Fact]
    public void A_route_that_crosses_itself_is_followed_through_the_crossing_both_times()
    {
        var route = new GuideRoute(loop, loopGates);
        Assert.Equal(new float[] { 175, 250, 300 }, route.Stops);

        // Short of the second gate, the arrow points at it, and not along the route on past it.
        Vector3 aimBeforeCrossing = default;
        Drive(route, from: 0, to: 300, passed: 0, (along, aim) => aimBeforeCrossing = along == 240 ? aim : aimBeforeCrossing);
        Assert.Equal(new Vector3(0, 0, 50), aimBeforeCrossing);
    }

    [Fact]
    public void A_car_put_back_at_the_start_is_led_along_the_route_again_and_not_to_where_it_crosses()
    {
        var route = new GuideRoute(loop, loopGates);
        Drive(route, from: 0, to: 200, passed: 0);

        Assert.Equal(250, route.Follow(loop.Start, out var aim), 0.01f);
        Assert.Equal((0, GuideRoute.LookAhead), (aim.X, MathF.Round(aim.Z, 2)));
        Drive(route, from: 0, to: 60, passed: 1);
    }

    // A car on the line of the loop, at 100 km/h and 50 frames a second, that passes each gate as it comes to it. At the
    // crossing it is as near the one pass as the other.
    private static void Drive(GuideRoute route, float from, float to, int passed, Action<float, Vector3>? seen = null)
    {
        for (float along = from; along <= to; along += 2)
        {
            if (passed < route.Stops.Count && along >= route.Stops[passed])
                route.Passed(++passed);

            route.Follow(loop.PointAt(along), out var aim);
            Assert.Equal(along, route.Along, 0.01f);
            seen?.Invoke(along, aim);
        }
    }
}
