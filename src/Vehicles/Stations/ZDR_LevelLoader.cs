namespace ZDRGame.Vehicles.Stations;

/// <summary>Lets a button load a scene by name, with no transition.</summary>
public sealed class ZDR_LevelLoader : Component
{
    public void LoadLevel(string levelName) => Scene.Load(levelName);
}
