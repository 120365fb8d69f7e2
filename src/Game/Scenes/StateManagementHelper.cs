namespace ZDRGame.Game.Scenes;

/// <summary>Carries the game state from one scene to the next. The first holder serves for the whole run.</summary>
public sealed class StateManagementHelper : Component
{
    public GameStates gameState = GameStates.InitializerScreen;

    static StateManagementHelper() => StaticState.OnReset(() => instance = null!);

    public static StateManagementHelper instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.KeepAlive();
    }
}
