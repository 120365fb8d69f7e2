namespace ZDRGame.Game.Ads.Gates;

/// <summary>Gives the gate beside it a ladder of rewards: each ad grants the next step, and the last step repeats.</summary>
public sealed class RewardSwitcher : Component
{
    /// <summary>One for each step.</summary>
    public required IReadOnlyList<Sprite?> _sprites;

    /// <summary>At least as many as <see cref="_sprites"/>.</summary>
    public required IReadOnlyList<Action> _rewardedEvents;

    public bool _rememberResult;

    /// <summary>The key that the step is saved under. Author one, or nothing is found again.</summary>
    public string _hash = Guid.NewGuid().ToString();

    private RewardedConstraint _rewardedConstraint = null!;
    private int _currentReward;

    protected override void OnCreate()
    {
        if (_rememberResult)
            MoveTo(Prefs.GetInt(_hash));

        _rewardedConstraint = Require<RewardedConstraint>();
        _rewardedConstraint.AdFinished += GrantStep;
    }

    protected override void OnDestroy()
    {
        if (_rememberResult)
            Prefs.SetInt(_hash, _currentReward);

        _rewardedConstraint.AdFinished -= GrantStep;
    }

    private void GrantStep()
    {
        _rewardedEvents[_currentReward]();
        MoveTo(_currentReward + 1);
    }

    private void MoveTo(int step) => _currentReward = Math.Clamp(step, 0, _sprites.Count - 1);
}
