/*
 * Checks the saved completion of one level on its first run and at each later call of
 * CheckRequirement, and swaps the sprite once it is met.
 */
namespace ZDRGame.Game.Progress;

/// <summary>Gives an image its unlocked look when a certain level has been completed.</summary>
public sealed class LevelTypeConstraint(LevelType constrainedType, int requiredLevelIndex, Image presenter, Sprite unlockedState) : Constraint
{
    private readonly LevelType _constrainedType = constrainedType;
    private readonly int _requiredLevelIndex = requiredLevelIndex;
    private readonly Image _presenter = presenter;
    private readonly Sprite _unlockedState = unlockedState;
    private bool _requirementSatisfied;

    public override void CheckRequirement()
    {
        // Once met, this returns early, so later calls neither read the preference nor invoke the
        // callback again.
        if (_requirementSatisfied || !LevelUtils.IsLevelCompleted(_constrainedType, _requiredLevelIndex))
            return;

        RequirementSatisfied?.Invoke();
        _presenter.Sprite = _unlockedState;
        _requirementSatisfied = true;
    }

    protected override void OnFirstRun() => CheckRequirement();
}
