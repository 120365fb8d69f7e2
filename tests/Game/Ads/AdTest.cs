/*
 * Sets up the ad classes on a scripted service and a metrics sink that ignores everything, so no
 * test reaches a real network. Derived tests must call InitializeAds themselves, which lets them
 * test the state before it too.
 */
using ZDRGame.Game.Ads;
using ZDRGame.Game.Ads.Wrappers;
using ZDRGame.Game.Analytics.Senders;
using ZDRGame.Game.Analytics.Sinks;

namespace ZDRGame.Tests.Game.Ads;

/// <summary>Base of tests with the ad front door standing on a scripted service.</summary>
public abstract class AdTest : EngineTest
{
    protected AdTest()
    {
        var events = new AdsEvents();
        Ads = new AdInitializer(events);
        Scene.Add(new SceneObject("Ads", events, new IronSourceFactory(Service, new DeafMetrics()), Ads));
    }

    protected AdInitializer Ads { get; }

    /// <summary>
    /// Property initialisers run before the constructor body, so the factory created there already
    /// receives this instance.
    /// </summary>
    private protected ScriptedMediation Service { get; } = new();

    private sealed class DeafMetrics : IGameMetricsSdk
    {
        public void Initialize() { }

        public void SubscribeToImpressions() { }

        public void StartProgression(params string[] names) { }

        public void AdEvent(AdAction action, AdType type, string network, string placement) { }
    }
}
