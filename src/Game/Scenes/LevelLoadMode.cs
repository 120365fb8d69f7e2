namespace ZDRGame.Game.Scenes;

/// <summary>How a level was entered. Stored by number; anything but the default swallows the next request to leave.</summary>
public enum LevelLoadMode
{
    Default,
    City,
    Online,
}
