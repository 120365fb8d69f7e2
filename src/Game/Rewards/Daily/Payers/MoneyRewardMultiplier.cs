/*
 * Multiplies the amount it was built with, which stays fixed, so repeated calls do not compound:
 * 100 by 3 gives 300 each time.
 */
namespace ZDRGame.Game.Rewards.Daily.Payers;

/// <summary>Multiplies an amount of dollars.</summary>
public sealed class MoneyRewardMultiplier(int valueToMultiply) : IRewardMultiplier
{
    private readonly int _valueToMultiply = valueToMultiply;

    public int Multiply(int multiplier) => _valueToMultiply * multiplier;

    public bool CanBeMultiplied() => true;
}
