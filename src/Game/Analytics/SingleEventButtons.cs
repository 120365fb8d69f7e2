namespace ZDRGame.Game.Analytics;

/// <summary>Names of events without parameters, sent as spelled here.</summary>
public enum SingleEventButtons
{
    Drive,
    Customization,
    Levels,
    FirstLevel,
    RewardedFreeCar,
    TryBuySubscription,
    CloseSubscription,
    TryCarUnlock,
}
