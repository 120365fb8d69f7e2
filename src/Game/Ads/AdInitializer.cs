/*
 * Passes ad requests to the interstitial and rewarded wrappers that the factory supplies, and
 * turns their events into its own events and into analytics. OnKept reads the saved ad switch and
 * finds the factory, so it has to run before InitializeAds, which fetches, starts and subscribes
 * to the wrappers. Requests check both the switch and the wrapper, and run the callback themselves
 * when either is missing.
 */
using ZDRGame.Game.Ads.Wrappers;
using ZDRGame.Game.Analytics.Senders;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Game.Ads;

/// <summary>
/// The front door for every ad request. It needs an <see cref="AdvertisementFactory"/> beside it. Before
/// <see cref="InitializeAds"/>, and with ads off, nothing is available and every request is answered at once.
/// </summary>
public sealed class AdInitializer(AdsEvents adsEvents) : KeptAlive<AdInitializer>
{
    private const string ShowAdsKey = "ShowAds";

    private readonly AdsEvents _adsEvents = adsEvents;
    private AdvertisementFactory _advertisementFactory = null!;
    private IAdInterstitial? _interstitial;
    private IAdRewarded? _rewarded;
    private bool _showAds = true;

    /// <summary>An interstitial closed or failed to show.</summary>
    public event Action? InterstitialEnded;

    public event Action<bool>? RewardedAvailabilityChanged;

    /// <summary>Called by the start-up once consent is settled.</summary>
    public void InitializeAds()
    {
        // The stored wrapper marks the work as done. A second pass would subscribe the handlers
        // twice and so raise each event twice.
        if (_interstitial is not null)
            return;

        _advertisementFactory.Initialize();
        _interstitial = _advertisementFactory.GetInterstitial();
        _rewarded = _advertisementFactory.GetRewarded();
        // With ads off the wrappers are kept but neither started nor listened to.
        if (!_showAds)
            return;

        _interstitial.Initialize();
        _rewarded.Initialize();
        _interstitial.InterstitialShowFailed += OnInterstitialShowFailed;
        _interstitial.InterstitialClosed += OnInterstitialClosed;
        _rewarded.RewardedClosed += _adsEvents.SendRewardEnded;
        _rewarded.RewardAvailabilityChanged += OnRewardAvailabilityChanged;
    }

    /// <summary>
    /// Comparing with true turns the null of a wrapper not yet fetched into false.
    /// </summary>
    public bool CanShowInter() => _showAds && _interstitial?.IsReady() == true;

    /// <inheritdoc cref="IAdInterstitial.TryShowInterstitial"/>
    public void TryShowInterstitial(Action? callback)
    {
        _adsEvents.SendInterstitialStarted();
        if (_showAds && _interstitial is not null)
            _interstitial.TryShowInterstitial(callback);
        else
            callback?.Invoke();
    }

    /// <inheritdoc cref="IAdRewarded.ShowRewarded"/>
    public void ShowRewarded(Action<bool>? callback)
    {
        _adsEvents.SendRewardStarted();
        if (_showAds && _rewarded is not null)
            _rewarded.ShowRewarded(callback);
        else
            callback?.Invoke(false);
    }

    public bool IsRewardedAvailable() => _showAds && _rewarded?.IsAvailable() == true;

    /// <summary>Turns all ads off, for good.</summary>
    public void RemoveAds()
    {
        _showAds = false;
        Prefs.SetBool(ShowAdsKey, false);
        // Tells listeners at once, since they would otherwise go on offering rewarded ads until
        // the wrapper next reported a change.
        OnRewardAvailabilityChanged(false);
    }

    /// <summary>The game shows no banners.</summary>
    public void ShowBanner() { }

    /// <inheritdoc cref="ShowBanner"/>
    public void HideBanner() { }

    protected override void OnKept()
    {
        _showAds = Prefs.GetBool(ShowAdsKey, true);
        SceneLoader.SetFirstPlay();
        _advertisementFactory = Require<AdvertisementFactory>();
    }

    protected override void OnDestroy()
    {
        // InitializeAds sets both fields together, so a null means that it has not run and there
        // is nothing to undo. Removing a handler that was not added, as when ads were off, does
        // nothing.
        if (_interstitial is null || _rewarded is null)
            return;

        _interstitial.Destroy();
        _rewarded.Destroy();
        _interstitial.InterstitialShowFailed -= OnInterstitialShowFailed;
        _interstitial.InterstitialClosed -= OnInterstitialClosed;
        _rewarded.RewardedClosed -= _adsEvents.SendRewardEnded;
        _rewarded.RewardAvailabilityChanged -= OnRewardAvailabilityChanged;
    }

    private void OnInterstitialShowFailed() => InterstitialEnded?.Invoke();

    /// <summary>
    /// A failed show raises the same event, but only a close reports the end to analytics, after
    /// the listeners have run.
    /// </summary>
    private void OnInterstitialClosed()
    {
        InterstitialEnded?.Invoke();
        _adsEvents.SendInterstitialEnded();
    }

    /// <summary>
    /// The wrapper can still report an ad as available after RemoveAds; the switch turns that true
    /// into false.
    /// </summary>
    private void OnRewardAvailabilityChanged(bool available) => RewardedAvailabilityChanged?.Invoke(available && _showAds);
}
