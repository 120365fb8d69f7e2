/*
 * Lays out the twenty career levels as routes, each a title and a row of names in driving order.
 * The names come from the static imports, so places, obstacles and shortcuts mix freely in one
 * argument list, and their order is the whole description of the route. The list is built once,
 * when the class is first used. LevelLists.All keeps it in first place, where LevelLists.Of looks
 * it up by the number of its LevelType.
 */
using ZDRGame.Game.Progress;
using ZDRGame.Game.Scenes;
using static ZDRGame.Content.City.Junction;
using static ZDRGame.Content.Levels.CityRoutes;
using static ZDRGame.Content.Levels.Streets.Obstacle;
using static ZDRGame.Content.Levels.Streets.Shortcut;

namespace ZDRGame.Content.Levels.Catalogue;

/// <summary>Routes through the city.</summary>
public static class CareerLevels
{
    /// <summary>
    /// An obstacle is written between the two places whose stretch it blocks: in "Roadblock",
    /// Foundry, Spikes, Courthouse puts the spikes on the way from Foundry to Courthouse. Several
    /// can share a stretch, as the four between SkywayEast and SkywayWest in "High and low" do. A
    /// place may come back, too: "Downtown gauntlet" starts and ends at Depot. Rewards are set for
    /// the list and not for a level, and the stunt and impossible lists also use GameStates.Career,
    /// so Type is what tells the three apart.
    /// </summary>
    public static LevelList List { get; } = new("Career", SceneEnum.City, GameStates.Career,
    [
        Drive("First drive", Pier, BridgeWest, FishMarket, Arcade, Market, Central, CityHall),
        Drive("Round the clock", CityHall, Central, Market, CircusEast, CircusSouth, Bakery, Crates, Arcade),
        Drive("Sea breeze", Mill, Marina, Pier, Slalom, BridgeWest, FishMarket),
        Drive("Leafy lanes", Bank, Theatre, Willow, Humps, Maple, Orchard, Chapel),
        Drive("Over the bridge", Harbour, FishMarket, BridgeWest, BridgeEast, Roadworks, Cranes, Works),
        Drive("Park life", Exchange, ParkGate, Lookout, ParkNorth, Slalom, NorthGate, ParkCorner),
        Drive("Plaza shortcut", Bakery, Arcade, Roadworks, Market, Central, OverThePlaza, Exchange, Jump, Opera, Museum, Library),
        Drive("Skyway", Marina, SkywayWest, Slalom, Crates, Roadworks, SkywayEast, EastEnd),
        Drive("Rush hour", Library, Theatre, Jam, Bank, Central, Jam, CityHall, Hotel, Jam, Foundry, Courthouse, Station),
        Drive("Dockside", Foundry, Depot, Squeeze, BridgeEast, Roadworks, Crates, Terminal, Gasworks, Jump, Works, Depot),
        Drive("Match day", Theatre, Library, Museum, StadiumRamp, Stadium, Chicane, NorthGate, ParkCorner, Jam, ParkGate, Exchange, Slalom,
            Bank, Central),
        Drive("Off the road", Courthouse, CityHall, Hotel, LakeTrail, Lookout, ParkNorth, Spill, NorthGate, Stadium, Humps, Opera),
        Drive("Old town maze", Station, Arcade, Chicane, Bakery, Tavern, Roadworks, Marina, Mill, WestEnd, Crates, CircusWest, CircusNorth,
            CircusEast, Squeeze, Market, Theatre),
        Drive("Air freight", FishMarket, BridgeWest, Slalom, BridgeEast, TerminalJump, Terminal, Cranes, Squeeze, Works, Depot, Jump,
            Customs, Chicane, Courthouse),
        Drive("Hill climb", Tavern, Bakery, CircusSouth, CircusWest, CircusNorth, Willow, Roadworks, Maple, Hilltop, Jump, College, Chicane,
            Spill, Stadium, NorthGate, ParkNorth, Lookout),
        Drive("Roadblock", Quarry, Foundry, Spikes, Courthouse, Chicane, CityHall, Central, Spikes, Bank, Squeeze, Museum, Library, Jam,
            Theatre, Spikes, Market, Arcade, Jump, FishMarket),
        Drive("Trail blazer", Opera, Stadium, NorthGate, WoodTrail, ParkGate, Chicane, Hotel, ParkSouth, Lookout, HillTrail, EastEnd,
            Quarry, Spikes, Squeeze, Foundry),
        Drive("High and low", Gasworks, Quarry, SkywayEast, Slalom, Chicane, Spikes, Roadworks, SkywayWest, Marina, Chicane, Tavern,
            SeafrontRamp, BridgeWest, BridgeEast),
        Drive("Downtown gauntlet", Depot, Foundry, Squeeze, Hotel, Chicane, ParkGate, Jam, ParkCorner, Spikes, Opera, Jump, Museum, Chicane,
            Bank, Squeeze, Theatre, Spill, Market, Jam, Central, Spikes, Station, HarbourRamp, Customs, Depot),
        Drive("Grand tour", Willow, CircusNorth, CircusEast, CircusSouth, Bakery, Chicane, Tavern, Spikes, Pier, Jump, BridgeWest, Slalom,
            BridgeEast, Squeeze, Depot, Jam, Foundry, Chicane, Hotel, LakeTrail, Lookout, ParkGate),
    ])
    { Type = LevelType.Career, FirstReward = 1000, RewardStep = 150 };
}
