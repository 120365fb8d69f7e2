namespace ZDRGame.Game.Rewards.Daily.Payers;

/// <summary>Works out a multiplied reward.</summary>
public interface IRewardMultiplier
{
    int Multiply(int multiplier);

    bool CanBeMultiplied();
}
