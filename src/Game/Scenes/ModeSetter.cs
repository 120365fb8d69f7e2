/*
 * Reads the stored mode name as the object is created, turns it into a number, switches off the
 * groups at other numbers and switches on the chosen one. The chosen group's callback runs last,
 * when its objects have been activated.
 */
namespace ZDRGame.Game.Scenes;

/// <summary>
/// Brings one of the game scene's five asset groups alive. A group's place in the list is the <see cref="SceneEnum"/> value that
/// chooses it, whatever its name says; every later value runs the first group.
/// </summary>
public sealed class ModeSetter : Component
{
    public SceneObject[] _CityAssets = [];
    public SceneObject[] _ParkingAssets = [];
    public SceneObject[] _StuntAssets = [];
    public SceneObject[] _RampAssets = [];
    public SceneObject[] _levelsAssets = [];

    public Action? _CityLoaded;
    public Action? _ParkingLoaded;
    public Action? _StuntLoaded;
    public Action? _RampLoaded;
    public Action? _levelsLoaded;

    public string _modePrefName = SceneLoader.ModeKey;
    public string _defaultMode = nameof(SceneEnum.Levels);

    private SceneObject[][] _allAssets = [];

    public static void EnableMode(SceneObject[] group) => Array.ForEach(group, member => member.SetActive(true));

    public static void DisableMode(SceneObject[] group) => Array.ForEach(group, member => member.SetActive(false));

    public void SetMode()
    {
        _allAssets = [_CityAssets, _ParkingAssets, _StuntAssets, _RampAssets, _levelsAssets];
        // Must keep the order of _allAssets, because one index picks both the group and its
        // callback.
        Action?[] loaded = [_CityLoaded, _ParkingLoaded, _StuntLoaded, _RampLoaded, _levelsLoaded];

        // A stored name that is no SceneEnum value gives the default, Levels, which is 0 and so
        // runs _CityAssets. The name City is 3 and runs _RampAssets.
        var mode = Utilities.FromName<SceneEnum>(Prefs.GetString(_modePrefName, _defaultMode)) ?? default;
        Log.Info($"CURRENT SCENE IS {mode}");
        Log.Info($"current scene number is {(int)mode}");

        // Stays 0 when no group matches: Career is 5, so the loop switches off all five groups and
        // _CityAssets comes on afterwards.
        int chosen = 0;
        for (int number = 0; number < _allAssets.Length; number++)
        {
            if (number == (int)mode)
            {
                chosen = number;
                Log.Info($"Asset to enable is {number}");
            }
            else
            {
                DisableMode(_allAssets[number]);
                Log.Info($"assets name {string.Join(", ", _allAssets[number].Select(member => member.Name))} {number}");
            }
        }

        EnableMode(_allAssets[chosen]);
        loaded[chosen]?.Invoke();
    }

    protected override void OnCreate() => SetMode();
}
