namespace ZDRGame.Game.Scenes;

/// <summary>What a level button shows.</summary>
public enum LevelGUIState
{
    Completed,
    InProgress,
    Locked,
}
