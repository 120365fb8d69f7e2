/*
 * Wraps the service's rewarded ads so that a reward is granted after both the earning and the
 * closing have been reported. ShowRewarded stores the callback and resets two flags, OnRewarded
 * and OnClosed each record their half, and whichever comes second calls Grant. A failed show drops
 * the callback and informs the RewardedShowFailed listeners instead.
 */
using ZDRGame.Game.Ads.Mediation;
using ZDRGame.Game.Analytics.Sinks;

namespace ZDRGame.Game.Ads.Wrappers;

/// <summary>Pairs the service's "rewarded" and "closed" notices, in whichever order they come, into one grant.</summary>
public sealed class ISRewarded(IRewardedUnit service, IGameMetricsSdk metrics) : IAdRewarded
{
    private readonly IAdRewardsEvents _adEvents = new GameAnalyticsAdEvents(metrics);
    private Action<bool>? _callback;
    /// <summary>
    /// Set by OnClosed and cleared by Grant or the next show. It tells OnRewarded that it is the
    /// second notice.
    /// </summary>
    private bool _adClosed;
    /// <summary>
    /// The counterpart for a reward that comes while the ad is still open.
    /// </summary>
    private bool _rewardPending;

    /// <summary>
    /// As with the other settable actions here, add handlers with +=, since = replaces those
    /// already there.
    /// </summary>
    public Action? RewardedShown { get; set; }

    public Action? RewardedShowFailed { get; set; }

    public Action? RewardedCompleted { get; set; }

    public Action? RewardedClosed { get; set; }

    public Action<bool>? RewardAvailabilityChanged { get; set; }

    /// <summary>
    /// Requests no load, unlike the interstitial wrapper, because the service fetches these ads
    /// itself.
    /// </summary>
    public void Initialize()
    {
        service.Opened += OnOpened;
        service.Closed += OnClosed;
        service.Available += OnAvailable;
        service.Unavailable += OnUnavailable;
        service.ShowFailed += OnShowFailed;
        service.Rewarded += OnRewarded;
        service.Clicked += OnClicked;
    }

    public void Destroy()
    {
        service.Opened -= OnOpened;
        service.Closed -= OnClosed;
        service.Available -= OnAvailable;
        service.Unavailable -= OnUnavailable;
        service.ShowFailed -= OnShowFailed;
        service.Rewarded -= OnRewarded;
        service.Clicked -= OnClicked;
    }

    public void ShowRewarded(Action<bool>? callback)
    {
        // Returns before the reset, so a late reward for the previous ad can still reach its own
        // callback.
        if (!IsAvailable())
        {
            callback?.Invoke(false);
            return;
        }

        // Nothing of the previous ad may count towards this one.
        (_callback, _adClosed, _rewardPending) = (callback, false, false);
        service.Show();
    }

    public bool IsAvailable() => service.IsAvailable;

    private void OnAvailable(AdInfo ad) => RewardAvailabilityChanged?.Invoke(true);

    private void OnUnavailable() => RewardAvailabilityChanged?.Invoke(false);

    private void OnOpened(AdInfo ad)
    {
        Log.Info("Rewarded opened");
        _adEvents.HandleRewardedAdOpening(ad.AdNetwork);
        RewardedShown?.Invoke();
    }

    private void OnShowFailed(AdError error, AdInfo ad)
    {
        Log.Warning($"Rewarded is failed to show because of {error}");
        // Dropped without an answer, so a caller that must react to a failed show needs
        // RewardedShowFailed.
        _callback = null;
        _adEvents.HandleRewardedAdFailedToLoad(ad.AdNetwork);
        RewardedShowFailed?.Invoke();
    }

    private void OnRewarded(string placement, AdInfo ad)
    {
        Log.Info("Rewarded is completed");
        // If the ad closed first, this notice completes the pair and grants at once. If not, it
        // leaves a mark for OnClosed.
        if (_adClosed)
            Grant();
        else
            _rewardPending = true;
    }

    // Without a reward the callback is kept: its notice may still be on the way.
    private void OnClosed(AdInfo ad)
    {
        _adClosed = true;
        Log.Info("Rewarded closed");
        if (_rewardPending)
        {
            _adEvents.HandleUserEarnedReward(ad.AdNetwork);
            Grant();
        }

        // Listeners cannot rely on the order: this follows RewardedCompleted when the reward came
        // first, and precedes it when the close did.
        RewardedClosed?.Invoke();
    }

    private void OnClicked(AdInfo ad) => Log.Info("reward clicked");

    private void Grant()
    {
        // Copied and cleared before anyone is called, because a listener may start the next ad
        // through ShowRewarded, and a later reset would wipe that ad's callback.
        var callback = _callback;
        (_callback, _adClosed, _rewardPending) = (null, false, false);
        RewardedCompleted?.Invoke();
        callback?.Invoke(true);
    }
}
