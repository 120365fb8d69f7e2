/*
 * Reads the stored mode once, on creation, and shows or hides the whole car container by whether
 * that mode is on the exclusion list.
 */
using ZDRGame.Game.Scenes;

namespace ZDRGame.Game.City.Switching;

/// <summary>Keeps the display cars out of the modes that have no use for them.</summary>
public sealed class CarContainerChecker : Component
{
    public required SceneObject _carContainer;
    public IReadOnlyList<SceneEnum> _scenesForDisableNPSs = [];
    public string _modePrefName = SceneLoader.ModeKey;
    public string _defaultMode = nameof(SceneEnum.Levels);

    protected override void OnCreate()
    {
        // The default name covers a key that is not set, and a name that matches no mode ends as
        // Levels.
        var mode = Utilities.FromName<SceneEnum>(Prefs.GetString(_modePrefName, _defaultMode)) ?? SceneEnum.Levels;
        bool isWanted = !_scenesForDisableNPSs.Contains(mode);
        Log.Info(isWanted ? "Activating car container " : "Dectivating car container ");
        _carContainer.SetActive(isWanted);
    }
}
