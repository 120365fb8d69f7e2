/*
 * Creates the consent, advertising and analytics services and arranges them in one scene object.
 * The order of creation follows the dependencies: the form feeds the consent, the consent gates
 * the ads, and the ads supply impressions to the metrics. One mediation object serves the ad
 * wrappers, and one metrics object serves analytics, ad placements and remote configuration, so
 * they all work on the same state.
 */
using ZDRGame.Content.Screens.Services;
using ZDRGame.Content.Services.Ads;
using ZDRGame.Content.Services.Journals;
using ZDRGame.Game.Ads;
using ZDRGame.Game.Ads.Attribution;
using ZDRGame.Game.Ads.Consent;
using ZDRGame.Game.Ads.Placements;
using ZDRGame.Game.Ads.Wrappers;
using ZDRGame.Game.Analytics.Senders;
using ZDRGame.Game.Analytics.Sinks;

namespace ZDRGame.Content.Services;

/// <summary>Consent, ads and analytics, wired to our local services. The start-up scene adds them once, for the whole run.</summary>
public static class GameServices
{
    /// <param name="gameAnalytics">The sink that the start-up initialises.</param>
    public static SceneObject Build(out GameAnalyticsService gameAnalytics)
    {
        var consentForm = new ConsentForm();
        var adScreen = new HouseAdScreen();
        var consent = new LocalConsent(consentForm.Ask);
        // Consent is passed as a function and not as a value, so HouseAds asks again each time and
        // a changed answer counts without any rewiring.
        var mediation = new HouseAds(adScreen, () => consent.CanRequestAds);
        var metrics = new LocalGameMetrics(mediation);
        var adsEvents = new AdsEvents();
        // Handed out as well as added to the scene below, so the caller holds the very instance
        // that runs there.
        gameAnalytics = new GameAnalyticsService(metrics);

        return new SceneObject("Services",
            new SceneObject("Consent", new ConsentService(consent), consentForm.Root),
            new SceneObject("Event log", new FirebaseService(new LocalEventLog())),
            new SceneObject("Product analytics", new AmplitudeService(new LocalProductAnalytics())),
            new SceneObject("Ad tracking", new ByteBrewService(mediation, new LocalAdTracking())),
            new SceneObject("Ad revenue", new SingularService(mediation, new LocalAdRevenue())),
            new SceneObject("Install attribution", new TenjinService(mediation, new LocalInstallAttribution())),
            new SceneObject("Ads", mediation, adsEvents, new IronSourceFactory(mediation, metrics), new AdInitializer(adsEvents),
                adScreen.Root,
                // Here they are kept alive together with the front door.
                new SceneObject("Game metrics", gameAnalytics, new FirstLaunchAnalyticsEvent(), RemoteConfigReader(metrics))),
            AdBreakNotice.Build());
    }

    /// <summary>
    /// The handler is given a text component from a hidden child, so that value never shows on
    /// screen. The configuration it reads is the metrics object itself.
    /// </summary>
    private static SceneObject RemoteConfigReader(IRemoteConfig config) => new("Remote configuration",
        new SceneObject("Value", new Text().As(out var text)).Hidden(),
        new RemoteConfigsHandler(config) { text = text });
}
