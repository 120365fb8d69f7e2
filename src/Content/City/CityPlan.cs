namespace ZDRGame.Content.City;

/// <summary>
/// The city's roads as plain data, for everything that is laid out along them: the scenery, levels, traffic and coins.
/// x runs east and z north; level roads lie at y = 0, and traffic keeps to the right.
/// </summary>
public static partial class CityPlan
{
    /// <summary>Metres that pavements, and the level ground behind them, lie above the road.</summary>
    public const float KerbHeight = 0.1f;

    /// <summary>Metres from the kerb to the back of the pavement.</summary>
    public const float PavementWidth = 5;

    public const float SeaLevel = -2.4f;

    public static RoadNetwork Network { get; } = new([.. Downtown(), .. RingRoad(), .. WestSide(), .. Park(), .. Docks(), .. Flyovers()]);

    /// <summary>
    /// The middle of the road past the given junctions, with the turns rounded. Junctions that are not neighbours are joined by
    /// the shortest way without a U-turn, and naming the first again at the end makes a closed loop.
    /// </summary>
    public static Polyline CentreLine(params ReadOnlySpan<Junction> stops) => Network.Line(stops, _ => 0);

    /// <summary>As <see cref="CentreLine"/>, in the right-hand lane next to the middle.</summary>
    public static Polyline Lane(params ReadOnlySpan<Junction> stops) => Network.Line(stops, road => road.LaneOffset);

    /// <summary>As <see cref="CentreLine"/>, in the right-hand lane next to the kerb.</summary>
    public static Polyline KerbLane(params ReadOnlySpan<Junction> stops) => Network.Line(stops, road => road.KerbLaneOffset);
}
