namespace ZDRGame.Vehicles.Stations;

/// <summary>A menu of demonstration scenes, which stays with the player from one to the next.</summary>
public sealed class ZDR_AIO(SceneObject levels, SceneObject back, Slider slider) : KeptAlive<ZDR_AIO>
{
    public SceneObject? onlineLevels, HLMLevels;

    private SceneLoad? async;

    public void LoadLevel(string levelName) => async = Scene.Load(levelName);

    public void ToggleMenu(SceneObject menu)
    {
        levels.SetActive(false);
        back.SetActive(false);
        menu.SetActive(true);
    }

    public void Quit() => Application.RequestQuit();

    // A scene is built in one go, so a load has no progress to show but that it has begun.
    protected override void OnUpdate() => slider.Owner.SetActive(async is { IsDone: false });
}
