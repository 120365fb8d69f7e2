namespace ZDRGame.Game.Scenes;

/// <summary>Tells the level scene how its level was opened. The first holder serves for the whole run.</summary>
public sealed class LevelButtonState : KeptAlive<LevelButtonState>
{
    /// <summary>The kept holder. The start-up scene creates it, so it is there for everything that follows.</summary>
    public static new LevelButtonState Instance => KeptAlive<LevelButtonState>.Instance!;

    public ButtonStates _buttonStates { get; set; } = ButtonStates.WatchToUnlock;

    public LevelGUIState levelGUIState { get; set; }
}
