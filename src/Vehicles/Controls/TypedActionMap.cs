/*
 * Hooks a listener to the actions of a map, using the pairs of action and handler that a derived
 * class supplies, and keeps a list of the attached listeners.
 */
using ZDRGame.Engine.Input.Actions;

namespace ZDRGame.Vehicles.Controls;

/// <summary>An action map whose actions can all be attached to one listener at once.</summary>
public abstract class TypedActionMap<TListener>(InputActionMap map) where TListener : class
{
    private readonly List<TListener> listeners = [];

    public bool Enabled => map.Enabled;

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    public void AddCallbacks(TListener listener)
    {
        // A second round of hooks would make the listener hear each phase twice.
        if (listeners.Contains(listener))
            return;

        listeners.Add(listener);
        foreach (var (action, handler) in HandlersOf(listener))
        {
            action.Started += handler;
            action.Performed += handler;
            action.Canceled += handler;
        }
    }

    public void RemoveCallbacks(TListener listener)
    {
        listeners.Remove(listener);
        // These are new delegates, yet they unhook the old ones, because delegates with the same
        // target and method are equal.
        foreach (var (action, handler) in HandlersOf(listener))
        {
            action.Started -= handler;
            action.Performed -= handler;
            action.Canceled -= handler;
        }
    }

    /// <summary>Makes this the only listener.</summary>
    public void SetCallbacks(TListener listener)
    {
        // Each removal shortens the list, which ends the loop.
        while (listeners.Count > 0)
            RemoveCallbacks(listeners[^1]);

        AddCallbacks(listener);
    }

    /// <summary>
    /// Must give equal pairs on each call for one listener, or removal would miss some hooks.
    /// </summary>
    protected abstract (InputAction, Action<InputAction>)[] HandlersOf(TListener listener);
}
