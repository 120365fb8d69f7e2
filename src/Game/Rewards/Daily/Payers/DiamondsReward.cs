/*
 * Hands one amount to both the payer and the multiplier, which the claim inherited from
 * NewBaseReward then uses.
 */
namespace ZDRGame.Game.Rewards.Daily.Payers;

/// <summary>A day that pays coins.</summary>
public sealed class DiamondsReward(int rewardAmount) : NewBaseReward
{
    private readonly int _rewardAmount = rewardAmount;

    public override void InitBehaviours() =>
        (_rewardable, _rewardMultiplier) = (new DiamondsRewardBehaviour(_rewardAmount), new DiamondsRewardMultiplier(_rewardAmount));
}
