/*
 * Lays out twenty routes through the city in the same notation as the career levels, but for
 * another scene and for GameStates.Freemode. Fifteen are plain drives and five are made with
 * Deliver, which takes its route in the same form. The list sets no Type of its own and stands
 * last in LevelLists.All, after the four that are looked up by LevelType.
 */
using ZDRGame.Game.Scenes;
using static ZDRGame.Content.City.Junction;
using static ZDRGame.Content.Levels.CityRoutes;
using static ZDRGame.Content.Levels.Streets.Obstacle;
using static ZDRGame.Content.Levels.Streets.Shortcut;

namespace ZDRGame.Content.Levels.Catalogue;

/// <summary>The levels behind the open city's level points, in the order of the points' numbers.</summary>
public static class CityLevels
{
    /// <summary>
    /// Moving or inserting a level shifts those after it to other level points, so a new one
    /// belongs at the end. A shortcut has a direction, and its neighbours must match it.
    /// OverThePlaza leads from Central to Exchange in the career level "Plaza shortcut"; "Fountain
    /// dash" comes from Exchange and goes to Central, so it needs Backwards(). HillTrail is
    /// likewise turned round in "Cross country", which drives it from EastEnd to Lookout. Shortcuts
    /// without Backwards(), such as WoodTrail from NorthGate to ParkGate, run the same way in both
    /// lists.
    /// </summary>
    public static LevelList List { get; } = new("City level", SceneEnum.CityLevels, GameStates.Freemode,
    [
        Drive("Museum mile", Central, Bank, Museum, Opera, ParkCorner, ParkGate),
        Deliver("Taxi to the theatre", Courthouse, Station, Arcade, Market, Theatre, Bank),
        Drive("Pit stop", Central, Market, Arcade, PitLane, Harbour, Crates, Customs, Depot),
        Drive("Paper round", Maple, Orchard, Chapel, Humps, Willow, Theatre, Library),
        Drive("Beach run", BridgeWest, Pier, Marina, Slalom, Tavern, Spill, FishMarket),
        Deliver("Fresh bread", Bakery, CircusSouth, CircusWest, Roadworks, WestEnd, Chapel, Willow, Humps, Maple, Library, Museum),
        Drive("Lake drive", Hotel, ParkSouth, Lookout, ParkGate, Slalom, Exchange, Crates, CityHall),
        Drive("Harbour hop", CityHall, Central, Station, HarbourRamp, Customs, Jump, Depot, Roadworks, Works, Cranes),
        Deliver("Late for the ferry", Gasworks, Works, Jam, Depot, BridgeEast, Slalom, BridgeWest, Pier),
        Drive("Fountain dash", Opera, ParkCorner, Jam, ParkGate, Exchange, OverThePlaza.Backwards(), Central, Roadworks, Market, Crates,
            CircusEast, CircusNorth, Willow),
        Drive("Fairground jump", WestEnd, Mill, Chicane, Bakery, Tavern, SeafrontRamp, BridgeWest, Squeeze, FishMarket, Harbour, Jump, Customs),
        Drive("Picnic", College, Library, Humps, Museum, Opera, ParkCorner, MeadowTrail, Lookout, ParkSouth, Spill, EastEnd),
        Deliver("Special delivery", Terminal, Cranes, Squeeze, BridgeEast, Depot, Chicane, Foundry, Jam, Courthouse, CityHall, Roadworks,
            Exchange, Opera),
        Drive("Ring road sprint", Chapel, Orchard, Hilltop, Slalom, College, Jump, Chicane, Stadium, NorthGate, Squeeze, ParkNorth,
            ParkEast, EastEnd),
        Drive("Ridge rally", ParkGate, Hotel, ParkSouth, Lookout, RidgeTrail, ParkNorth, Spill, NorthGate, WoodTrail, ParkGate, Exchange),
        Drive("Night shift", Foundry, Depot, Spikes, BridgeEast, TerminalJump, Terminal, Squeeze, Gasworks, Chicane, Quarry, Jump, Jam,
            Foundry, Courthouse),
        Drive("Flyover frenzy", SkywayWest, Mill, Bakery, Squeeze, Tavern, Marina, SkywayWest, Chicane, Spikes, Slalom, Crates, SkywayEast,
            Quarry),
        Drive("The getaway", Bank, Exchange, Spikes, Opera, Museum, Chicane, Library, Maple, Roadworks, Willow, CircusNorth, CircusWest,
            CircusSouth, Bakery, Spikes, Tavern, Jump, Pier, Marina),
        Drive("Cross country", ParkEast, EastEnd, HillTrail.Backwards(), Lookout, ParkNorth, NorthGate, Chicane, ParkCorner, MeadowTrail,
            Lookout, ParkSouth, Spikes, Hotel),
        Deliver("Coast to kerb", Hilltop, College, Jam, Library, Museum, StadiumRamp, Stadium, NorthGate, Spikes, ParkCorner, Squeeze,
            ParkGate, Chicane, Hotel, Jump, CityHall, Jam, Courthouse, Chicane, Customs, Spikes, Harbour, FishMarket),
    ])
    { FirstReward = 800, RewardStep = 100 };
}
