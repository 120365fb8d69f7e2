using ZDRGame.Game.Progress;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Content.Levels;

/// <summary>The levels of one mode, in the order played.</summary>
/// <param name="Mode">The stored mode that runs them.</param>
public sealed record LevelList(string Title, SceneEnum Mode, GameStates State, IReadOnlyList<LevelPlan> Plans)
{
    /// <summary>Whose completion flags they set. City levels set none.</summary>
    public LevelType Type { get; init; }

    /// <summary>Dollars for the first level.</summary>
    public required int FirstReward { get; init; }

    /// <summary>Dollars that each level pays more than the one before.</summary>
    public required int RewardStep { get; init; }

    /// <summary>Dollars by level index.</summary>
    public int[] Rewards => [.. Enumerable.Range(0, Plans.Count).Select(index => FirstReward + index * RewardStep)];

    /// <summary>The levels that are entered from points in the open city.</summary>
    public bool IsCityLevels => Mode == SceneEnum.CityLevels;

    /// <summary>What is stored for the first of them.</summary>
    public int FirstLevelId => IsCityLevels ? 1 : LevelUtils.FirstLevelIndex;
}
