/*
 * Reports ad revenue under a fixed network name and currency, whatever network the impression
 * itself names; that one appears only in the log.
 */
using ZDRGame.Game.Ads.Mediation;
using ZDRGame.Game.Analytics;

namespace ZDRGame.Game.Ads.Attribution;

/// <summary>Forwards the bare revenue of each impression that has one.</summary>
public sealed class SingularService(IMediationSdk mediation, IAdRevenueSdk sdk) : RevenueForwarder<SingularService>(mediation)
{
    protected override void Connect() => sdk.Initialize();

    protected override void Forward(ImpressionData impression)
    {
        // Only a missing revenue is skipped; 0 is reported.
        if (impression.Revenue is not { } revenue)
            return;

        sdk.ReportAdRevenue("IronSource", "USD", revenue);
        Log.Info($"Singular: {Describe(impression)}");
    }
}
