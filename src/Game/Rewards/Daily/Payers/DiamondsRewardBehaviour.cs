/*
 * Raises a currency event with the amount it holds, which TrySetReward replaces rather than adds
 * to.
 */
using ZDRGame.Game.Economy;

namespace ZDRGame.Game.Rewards.Daily.Payers;

/// <summary>Pays coins.</summary>
public sealed class DiamondsRewardBehaviour(int rewardAmount) : IRewardable
{
    private int _rewardAmount = rewardAmount;

    public void TrySetReward(int reward) => _rewardAmount = reward;

    public void GiveReward() => CurrencyEvents.SendCoinsAdded(_rewardAmount);
}
