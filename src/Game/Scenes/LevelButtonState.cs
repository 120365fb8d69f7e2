namespace ZDRGame.Game.Scenes;

/// <summary>Tells the level scene how its level was opened. The first holder serves for the whole run.</summary>
public sealed class LevelButtonState : Component
{
    static LevelButtonState() => StaticState.OnReset(() => Instance = null!);

    public static LevelButtonState Instance { get; private set; } = null!;

    public ButtonStates _buttonStates { get; set; } = ButtonStates.WatchToUnlock;

    public LevelGUIState levelGUIState { get; set; }

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        Owner.KeepAlive();
    }
}
