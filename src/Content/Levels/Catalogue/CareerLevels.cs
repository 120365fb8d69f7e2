using ZDRGame.Game.Progress;
using ZDRGame.Game.Scenes;
using static ZDRGame.Content.City.Junction;
using static ZDRGame.Content.Levels.CityRoutes;

namespace ZDRGame.Content.Levels.Catalogue;

/// <summary>Routes through the city.</summary>
public static class CareerLevels
{
    public static LevelList List { get; } = new("Career", SceneEnum.City, GameStates.Career,
    [
        Drive("First drive", Harbour, Station, Central, CityHall, Exchange),
        Drive("Round the clock", CityHall, Market, CircusEast, CircusSouth, Bakery, Arcade),
    ])
    { Type = LevelType.Career, FirstReward = 1000, RewardStep = 150 };
}
