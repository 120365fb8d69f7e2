/*
 * Follows the gate's current target by its index. When the target changes, it loads that target's
 * count and tells the gate to open or close.
 */
namespace ZDRGame.Game.Ads.Gates;

/// <summary>Keeps a count for each of a gate's targets, and opens the gate only for one that still takes ads.</summary>
public sealed class MultipleRewardedViewsConstraints(RewardedConstraint gate) : RewardedViewsConstraint(gate)
{
    private IMultipleRewardTargetConstrainted? _multipleRewardTarget;
    private int _currentIndex;

    /// <summary>
    /// The index keeps the counts apart: an id of "car" at index 2 gives "car_2" followed by the
    /// suffix.
    /// </summary>
    protected override string CurrentRewardedViewsKey =>
        FormattableString.Invariant($"{_rewardedConstrained.UniqueId.Id}_{_currentIndex}{KeySuffix}");

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        _multipleRewardTarget = Require<IMultipleRewardTargetConstrainted>();
        _multipleRewardTarget.OnTargetChanged += ChangeCurrentIndex;
    }

    protected override void Initialize() => _rewardedConstrained.AdIntermediateFinished += CountView;

    protected override void OnDestroy()
    {
        // The target is still null if destruction comes before the first run.
        _multipleRewardTarget?.OnTargetChanged -= ChangeCurrentIndex;
        base.OnDestroy();
    }

    private void ChangeCurrentIndex(int index, bool isUnlocked)
    {
        // The index goes first, because the key is built from it.
        _currentIndex = index;
        LoadViews();
        if (HasEnoughViews || isUnlocked)
            _multipleRewardTarget?.DeactivateConstrained();
        else
            _multipleRewardTarget?.ActivateConstraint();
    }
}
