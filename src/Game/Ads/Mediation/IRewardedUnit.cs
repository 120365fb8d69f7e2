namespace ZDRGame.Game.Ads.Mediation;

/// <summary>The service's rewarded ads, which it loads by itself. "Rewarded" and "closed" may come in either order.</summary>
public interface IRewardedUnit
{
    event Action<AdInfo>? Opened;

    event Action<AdInfo>? Closed;

    event Action<AdInfo>? Available;

    event Action? Unavailable;

    event Action<AdError, AdInfo>? ShowFailed;

    /// <summary>With the placement's name.</summary>
    event Action<string, AdInfo>? Rewarded;

    event Action<AdInfo>? Clicked;

    bool IsAvailable { get; }

    void Show();
}
