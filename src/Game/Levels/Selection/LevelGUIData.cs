using ZDRGame.Game.Progress;

namespace ZDRGame.Game.Levels.Selection;

/// <summary>The level type of a window's buttons, and their look.</summary>
public sealed record LevelGUIData
{
    /// <summary>For levels that are completed or in progress.</summary>
    public Sprite? defaultForeground;

    public Sprite? lockedForeground;
    public string textInProgress = "---";
    public Sprite? activeStar;
    public Sprite? disabledStar;
    public required LevelType Type;
}
