/*
 * Sets up dollars for the claim inherited from NewBaseReward, with the payer and the multiplier
 * starting from the same amount.
 */
namespace ZDRGame.Game.Rewards.Daily.Payers;

/// <summary>A day that pays dollars.</summary>
public sealed class DollarsReward(int rewardAmount) : NewBaseReward
{
    private readonly int _rewardAmount = rewardAmount;

    public override void InitBehaviours() =>
        (_rewardable, _rewardMultiplier) = (new MoneyRewardBehaviour(_rewardAmount), new MoneyRewardMultiplier(_rewardAmount));
}
