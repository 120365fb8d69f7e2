/*
 * Pays through two helpers that a subclass creates in InitBehaviours, which OnCreate runs: one
 * holds and pays the amount, the other works out its multiple. A claim pays, locks the button and
 * raises RewardClaimed. Both helpers are null until InitBehaviours has run, so nothing can be
 * claimed before that.
 */
namespace ZDRGame.Game.Rewards.Daily.Payers;

/// <summary>Base of what a day cell pays.</summary>
public abstract class NewBaseReward : Component
{
    protected IRewardable _rewardable = null!;
    protected IRewardMultiplier _rewardMultiplier = null!;

    public event Action? RewardClaimed;

    /// <summary>Unless given, the button on the same object.</summary>
    public Button? RewardButton { get => field ??= Get<Button>(); init; }

    public virtual void InitBehaviours() { }

    public virtual void ClaimReward()
    {
        _rewardable.GiveReward();
        SetCanClaim(false);
        // Comes last, so that a listener which sets the button again has the final word.
        RewardClaimed?.Invoke();
    }

    /// <summary>Claims a multiple of the reward.</summary>
    public virtual bool TryMultiplyReward(int multiplier)
    {
        int value = _rewardMultiplier.Multiply(multiplier);
        // Must come before ClaimReward, which pays whatever the payer holds: 100 with a multiplier
        // of 3 pays 300.
        _rewardable.TrySetReward(value);
        ClaimReward();
        Log.Info($"value {value}");
        Log.Info($"multiplier {multiplier}");
        return _rewardMultiplier.CanBeMultiplied();
    }

    public virtual int GetMultipliedValue(int multiplier) => _rewardMultiplier.Multiply(multiplier);

    public virtual bool CanBeMultiplied() => _rewardMultiplier.CanBeMultiplied();

    public void SetCanClaim(bool canClaim) => RewardButton?.Interactable = canClaim;

    protected override void OnCreate() => InitBehaviours();
}
