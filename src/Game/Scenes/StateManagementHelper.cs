namespace ZDRGame.Game.Scenes;

/// <summary>Carries the game state from one scene to the next. The first holder serves for the whole run.</summary>
public sealed class StateManagementHelper : KeptAlive<StateManagementHelper>
{
    public GameStates gameState = GameStates.InitializerScreen;

    /// <summary>The kept holder. The start-up scene creates it, so it is there for everything that follows.</summary>
    public static StateManagementHelper instance => Instance!;
}
