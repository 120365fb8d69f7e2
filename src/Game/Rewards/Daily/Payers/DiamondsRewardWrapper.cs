/*
 * Pays its own coins before passing a claim on to the reward it wraps, so the added coins are
 * already out when the inner reward announces the claim.
 */
namespace ZDRGame.Game.Rewards.Daily.Payers;

/// <summary>Adds coins to a day's reward.</summary>
public sealed class DiamondsRewardWrapper(int rewardAmount) : DailyRewardWrapper
{
    private readonly int _rewardAmount = rewardAmount;

    public override void InitBehaviours()
    {
        (_rewardable, _rewardMultiplier) = (new DiamondsRewardBehaviour(_rewardAmount), new DiamondsRewardMultiplier(_rewardAmount));
        base.InitBehaviours();
    }

    public override void ClaimReward()
    {
        _rewardable.GiveReward();
        base.ClaimReward();
    }

    public override bool TryMultiplyReward(int multiplier)
    {
        _rewardable.TrySetReward(_rewardMultiplier.Multiply(multiplier));
        // Pays directly instead of through ClaimReward, which would also claim the wrapped reward;
        // the next line already makes that one pay its multiple.
        _rewardable.GiveReward();
        return base.TryMultiplyReward(multiplier);
    }

    /// <summary>
    /// Coins that can be multiplied take precedence over the wrapped reward; the two amounts are
    /// not added up.
    /// </summary>
    public override int GetMultipliedValue(int multiplier) =>
        _rewardMultiplier.CanBeMultiplied() ? _rewardMultiplier.Multiply(multiplier) : base.GetMultipliedValue(multiplier);

    public override bool CanBeMultiplied() => _rewardMultiplier.CanBeMultiplied() || base.CanBeMultiplied();
}
