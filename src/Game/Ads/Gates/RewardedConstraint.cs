using ZDRGame.Game.Analytics.Senders;
using ZDRGame.Game.Widgets;

namespace ZDRGame.Game.Ads.Gates;

/// <summary>
/// Grants something for a rewarded ad, or for several when a <see cref="RewardedViewsConstraint"/> beside it counts them. It needs
/// a <see cref="Widgets.UniqueId"/> on its object, and reports through a <see cref="VideoAdAnalytics"/> if there is one.
/// </summary>
public class RewardedConstraint : Component
{
    public Action? _rewardUnavailable;
    public Action? _rewardAvailable;

    /// <summary>The reward is granted.</summary>
    public Action? _adWatchFinished;

    /// <summary>At creation, with <see cref="_activateRewardedOnStart"/>: the reward was earned before.</summary>
    public Action? _adWatchFinishedOnLaunch;

    public Action? _adWatchFailed;
    public bool _rememberResult = true;
    public bool _activateRewardedOnStart;

    /// <summary>Leaves the granting to the view counter even when one view is enough.</summary>
    public bool _saveOneReward;

    /// <summary>The screen's name in the analytics event.</summary>
    public string _screenName = "";

    private int _neededViews = 1;
    private bool _adWatched;
    private bool _isRewardAvailable;
    private VideoAdAnalytics? _videoAdAnalytics;
    private RewardedViewsConstraint? _rewardedViewsConstraint;
    private AdInitializer? ads;

    /// <summary>The reward was granted.</summary>
    public event Action? AdFinished;

    /// <summary>One of the counted ads was watched.</summary>
    public event Action? AdIntermediateFinished;

    public UniqueId UniqueId { get; private set; } = null!;

    public int NeededViews { get => _neededViews; set => _neededViews = value; }

    private string EarnedKey => $"{UniqueId.Id}{UniqueId.Id}_IsRewardedWatched";

    public void WatchAd()
    {
        if (AdInitializer.Instance is { } frontDoor)
            frontDoor.ShowRewarded(RewardedResult);
        else
            RewardedResult(false);
    }

    public virtual void AdFinishedSuccess()
    {
        _adWatched = true;
        Prefs.SetBool(EarnedKey, true);
        AdFinished?.Invoke();
        _adWatchFinished?.Invoke();
        _videoAdAnalytics?.SendEventVideoAdClicked(_screenName);
    }

    protected virtual void IntermediateRewardWatched() => AdIntermediateFinished?.Invoke();

    protected override void OnCreate()
    {
        UniqueId = Require<UniqueId>();
        _videoAdAnalytics = Get<VideoAdAnalytics>();
        if (_neededViews > 1 || _saveOneReward)
            _rewardedViewsConstraint = Get<RewardedViewsConstraint>();

        ads = AdInitializer.Instance;
        ads?.RewardedAvailabilityChanged += OnAvailabilityChanged;
        OnAvailabilityChanged(ads?.IsRewardedAvailable() == true);

        _adWatched = _rememberResult && Prefs.GetBool(EarnedKey);
        if (_adWatched && _activateRewardedOnStart)
            _adWatchFinishedOnLaunch?.Invoke();
    }

    protected override void OnDestroy() => ads?.RewardedAvailabilityChanged -= OnAvailabilityChanged;

    private void OnAvailabilityChanged(bool available)
    {
        _isRewardAvailable = available;
        (_isRewardAvailable ? _rewardAvailable : _rewardUnavailable)?.Invoke();
    }

    private void RewardedResult(bool result)
    {
        // The ad outlives scenes, and the screen that asked for it may be gone.
        if (IsDestroyed)
            return;

        if (!result)
            _adWatchFailed?.Invoke();
        else if (_rewardedViewsConstraint is not null)
            IntermediateRewardWatched();
        else
            AdFinishedSuccess();
    }
}
