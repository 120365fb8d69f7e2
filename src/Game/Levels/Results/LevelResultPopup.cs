namespace ZDRGame.Game.Levels.Results;

/// <summary>Base of the windows that open when a level ends.</summary>
public abstract class LevelResultPopup : Component
{
    /// <summary>Takes the result, before the window is shown.</summary>
    public abstract void Init(bool success);
}
