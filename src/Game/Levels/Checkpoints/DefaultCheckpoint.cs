namespace ZDRGame.Game.Levels.Checkpoints;

/// <summary>A gate, passed by driving into its trigger.</summary>
public sealed class DefaultCheckpoint : CheckpointChecker
{
    /// <summary>What the gate's x scale gains as it pops.</summary>
    public float _resizeExtent = 10;

    private bool isPassed;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isPassed || other.Owner.Tag != Tags.Player)
            return;

        isPassed = true;
        FireCheckpointPassed();
        GatePop.Play(Transform, _resizeExtent);
    }
}
