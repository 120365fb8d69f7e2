/*
 * Holds the amount that GiveReward sends out as a currency event; paying does not clear it, so a
 * further call pays again.
 */
using ZDRGame.Game.Economy;

namespace ZDRGame.Game.Rewards.Daily.Payers;

/// <summary>Pays dollars.</summary>
public sealed class MoneyRewardBehaviour(int rewardAmount) : IRewardable
{
    private int _rewardAmount = rewardAmount;

    public void TrySetReward(int reward)
    {
        _rewardAmount = reward;
        Log.Info($"TRY SET REWARD  _reward amount is{reward}");
    }

    public void GiveReward() => CurrencyEvents.SendDollarsAdded(_rewardAmount);
}
