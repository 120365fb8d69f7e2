using ZDRGame.Game.Scenes;
using static ZDRGame.Content.City.Junction;
using static ZDRGame.Content.Levels.CityRoutes;

namespace ZDRGame.Content.Levels.Catalogue;

/// <summary>The levels behind the open city's level points, in the order of the points' numbers.</summary>
public static class CityLevels
{
    public static LevelList List { get; } = new("City level", SceneEnum.CityLevels, GameStates.Freemode,
    [
        Drive("Harbour run", Station, Harbour, Customs, Depot, Works),
        Drive("Museum mile", Central, Bank, Museum, Opera, ParkCorner),
    ])
    { FirstReward = 800, RewardStep = 100 };
}
