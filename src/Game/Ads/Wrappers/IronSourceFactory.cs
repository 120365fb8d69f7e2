/*
 * Connects the mediation service to the game. Initialize subscribes and starts the service, whose
 * completion notice comes back through OnSdkInitialized as InitializationCompleted. The Get
 * methods return one lasting wrapper per format, built on first request. Building a wrapper does
 * not start it, so the caller must still call its Initialize.
 */
using ZDRGame.Game.Ads.Mediation;
using ZDRGame.Game.Analytics;
using ZDRGame.Game.Analytics.Sinks;

namespace ZDRGame.Game.Ads.Wrappers;

/// <summary>Starts the mediation service, wraps its three units, and relays its impressions to the analytics hub.</summary>
public sealed class IronSourceFactory(IMediationSdk service, IGameMetricsSdk metrics, string key = "") : AdvertisementFactory
{
    private readonly string _key = key;
    /// <summary>
    /// Lazy keeps the single instance, so repeated calls share the same callbacks and flags.
    /// </summary>
    private readonly Lazy<IAdInterstitial> _lazyInterstitial = new(() => new ISInterstitial(service.Interstitial, metrics));
    private readonly Lazy<IAdBanner> _lazyBanner = new(() => new ISBanner(service.Banner));
    private readonly Lazy<IAdRewarded> _lazyRewarded = new(() => new ISRewarded(service.Rewarded, metrics));

    public override void Initialize()
    {
        // Both handlers are attached before the start, so that no notice is missed.
        service.ImpressionDataReady += ImpressionSuccessEvent;
        service.InitializationCompleted += OnSdkInitialized;
        service.Initialize(_key, AdUnit.Interstitial, AdUnit.Banner, AdUnit.RewardedVideo);
    }

    public override IAdInterstitial GetInterstitial() => _lazyInterstitial.Value;

    public override IAdBanner GetBanner() => _lazyBanner.Value;

    public override IAdRewarded GetRewarded() => _lazyRewarded.Value;

    /// <summary>
    /// Passes the application's pause and resume on to the service.
    /// </summary>
    protected override void OnApplicationPause(bool paused) => service.SetApplicationPaused(paused);

    /// <summary>
    /// Detaches the factory's own handlers. Those of the wrappers stay until each wrapper's Destroy
    /// is called.
    /// </summary>
    protected override void OnDestroy()
    {
        service.ImpressionDataReady -= ImpressionSuccessEvent;
        service.InitializationCompleted -= OnSdkInitialized;
    }

    /// <summary>
    /// A null impression is passed on as it is, so the hub's listeners must accept one.
    /// </summary>
    private void ImpressionSuccessEvent(ImpressionData? impression) => AnalyticsEvents.SendImpressionSuccessEvent(impression);

    private void OnSdkInitialized()
    {
        service.ValidateIntegration();
        RaiseInitializationCompleted();
    }
}
