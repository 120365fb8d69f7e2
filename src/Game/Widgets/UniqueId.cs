namespace ZDRGame.Game.Widgets;

/// <summary>The name under which other components save an object's state. Once authored it must never change.</summary>
public sealed class UniqueId(string id = "") : Component
{
    public string Id { get; private set; } = id;

    /// <summary>Makes up a new one, for authoring: the scene's name and a random GUID.</summary>
    public void GenerateId() => Id = $"{Scene.Name}_{Guid.NewGuid()}";
}
