namespace ZDRGame.Game.Tools.Builds;

/// <summary>Values that an edition changes in the data assets that a search finds.</summary>
public sealed class ProjectAssetOverride
{
    /// <summary>By default every data asset.</summary>
    public string assetSearchFilter = "*";

    public bool applyToAllMatches;
    public List<SerializedValueChange> changes = [];
}
