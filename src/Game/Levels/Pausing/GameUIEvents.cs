/*
 * Relays button requests to whoever has subscribed, so that buttons, pop-ups and Pause need no
 * references to one another. Handlers run within the Send call, and a call without subscribers
 * does nothing.
 */
namespace ZDRGame.Game.Levels.Pausing;

/// <summary>The hub of the buttons that interrupt driving, and of their cancels.</summary>
public static class GameUIEvents
{
    /// <summary>
    /// Registers on first use of the class; the callback empties all four events together.
    /// </summary>
    static GameUIEvents() => StaticState.OnReset(() =>
        (OnLeaveButtonClicked, OnCancelLeaveButtonClicked, OnRestartButtonClicked, OnCancelRestartButtonClicked) = (null, null, null, null));

    public static event Action? OnLeaveButtonClicked;

    public static event Action? OnCancelLeaveButtonClicked;

    public static event Action? OnRestartButtonClicked;

    public static event Action? OnCancelRestartButtonClicked;

    public static void SendLeaveButtonClicked() => OnLeaveButtonClicked?.Invoke();

    public static void SendCancelLeaveButtonClicked() => OnCancelLeaveButtonClicked?.Invoke();

    public static void SendRestartButtonClicked() => OnRestartButtonClicked?.Invoke();

    public static void SendCancelRestartButtonClicked() => OnCancelRestartButtonClicked?.Invoke();
}
