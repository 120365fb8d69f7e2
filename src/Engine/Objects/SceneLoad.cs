namespace ZDRGame.Engine.Objects;

/// <summary>A scene that has been asked for. It replaces the current one at the end of the first frame in which that is allowed.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    /// <summary>Clear it to hold the scene back; true at first.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }
}
