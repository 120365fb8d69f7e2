using ZDRGame.Game.Progress;

namespace ZDRGame.Game.Scenes;

/// <summary>Turns requests into scene switches, and writes the preferences that tell the next scene what to run.</summary>
public sealed partial class SceneLoader : Component
{
    /// <summary>The name of the <see cref="SceneEnum"/> mode that the game scene runs.</summary>
    public const string ModeKey = "CurrentScene";

    /// <summary>From this level index on, the player is sent back to the garage once, half-way through a list.</summary>
    private const int GarageStopIndex = 10;

    public string _modePrefName = ModeKey;

    private bool _firstOnline;
    private bool _initialized;
    private bool _switchingScene;
    private SpawnPose? _playerPosition;
    private SceneEnum _currentLevelScene;

    private SceneEnum? StoredMode => Utilities.FromName<SceneEnum>(Prefs.GetString(_modePrefName, nameof(SceneEnum.City)));

    public void LoadGarage()
    {
        if (!UnloadCityLevel())
            SwitchToGarage();
    }

    /// <summary>The start-up's way into the garage. A load mode left over from the last run must swallow neither this nor the next request.</summary>
    public IEnumerator<Wait> LoadGarageAfterTime(int time)
    {
        yield return Wait.Seconds(time);
        UnloadCityLevel();
        SwitchToGarage();
    }

    public void LoadLevels(SceneEnum scene, SpawnPose? pose, LevelLoadMode loadMode, string levelHash)
    {
        _currentLevelScene = scene;
        Log.Info($"Current level SCENE is {_currentLevelScene}");
        if (UnloadCityLevel())
            return;

        _playerPosition = pose;
        StoreLevelRequest(scene, _playerPosition, loadMode, levelHash);
        LoadScene(scene);
    }

    public void LoadLevelsNew(SpawnPose? pose, LevelLoadMode loadMode, string levelHash)
    {
        if (UnloadCityLevel())
            return;

        StoreLevelRequest(SceneEnum.CityLevels, pose, loadMode, levelHash);
        LoadCity();
    }

    public void LoadScene(SceneEnum scene)
    {
        _switchingScene = true;
        UpdateFirstLaunchPref();
        SceneTransition.SwitchScene(scene, "");
    }

    public void LoadCity() => LoadScene(SceneEnum.City);

    public void LoadImpossible() => LoadScene(SceneEnum.Impossible);

    public void NextLevelImpossible() => LoadImpossible();

    public void LoadStunt() => LoadScene(SceneEnum.Stunt);

    public void NextLevelStunt() => LoadStunt();

    public void LoadGameInitializer() => LoadScene(SceneEnum.GameInitializer);

    public void LoadCareer()
    {
        StoreMode(StateManagementHelper.instance.gameState == GameStates.Career ? SceneEnum.Career : SceneEnum.Levels);
        LoadCity();
    }

    public void LoadTraffic(bool customPosition)
    {
        Prefs.SetBool(CustomPositionKey, customPosition);
        StoreMode(SceneEnum.City);
        LoadCity();
    }

    public void FirstOnlineLoad()
    {
        if (!_initialized || _firstOnline)
            return;

        _firstOnline = true;
        StoreMode(SceneEnum.Online);
        LoadCity();
    }

    /// <summary>Loads the level whose index is stored by now; the garage at the half-way stop and past the last level.</summary>
    public void NextLevel()
    {
        if (LevelUtils.GetCurrentLevelIndex() is GarageStopIndex or >= LevelUtils.MaxLevelsAmount)
            LoadGarage();
        else if (StoredMode is { } mode)
            LoadLevels(mode, null, LevelLoadMode.Default, "");
    }

    public void SkipLevel()
    {
        var opened = LevelButtonState.Instance._buttonStates;
        if (opened != ButtonStates.WatchToPlay)
        {
            LevelUtils.SetCurrentLevelCompleted();
            if (opened == ButtonStates.WatchToUnlock)
                LevelUtils.SetPreviousLevelCompleted();

            LevelUtils.SetCurrentLevelIndex(LevelUtils.GetCurrentLevelIndex() + 1);
        }

        NextLevel();
    }

    public void RestartLevel()
    {
        if (StoredMode is { } mode)
            LoadScene(mode);
    }

    protected override void OnFirstRun()
    {
        _initialized = true;
        _firstOnline = Prefs.GetBool(FirstOnlineKey);
        SceneEvents.OnLoadGarage += LoadGarage;
        SceneEvents.OnLoadLevels += LoadLevels;
        SceneEvents.OnLoadLevelsNew += LoadLevelsNew;
    }

    protected override void OnDestroy()
    {
        if (!_switchingScene && Prefs.GetInt(LevelLoad) != 0)
            Prefs.SetInt(LevelLoad, 0);

        if (_initialized)
            Prefs.SetBool(FirstOnlineKey, _firstOnline);

        SceneEvents.OnLoadGarage -= LoadGarage;
        SceneEvents.OnLoadLevels -= LoadLevels;
        SceneEvents.OnLoadLevelsNew -= LoadLevelsNew;
    }

    private void SwitchToGarage()
    {
        StoreMode(SceneEnum.Garage);
        LoadScene(SceneEnum.Garage);
    }
}
