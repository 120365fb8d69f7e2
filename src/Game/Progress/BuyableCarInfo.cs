namespace ZDRGame.Game.Progress;

/// <summary>What a car of the catalogue takes to own.</summary>
/// <param name="Cost">Dollars.</param>
/// <param name="IsAdConstrained">Rewarded ads unlock the car.</param>
/// <param name="AdsToWatchAmount">How many of them.</param>
public sealed record BuyableCarInfo(int Cost, bool IsAdConstrained = false, int AdsToWatchAmount = 0);
