namespace ZDRGame.Game.Ads.Wrappers;

/// <summary>Rewarded ads as the game sees them.</summary>
public interface IAdRewarded
{
    Action? RewardedShown { get; set; }

    Action? RewardedShowFailed { get; set; }

    Action? RewardedCompleted { get; set; }

    Action? RewardedClosed { get; set; }

    Action<bool>? RewardAvailabilityChanged { get; set; }

    void Initialize();

    void Destroy();

    /// <summary>Answers true once the reward is earned and the ad closed, false at once without an ad, and otherwise not at all.</summary>
    void ShowRewarded(Action<bool>? callback);

    bool IsAvailable();
}
