namespace ZDRGame.Game.Garage;

/// <summary>One car of the garage's catalogue.</summary>
/// <param name="Cost">Dollars.</param>
/// <param name="AdConstrained">Watching <paramref name="AdsAmount"/> rewarded ads unlocks it.</param>
public readonly record struct Car(Template CarPrefab, int Cost, int Index, bool AdConstrained, int AdsAmount);
