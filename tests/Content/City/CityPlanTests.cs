/*
 * Measures the road network as plain geometry, with no game or scene: lanes and ways are built
 * from junctions, then judged by length, direction and the junctions they pass.
 */
using ZDRGame.Content.City;
using static ZDRGame.Content.City.Junction;

namespace ZDRGame.Tests.Content.City;

public class CityPlanTests
{
    [Fact]
    public void Every_turn_at_every_junction_is_a_line_without_kinks_or_steep_slopes()
    {
        foreach (var arriving in CityPlan.Network.Arms)
        {
            foreach (var leaving in CityPlan.Network.ArmsAt(arriving.To).Where(arm => arm.To != arriving.From))
            {
                var line = CityPlan.KerbLane(arriving.From, arriving.To, leaving.To);
                // Ends 4 m early because each step compares the direction here with the one 4 m
                // further on.
                for (float at = 0; at < line.Length - 4; at += 2)
                {
                    string where = $"{arriving.From}, {arriving.To}, {leaving.To} at {at} m";
                    Assert.True(Vectors.Angle(line.DirectionAt(at), line.DirectionAt(at + 4)) < 35, where);
                    Assert.True(Math.Abs(line.DirectionAt(at).Y) < 0.15f, where);
                }
            }
        }
    }

    [Fact]
    public void A_loop_closes_and_keeps_to_the_right()
    {
        var clockwise = CityPlan.Lane(Central, Bank, Exchange, CityHall, Central);

        Assert.True(clockwise.IsClosed);
        // On the right of the road a clockwise lane runs inside the centre line, so it must be
        // shorter.
        Assert.True(clockwise.Length < CityPlan.CentreLine(Central, Bank, Exchange, CityHall, Central).Length);
    }

    [Fact]
    public void Distant_junctions_are_joined_by_the_shortest_way_without_a_U_turn()
    {
        Assert.Equal([Central, CityHall, Hotel], CityPlan.Network.Way(Market, Hotel).Select(arm => arm.To));
        // Turning round at Central would take two arms; four show that the way goes round instead.
        Assert.Equal(4, CityPlan.Network.Way(Market, Central, Market).Count);
    }
}
