namespace ZDRGame.Game.Rewards.Spin;

/// <summary>How a burst of icons fans out and flies to its target. Times are in seconds.</summary>
public sealed record QueueCollectionAnimationData
{
    public required Template CollectiblePrefab { get; init; }

    /// <summary>At least 1.</summary>
    public int SpawnCollectiblesNumber { get; init; } = 1;

    /// <summary>Degrees either way.</summary>
    public float PossibleAngleDeviation { get; init; }

    public float DisintegrateDistance { get; init; }

    public float DisintegrateDistanceDeviation { get; init; }

    public float DisintegrateDurationPerCollectible { get; init; }

    public float PauseBetweenCollectibleDisintegration { get; init; }

    public float MoveToTargetDuration { get; init; }

    public float PauseBetweenCollectiblesMoving { get; init; }
}
