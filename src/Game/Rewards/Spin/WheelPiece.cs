namespace ZDRGame.Game.Rewards.Spin;

/// <summary>A segment of the prize wheel.</summary>
/// <param name="Index">Its place in the wheel's list, which is also its number of segments from the first.</param>
/// <param name="Weight">Cumulative, 0..1: the piece takes the draws above the next lower weight, up to its own.</param>
/// <param name="RewardIcon">Shown when it is won.</param>
/// <param name="RewardType">What it pays.</param>
/// <param name="RewardQuantity">How much.</param>
public sealed record WheelPiece(int Index, float Weight, Sprite? RewardIcon, Rewards RewardType, int RewardQuantity);
