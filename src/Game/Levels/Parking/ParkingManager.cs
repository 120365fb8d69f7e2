using ZDRGame.Game.Levels.Checkpoints;
using ZDRGame.Game.Levels.Results;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Scenes;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Game.Levels.Parking;

/// <summary>Starts and ends a level of any kind: holds the car until the countdown is over, and opens the result at the finish.</summary>
public sealed class ParkingManager : Component
{
    private const float ReleaseDelay = 0.03f;

    /// <summary>The finish flags. The level ends when all six are set.</summary>
    public bool t1, t2, t3, t0, tFront, tBack;

    public required LevelResultPopup LevelResultPopup;

    /// <summary>The driving controls on the screen, hidden at the finish.</summary>
    public required SceneObject Controller;

    public SceneObject? Helper;

    private bool _levelStarted;
    private ZDR_CarController _vehicle = null!;
    private bool _isFinish;
    private bool _isFinished;
    private bool _isScored;
    private CheckpointManager? _checkpointManager;

    /// <summary>The player has control, and has not finished yet.</summary>
    public bool IsUnderWay => _levelStarted && !_isFinish;

    public void Initialize(CheckpointManager? manager)
    {
        _vehicle = SceneManagerController.Instance.activePlayerVehicle!;
        CarUtils.SetControl(_vehicle, false);
        _checkpointManager = manager;
        _checkpointManager?.FinishPassed += CrossedFinish;
    }

    public void StartLevel() => StartRoutine(Release());

    public void CrossedFinish() => t0 = t1 = t2 = t3 = tFront = tBack = true;

    public void SetLevelCompleted()
    {
        switch (LevelButtonState.Instance._buttonStates)
        {
            case ButtonStates.WatchToPlay:
                break;
            case ButtonStates.WatchToUnlock:
                LevelUtils.SetCurrentLevelCompleted();
                LevelUtils.SetPreviousLevelCompleted();
                break;
            case var opened:
                Log.Info($"Level completed with {opened}");
                LevelUtils.SetCurrentLevelCompleted();
                break;
        }
    }

    public void CheckTimeToFinished()
    {
        SetLevelCompleted();
        if (_isScored)
            return;

        _isFinished = _isScored = true;
        LevelResultPopup.Init(success: true);
        LevelResultPopup.Owner.SetActive(true);
        Controller.SetActive(false);

        // Hiding the controls is not enough where there is a keyboard.
        CarUtils.SetControl(_vehicle, false);
        _vehicle.FullStop();
    }

    protected override void OnUpdate()
    {
        if (!_levelStarted || _isFinished || !(t0 && t1 && t2 && t3 && tFront && tBack))
            return;

        _isFinish = true;
        CheckTimeToFinished();
    }

    protected override void OnDisable() => _checkpointManager?.FinishPassed -= CrossedFinish;

    private IEnumerator<Wait> Release()
    {
        yield return Wait.Seconds(ReleaseDelay);
        _levelStarted = true;
        CarUtils.SetControl(_vehicle, true);
    }
}
