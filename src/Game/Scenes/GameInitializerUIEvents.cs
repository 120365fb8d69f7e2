/*
 * Passes each Send call to the handlers subscribed at that moment and keeps nothing for later
 * ones; a static-state reset drops the handlers.
 */
namespace ZDRGame.Game.Scenes;

/// <summary>The hub of the start-up screen's connection notices.</summary>
public static class GameInitializerUIEvents
{
    static GameInitializerUIEvents() => StaticState.OnReset(() => (OnNoConnection, OnHasConnection) = (null, null));

    public static event Action? OnNoConnection;

    public static event Action? OnHasConnection;

    public static void SendNoConnection() => OnNoConnection?.Invoke();

    public static void SendHasConnection() => OnHasConnection?.Invoke();
}
