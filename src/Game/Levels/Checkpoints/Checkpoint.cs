namespace ZDRGame.Game.Levels.Checkpoints;

/// <summary>A gate that stands alone, outside any level's chain.</summary>
public sealed class Checkpoint : Component
{
    /// <inheritdoc cref="DefaultCheckpoint._resizeExtent"/>
    public float _resizeExtent = 10;

    public event Action? CheckpointPassed;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;

        CheckpointPassed?.Invoke();
        GatePop.Play(Transform, _resizeExtent);
    }
}
