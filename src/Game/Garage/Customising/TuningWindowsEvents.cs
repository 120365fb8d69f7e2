/*
 * Relays the opening and closing of the customising panels, with one event for each kind of panel.
 * A panel's Announce calls the matching Send method, and the subscribers run before that call
 * returns. The events are static, so a handler stays attached until it is removed or StaticState
 * resets.
 */
namespace ZDRGame.Game.Garage.Customising;

/// <summary>Tells every car that a customising panel has opened (true) or closed (false). Subscribers remove themselves.</summary>
public static class TuningWindowsEvents
{
    /// <summary>
    /// An event added to this class must join this chain, or its handlers outlive the reset.
    /// </summary>
    static TuningWindowsEvents() => StaticState.OnReset(() =>
        OnColorWindowActivated = OnRimsWindowActivated = OnGlassWindowActivated = OnCollapseWindowActivated = OnNeonWindowActivated = null);

    public static event Action<bool>? OnColorWindowActivated;

    public static event Action<bool>? OnRimsWindowActivated;

    public static event Action<bool>? OnGlassWindowActivated;

    public static event Action<bool>? OnCollapseWindowActivated;

    public static event Action<bool>? OnNeonWindowActivated;

    public static void SendOnColorWindowActivated(bool isActivated) => OnColorWindowActivated?.Invoke(isActivated);

    public static void SendOnRimsWindowActivated(bool isActivated) => OnRimsWindowActivated?.Invoke(isActivated);

    public static void SendOnGlassWindowActivated(bool isActivated) => OnGlassWindowActivated?.Invoke(isActivated);

    public static void SendOnCollapseWindowActivated(bool isActivated) => OnCollapseWindowActivated?.Invoke(isActivated);

    public static void SendOnNeonWindowActivated(bool isActivated) => OnNeonWindowActivated?.Invoke(isActivated);
}
