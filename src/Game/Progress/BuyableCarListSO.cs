namespace ZDRGame.Game.Progress;

/// <summary>The garage's price list, indexed like the list of cars.</summary>
public sealed record BuyableCarListSO(IReadOnlyList<BuyableCarInfo> BuyableCars);
