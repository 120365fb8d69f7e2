using ZDRGame.Game.Analytics.Senders;
using ZDRGame.Game.Levels.Checkpoints;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Scenes;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Game.Levels.SetUp;

/// <summary>
/// Activates the stored level of its list and puts the player's car on that level's start. It must be created before its
/// spawner, which would otherwise spawn a car of its own.
/// </summary>
public sealed class LevelsSetup : Component
{
    private const string ModeName = SceneLoader.ModeKey;

    public required LevelStartEvent _levelStart;
    public required LevelCountdown _startingCountdown;
    public required Level[] _levels;
    public required InstantiateCar _carSpawner;
    public required CheckpointsCounterPresenter _checkpointsPresenter;

    private Level _activeLevel = null!;

    /// <summary>The stored value that means the first level of the list: city levels are stored by their numbers, from 1.</summary>
    public int FirstLevelId { get; init; } = LevelUtils.FirstLevelIndex;

    public static bool IsLevelsMode() => Prefs.GetString(ModeName).Contains(nameof(SceneEnum.Levels), StringComparison.Ordinal);

    protected override void OnCreate()
    {
        if (!IsForCurrentState())
            return;

        ActivateLevel(StoredLevel());
        var car = _carSpawner.SpawnCar();
        _activeLevel.SetSpawnedCar(car);
        _activeLevel.Initialize(_checkpointsPresenter, _startingCountdown);
        StartRoutine(RegisterAtEndOfFrame(car));
    }

    private static IEnumerator<Wait> RegisterAtEndOfFrame(ZDR_CarController car)
    {
        yield return Wait.EndOfFrame;
        SceneManagerController.Instance.RegisterPlayer(car);
    }

    private bool IsForCurrentState()
    {
        if (Get<StateSetter>() is not { } setter)
            return true;

        var state = StateManagementHelper.instance.gameState;
        Log.Info("State setter is not null");
        Log.Info(state.ToString());
        return setter.sceneState == state;
    }

    // A value out of range is stored again as mended, so that the finish marks and pays the level that was really played.
    private int StoredLevel()
    {
        int id = StoredIndex.Nearest(LevelUtils.GetCurrentLevelIndex(), FirstLevelId, FirstLevelId + _levels.Length - 1, "level index");
        LevelUtils.SetCurrentLevelIndex(id);
        return id - FirstLevelId;
    }

    private void ActivateLevel(int index)
    {
        _activeLevel = _levels[index];
        _carSpawner.SetSpawnTransform(_activeLevel.CarSpawnPoint);
        _carSpawner.LentCar = _activeLevel.LentCar;
        _activeLevel.Owner.SetActive(true);
        StartRoutine(_levelStart.SendLevelStartEventAfterDelay(index + 1));
    }
}
