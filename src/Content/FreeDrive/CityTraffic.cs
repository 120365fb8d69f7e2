using ZDRGame.Content.Cars;
using ZDRGame.Content.City;
using ZDRGame.Content.Scenery;
using ZDRGame.Vehicles.AI;
using static ZDRGame.Content.City.Junction;

namespace ZDRGame.Content.FreeDrive;

/// <summary>
/// The city's traffic. Each route goes clockwise round blocks that no other shares, and the ring road goes round them all the other
/// way. So every street is driven in both directions, and yet no two routes ever cross or merge.
/// </summary>
public static class CityTraffic
{
    /// <summary>In km/h.</summary>
    private const float TownSpeed = 48, RingSpeed = 62;

    private const float SlotSpacing = 24;

    /// <summary>By catalogue index and colour.</summary>
    private static readonly (int Car, uint Paint)[] fleet =
    [
        (1, 0xF2C230), (0, 0xC9352B), (5, 0x23272E), (7, 0xECECE8), (1, 0x24507E),
        (6, 0x2F6A50), (0, 0x58B6D8), (2, 0xB8BEC6), (3, 0xD9661E), (5, 0x8E2F3A),
    ];

    /// <summary>They keep to the kerb, which leaves the inner lane of an avenue to the player.</summary>
    public static IReadOnlyList<(Polyline Lane, float Kmh)> Routes { get; } =
    [
        Block(Station, Central, Bank, Exchange, CityHall, Courthouse),
        Block(FishMarket, Arcade, Market, Central, Station, Harbour),
        Block(Market, Theatre, Library, Museum, Bank, Central),
        Block(Bank, Museum, Opera, ParkCorner, ParkGate, Exchange),
        Block(CityHall, Exchange, ParkGate, Hotel),
        Block(Courthouse, CityHall, Hotel, ParkSouth, EastEnd, SkywayEast, Quarry, Foundry),
        Block(Harbour, Station, Courthouse, Foundry, Quarry, Gasworks, Works, Depot, Customs),
        Block(Library, College, Stadium, NorthGate, ParkCorner, Opera, Museum),
        Block(Marina, SkywayWest, Mill, Bakery, Arcade, FishMarket, Tavern),
        Block(Mill, WestEnd, Chapel, Willow, Theatre, Market, Arcade, Bakery),
        Block(Chapel, Orchard, Hilltop, College, Library, Theatre, Willow),
        Block(Hotel, ParkGate, ParkCorner, NorthGate, ParkNorth, ParkEast, EastEnd, ParkSouth),
        Block(BridgeWest, FishMarket, Harbour, Customs, Depot, Works, Gasworks, Terminal, Cranes, BridgeEast),
        (CityPlan.KerbLane(Marina, Pier, BridgeWest, BridgeEast, Cranes, Terminal, Gasworks, Quarry, SkywayEast, EastEnd, ParkEast, ParkNorth,
            NorthGate, Stadium, College, Hilltop, Orchard, Chapel, WestEnd, Mill, SkywayWest, Marina), RingSpeed),
    ];

    public static SceneObject Create() => Create(fleet.Length);

    /// <summary>With any number of cars: they go round the fleet and the routes.</summary>
    public static SceneObject Create(int count)
    {
        AIRoute[] routes = [.. Routes.Select(route => new AIRoute("Route", route.Lane, route.Kmh))];
        SceneObject[] cars =
        [
            .. from index in Enumerable.Range(0, count)
               let kind = fleet[index % fleet.Length]
               select AICars.Lapping(kind.Car, routes[index % routes.Length], index / routes.Length * SlotSpacing, Color.Hex(kind.Paint)),
        ];
        TrafficSlot[] slots = [.. routes.SelectMany(route => Forms.Spread(route.Line.Length, SlotSpacing).Select(route.SlotAt))];
        var traffic = new Traffic(Array.ConvertAll(cars, car => car.Require<AICarController>()), slots);
        return new SceneObject("Traffic", [.. routes.Select(route => route.Root), .. cars, traffic]);
    }

    private static (Polyline, float) Block(params Junction[] corners) => (CityPlan.KerbLane([.. corners, corners[0]]), TownSpeed);
}
