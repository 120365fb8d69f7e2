using ZDRGame.Game.Analytics;
using ZDRGame.Game.Progress;
using ZDRGame.Vehicles.Legacy;

namespace ZDRGame.Game.Levels.Checkpoints;

/// <summary>Offers a level's checkpoints one at a time, and reports each pass and the finish.</summary>
public sealed class CheckpointManager : Component
{
    /// <summary>Runs after every pass but the last.</summary>
    public Action? _checkpointPassed;

    public Action? FinishPassed;

    /// <summary>In driving order. The last one is the finish.</summary>
    public required CheckpointChecker[] _checkpoints;

    private FlashLight? _flashLight;
    private int _currentCheckpoint;

    /// <summary>With the number of checkpoints passed so far.</summary>
    public event Action<int>? CheckpointPassed;

    public int CheckpointsAmount => _checkpoints.Length;

    /// <summary>The stored value that means the first level of the list: city levels are stored by their numbers, from 1.</summary>
    public int FirstLevelId { get; init; } = LevelUtils.FirstLevelIndex;

    /// <summary>Counted from 1, whichever way the list stores its levels.</summary>
    private int LevelNumber => LevelUtils.GetCurrentLevelIndex() - FirstLevelId + 1;

    /// <summary>The checkpoint to drive to; none after the finish.</summary>
    public CheckpointChecker? Current => CheckpointsRemains() ? _checkpoints[_currentCheckpoint] : null;

    public static void SendCheckpointPassed(string levelType, int levelNum, int checkpointNum) =>
        AnalyticsEvents.SendMultipleParametrisedEventTriggered("City-Level_Checkpoint-Passed", new()
        {
            [nameof(EventParametersButtons.LevelName)] = FormattableString.Invariant($"{levelNum}-{checkpointNum}"),
            [nameof(EventParametersButtons.LevelType)] = levelType,
        });

    public bool CheckpointsRemains() => _currentCheckpoint < _checkpoints.Length;

    public void NextCheckpoint()
    {
        _checkpoints[_currentCheckpoint++].CheckpointPassed -= NextCheckpoint;
        SendCheckpointPassed(LevelUtils.GetCurrentLevelType().ToString(), LevelNumber, _currentCheckpoint);
        CheckpointPassed?.Invoke(_currentCheckpoint);

        if (Current is not { } next)
        {
            FinishPassed?.Invoke();
            return;
        }

        _checkpointPassed?.Invoke();
        ActivateCheckpoint(next);
        _flashLight?.tTarget = next.Transform;
    }

    public void ActivateCheckpoint(CheckpointChecker checkpoint)
    {
        checkpoint.Owner.SetActive(true);
        checkpoint.CheckpointPassed += NextCheckpoint;
    }

    public void PlayCheckpointSound(AudioClip clip) => SoundFactory.Instance?.PlayAudio(clip, isFinish: !CheckpointsRemains());

    protected override void OnFirstRun()
    {
        ActivateCheckpoint(_checkpoints[0]);
        foreach (var later in _checkpoints.Skip(1))
            later.Owner.SetActive(false);

        StartRoutine(FindFlashLight());
    }

    private IEnumerator<Wait> FindFlashLight()
    {
        yield return Wait.EndOfFrame;
        _flashLight = Scene.FindTagged(Tags.Player)?.Get<FlashLight>();
        _flashLight?.tTarget = Current?.Transform;
    }
}
