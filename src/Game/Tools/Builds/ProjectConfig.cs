using ZDRGame.Game.Progress;

namespace ZDRGame.Game.Tools.Builds;

/// <summary>Describes one edition of the game to a build tool. The game itself never reads it.</summary>
public sealed class ProjectConfig
{
    public string companyName = "";
    public string packageName = "";
    public string gameName = "";
    public string bundleVersion = "";
    public int bundleVersionCode;
    public float maxBundleSizeMB = 210;
    public string versionType = "simple";
    public Texture? appIcon;
    public CarsUsageList? carsUsageList;
    public List<ProjectAssetOverride> assetOverrides = [];
    public List<ProjectSceneOverride> sceneOverrides = [];
    public string keystoreName = "";
    public string keystoreAlias = "";
    public string scenesFolder = "";
    public string notionAccount = "";
    public string firebaseAccount = "";
}
