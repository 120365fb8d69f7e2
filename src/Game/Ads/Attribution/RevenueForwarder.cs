/*
 * Links the mediation's impression event to one service. On the first run it subscribes and calls
 * the subclass's Connect; after that each impression goes to the subclass's Forward, until
 * destruction unsubscribes.
 */
using ZDRGame.Game.Ads.Mediation;
using ZDRGame.Game.Analytics;

namespace ZDRGame.Game.Ads.Attribution;

/// <summary>Base of the services that pass each ad impression on, from their first run to the end.</summary>
public abstract class RevenueForwarder<TSelf>(IMediationSdk mediation) : KeptAlive<TSelf> where TSelf : RevenueForwarder<TSelf>
{
    protected static string Describe(ImpressionData impression) => FormattableString.Invariant(
        $"AdProvider: {impression.AdNetwork}, AdUnitName: {impression.AdUnit}, AdLocation: {impression.Placement}, Revenue: {impression.Revenue}");

    protected abstract void Connect();

    protected abstract void Forward(ImpressionData impression);

    protected override void OnFirstRun()
    {
        // Subscribing comes first, so that an impression raised while Connect runs is not missed.
        mediation.ImpressionDataReady += OnImpression;
        Connect();
    }

    protected override void OnDestroy() => mediation.ImpressionDataReady -= OnImpression;

    /// <summary>
    /// Drops null impressions, so Forward can rely on having one.
    /// </summary>
    private void OnImpression(ImpressionData? impression)
    {
        if (impression is not null)
            Forward(impression);
    }
}
