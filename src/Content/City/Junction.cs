namespace ZDRGame.Content.City;

/// <summary>The places where the city's roads meet. <see cref="CityPlan"/> says where each lies; docs/city-map.svg shows them.</summary>
public enum Junction
{
    // Downtown, in rows from north to south, each from west to east.
    Library, Museum, Opera, ParkCorner,
    Theatre, Bank, Exchange, ParkGate,
    Market, Central, CityHall, Hotel,
    Arcade, Station, Courthouse, Foundry,

    // The northern ring road and the park.
    Hilltop, College, Stadium, NorthGate, ParkNorth, ParkEast, EastEnd, ParkSouth, Lookout,

    // The houses.
    Orchard, Maple, Chapel, Willow,

    // The old town, round the clock tower.
    WestEnd, CircusWest, CircusNorth, CircusEast, CircusSouth, Mill, Bakery,

    // The seafront and the harbour road.
    Marina, Tavern, FishMarket, Harbour, Customs, Pier, BridgeWest,

    // The docks and the works.
    Quarry, Depot, Works, Gasworks, BridgeEast, Cranes, Terminal,

    SkywayWest, SkywayEast,
}
