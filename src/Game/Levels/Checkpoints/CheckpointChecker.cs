namespace ZDRGame.Game.Levels.Checkpoints;

/// <summary>One link of a level's chain of checkpoints.</summary>
public abstract class CheckpointChecker : Component
{
    public event Action? CheckpointPassed;

    public void FireCheckpointPassed() => CheckpointPassed?.Invoke();
}
