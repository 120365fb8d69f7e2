/*
 * Connects to the attribution service and reports impressions to it. Unlike a forwarder that skips
 * impressions without revenue, it sends them too, with a revenue of 0.
 */
using System.Text.Json;
using ZDRGame.Game.Ads.Mediation;
using ZDRGame.Game.Analytics;

namespace ZDRGame.Game.Ads.Attribution;

/// <summary>Forwards every impression whole, as JSON, and reconnects whenever the application resumes.</summary>
public sealed class TenjinService(IMediationSdk mediation, IInstallAttributionSdk sdk, string key = "")
    : RevenueForwarder<TenjinService>(mediation)
{
    private readonly string _tenjinKey = key;

    protected override void Connect() => sdk.Connect(_tenjinKey, appStore: "googleplay");

    protected override void Forward(ImpressionData impression) =>
        sdk.ReportImpression(JsonSerializer.Serialize(new TenjinIronSourceImpressionData(impression)));

    /// <summary>
    /// Only the resume matters, so Connect runs many times in one session, with the same key.
    /// </summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            Connect();
    }
}
