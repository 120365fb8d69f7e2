namespace ZDRGame.Engine.Input.Actions;

/// <summary>Actions that are switched on and off together.</summary>
public sealed class InputActionMap
{
    private static readonly Roster<InputActionMap> enabledMaps = new();
    private static List<InputActionMap> suspendedMaps = [];

    private readonly InputAction[] actions;

    static InputActionMap() => StaticState.OnReset(() =>
    {
        enabledMaps.Clear();
        suspendedMaps = [];
    });

    internal InputActionMap(InputActionAsset asset, AssetText.MapText text)
    {
        (Name, Bindings) = (text.Name, text.Bindings);
        actions = [.. text.Actions.Select(action => new InputAction(asset, action, [.. Bindings.Where(entry => entry.Action == action.Name)]))];
    }

    public string Name { get; }

    public IReadOnlyList<InputAction> Actions => actions;

    public IReadOnlyList<InputBinding> Bindings { get; }

    public bool Enabled => enabledMaps.Contains(this);

    /// <summary>Throws when the map has no such action.</summary>
    public InputAction this[string name] => Array.Find(actions, action => action.Name == name)
        ?? throw new KeyNotFoundException($"The map \"{Name}\" has no action \"{name}\".");

    public void Enable()
    {
        enabledMaps.Add(this);
        foreach (var action in actions)
            action.SetEnabled(true);
    }

    /// <summary>What was held is reported as released. A suspended map stays disabled when the others resume.</summary>
    public void Disable()
    {
        enabledMaps.Remove(this);
        suspendedMaps.Remove(this);
        foreach (var action in actions)
        {
            action.SetEnabled(false);
            action.RaiseEvents();
        }
    }

    /// <summary>
    /// Disables every enabled map until <see cref="ResumeAll"/>, for a screen that takes all of the player's attention. What was
    /// held is reported as released.
    /// </summary>
    public static void SuspendAll()
    {
        var maps = enabledMaps.ToList();
        maps.ForEach(map => map.Disable());
        suspendedMaps.AddRange(maps);
    }

    /// <summary>Enables again the maps that <see cref="SuspendAll"/> disabled. A button that is still held is not a new press.</summary>
    public static void ResumeAll()
    {
        var maps = suspendedMaps;
        suspendedMaps = [];
        maps.ForEach(map => map.Enable());
    }

    internal static void RaiseAllEvents()
    {
        foreach (var map in enabledMaps)
        {
            foreach (var action in map.actions)
                action.RaiseEvents();
        }
    }
}
