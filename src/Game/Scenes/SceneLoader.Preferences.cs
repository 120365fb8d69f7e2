/*
 * Keeps what has to outlast a scene switch in preferences: the mode, the load mode, the start pose
 * and the key of the level being played. The loading methods write a request here before they
 * switch, and UnloadCityLevel decides whether a new request may go ahead.
 */
namespace ZDRGame.Game.Scenes;

public sealed partial class SceneLoader
{
    public const string PlayerPosition = "PlayerPosition";
    public const string PlayerRotation = "PlayerRotation";
    public const string LevelLoad = "LevelLoadMode";
    public const string FirstOnlineKey = "FirstOnline";
    /// <summary>
    /// Holds a count, not a flag: LoadScene adds one each time, and it stops at the largest int.
    /// </summary>
    public const string FirstLaunchPref = "IsFirstLaunch";
    public const string CustomPositionKey = "CustomPosition";
    public const string LevelHashKey = "LevelHash";

    private const string FirstPlayKey = "FirstPlay";

    /// <summary>Counts one more scene switch.</summary>
    public static void UpdateFirstLaunchPref() => Prefs.SetInt(FirstLaunchPref, int.CreateSaturating(Prefs.GetInt(FirstLaunchPref) + 1L));

    /// <summary>
    /// Writes one float per axis, so PlayerPosition becomes PlayerPosition0, PlayerPosition1 and
    /// PlayerPosition2; GetVector must read the same suffixes.
    /// </summary>
    public static void SaveVector(Vector3 vector, string key)
    {
        for (int axis = 0; axis < 3; axis++)
            Prefs.SetFloat($"{key}{axis}", vector[axis]);
    }

    public static Vector3 GetVector(string key) => new(Prefs.GetFloat($"{key}0"), Prefs.GetFloat($"{key}1"), Prefs.GetFloat($"{key}2"));

    public static void SetFirstPlay()
    {
        if (Prefs.GetBool(FirstPlayKey, true))
            Prefs.SetBool(FirstPlayKey, false);
    }

    /// <summary>Marks as done the city level point that is being played.</summary>
    public void LevelFinished() => Prefs.SetInt(Prefs.GetString(LevelHashKey), 1);

    /// <summary>Clears the load mode. True if one was set: the request that asked then ends there.</summary>
    public bool UnloadCityLevel()
    {
        var mode = (LevelLoadMode)Prefs.GetInt(LevelLoad);
        Log.Info($"UNload city level is {mode}");
        if (mode == LevelLoadMode.Default)
            return false;

        // With City stored, the first LoadGarage ends here and the second finds Default and
        // switches.
        Prefs.SetInt(LevelLoad, 0);
        return true;
    }

    private void StoreMode(SceneEnum mode) => Prefs.SetString(_modePrefName, mode.ToString());

    private void StoreLevelRequest(SceneEnum mode, SpawnPose? pose, LevelLoadMode loadMode, string levelHash)
    {
        Prefs.SetInt(LevelLoad, (int)loadMode);
        // Without a pose, or in Default mode, the previously saved pose stays in the preferences,
        // so read it only together with the load mode.
        if (pose is { } start && loadMode != LevelLoadMode.Default)
        {
            SaveVector(start.Position, PlayerPosition);
            SaveVector(start.EulerAngles, PlayerRotation);
        }

        Prefs.SetString(LevelHashKey, levelHash);
        StoreMode(mode);
    }
}
