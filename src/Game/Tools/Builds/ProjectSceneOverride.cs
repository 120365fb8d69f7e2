namespace ZDRGame.Game.Tools.Builds;

/// <summary>Values that an edition changes in one component of a scene.</summary>
public sealed class ProjectSceneOverride
{
    public string scenePath = "";
    public string objectPath = "";
    public string componentTypeName = "";
    public List<SerializedValueChange> changes = [];
}
