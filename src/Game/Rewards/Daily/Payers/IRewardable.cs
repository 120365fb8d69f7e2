namespace ZDRGame.Game.Rewards.Daily.Payers;

/// <summary>Pays an amount of one currency.</summary>
public interface IRewardable
{
    void TrySetReward(int reward);

    void GiveReward();
}
