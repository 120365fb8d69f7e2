using ZDRGame.Game.Progress;

namespace ZDRGame.Content.Levels.Catalogue;

/// <summary>Every list of levels in the game.</summary>
public static class LevelLists
{
    /// <summary>The four numbered lists, in the order of <see cref="LevelType"/>, and then the city levels.</summary>
    public static IReadOnlyList<LevelList> All { get; } =
        [CareerLevels.List, StuntLevels.List, ImpossibleLevels.List, ParkingLevels.List, CityLevels.List];

    public static LevelList Of(LevelType type) => All[(int)type];
}
