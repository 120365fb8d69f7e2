/*
 * Builds the icons hidden at the start point, then lets a routine send them outwards in turn, and
 * after that to the target in the same order. Each arrival reports its share and destroys its
 * icon. The last one also raises OnComplete, which SpinWindow uses to count a spin.
 */
namespace ZDRGame.Game.Rewards.Spin;

/// <summary>A burst of icons that fan out and then fly, one by one, to a target.</summary>
public sealed class QueueCollectionAnimation(QueueCollectionAnimationData animationData, Transform collectibleStart) : Component
{
    private readonly QueueCollectionAnimationData _animationData = animationData;
    private readonly Transform _collectibleStart = collectibleStart;

    /// <summary>The last icon has arrived.</summary>
    public event Action? OnComplete;

    /// <summary>With the share of the icons, 0..1, that have arrived.</summary>
    public event Action<float>? OnCollectibleReachedTarget;

    public void StartAnimation(Transform target) =>
        StartRoutine(Burst([.. Enumerable.Range(1, _animationData.SpawnCollectiblesNumber).Select(SpawnIcon)], target));

    private static float Within(float deviation) => Chance.Range(-deviation, deviation);

    private Transform SpawnIcon(int number)
    {
        // Spreads the icons evenly round the circle: with 8 of them, number 1 points to 45 degrees
        // and number 8 to 360, before the random deviation.
        float angle = 360f / _animationData.SpawnCollectiblesNumber * number + Within(_animationData.PossibleAngleDeviation);
        var icon = Owner.Add(_animationData.CollectiblePrefab.Build().Hidden()).Transform;
        icon.SetPose(_collectibleStart.Position, Rotations.Euler(0, 0, angle));
        return icon;
    }

    private IEnumerator<Wait> Burst(Transform[] icons, Transform target)
    {
        foreach (var icon in icons)
        {
            icon.Owner.SetActive(true);
            float distance = _animationData.DisintegrateDistance + Within(_animationData.DisintegrateDistanceDeviation);
            icon.TweenLocalPosition(icon.LocalPosition + icon.Up * distance, _animationData.DisintegrateDurationPerCollectible);
            yield return Wait.Seconds(_animationData.PauseBetweenCollectibleDisintegration);
        }

        foreach (var (index, icon) in icons.Index())
        {
            // Reads the target's position as each icon departs, so a later move of the target is
            // not followed. The flights last equally long, so the icons arrive in the order they
            // left.
            icon.TweenPosition(target.Position, _animationData.MoveToTargetDuration).OnComplete(() => Arrive(icon, index + 1, icons.Length));
            yield return Wait.Seconds(_animationData.PauseBetweenCollectiblesMoving);
        }
    }

    private void Arrive(Transform icon, int arrived, int count)
    {
        // The cast keeps the fraction: 2 of 8 gives 0.25, where whole numbers would give 0.
        OnCollectibleReachedTarget?.Invoke((float)arrived / count);
        if (arrived == count)
            OnComplete?.Invoke();

        icon.Owner.Destroy();
    }
}
