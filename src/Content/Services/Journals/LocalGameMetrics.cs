/*
 * Writes what it is told to one journal, and listens to the mediation service for impressions once
 * SubscribeToImpressions is called. Initialize also starts the short wait that makes the remote
 * configuration ready.
 */
using ZDRGame.Game.Ads.Mediation;
using ZDRGame.Game.Ads.Placements;
using ZDRGame.Game.Analytics;
using ZDRGame.Game.Analytics.Sinks;

namespace ZDRGame.Content.Services.Journals;

/// <summary>
/// Keeps progressions, ad events and impressions in <c>game-metrics.jsonl</c>. It also serves the remote configuration, which
/// is ready shortly after the start and holds no value.
/// </summary>
internal sealed class LocalGameMetrics(IMediationSdk mediation) : IGameMetricsSdk, IRemoteConfig
{
    private const float SecondsToFetchConfiguration = 0.25f;

    private readonly Journal journal = new("game-metrics");

    public event Action? Updated;

    public bool IsReady { get; private set; }

    /// <summary>
    /// The key is ignored, so callers get their own fallback, before and after IsReady turns true.
    /// </summary>
    public string GetValue(string key, string fallback) => fallback;

    public void Initialize()
    {
        journal.Append("initialize");
        Delay.RealSeconds(SecondsToFetchConfiguration).Then(() =>
        {
            // Set before the event, so that a listener that checks IsReady finds it true.
            IsReady = true;
            Updated?.Invoke();
        });
    }

    public void SubscribeToImpressions()
    {
        // Removing the handler first keeps a repeated call from recording each impression twice.
        mediation.ImpressionDataReady -= RecordImpression;
        mediation.ImpressionDataReady += RecordImpression;
    }

    public void StartProgression(params string[] names) => journal.Append("progression", ("status", "start"), ("names", names));

    public void AdEvent(AdAction action, AdType type, string network, string placement) =>
        journal.Append("ad", ("action", action), ("type", type), ("network", network), ("placement", placement));

    /// <summary>
    /// A null impression still gives a line, with all three fields null.
    /// </summary>
    private void RecordImpression(ImpressionData? impression) =>
        journal.Append("impression", ("network", impression?.AdNetwork), ("unit", impression?.AdUnit), ("revenue", impression?.Revenue));
}
