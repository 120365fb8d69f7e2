using System.Text.Json;

namespace ZDRGame.Engine.Input.Actions;

/// <summary>Maps of actions with their bindings to devices, read from JSON.</summary>
public sealed class InputActionAsset
{
    private readonly InputActionMap[] maps;

    public InputActionAsset(Stream json)
    {
        var text = JsonSerializer.Deserialize(json, AssetText.Reader.Default.AssetText) ?? throw new FormatException("The asset is empty.");
        (Name, ControlSchemes) = (text.Name, text.ControlSchemes);
        maps = [.. text.Maps.Select(map => new InputActionMap(this, map))];
    }

    public string Name { get; }

    public IReadOnlyList<InputActionMap> Maps => maps;

    public IReadOnlyList<ControlScheme> ControlSchemes { get; }

    /// <summary>The only binding group that counts; null for all of them.</summary>
    public string? BindingMask { get; set; }

    /// <summary>The only controllers that count; null for all that are connected.</summary>
    public IReadOnlyList<Controller>? Devices { get; set; }

    /// <summary>Throws when the asset has no such map.</summary>
    public InputActionMap this[string name] => Array.Find(maps, map => map.Name == name)
        ?? throw new KeyNotFoundException($"The asset \"{Name}\" has no map \"{name}\".");

    public void Enable() => Array.ForEach(maps, map => map.Enable());

    public void Disable() => Array.ForEach(maps, map => map.Disable());
}
