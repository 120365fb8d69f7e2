/*
 * Reports ad revenue to the tracking service. The base class subscribes to the mediation's
 * impressions and hands each one to Forward, which sends both events and logs them.
 */
using ZDRGame.Game.Ads.Mediation;
using ZDRGame.Game.Analytics;

namespace ZDRGame.Game.Ads.Attribution;

/// <summary>Forwards each impression that has a revenue twice: as an ad event and as a custom event.</summary>
public sealed class ByteBrewService(IMediationSdk mediation, IAdTrackingSdk sdk) : RevenueForwarder<ByteBrewService>(mediation)
{
    protected override void Connect() => sdk.Initialize();

    protected override void Forward(ImpressionData impression)
    {
        // A missing revenue ends the work here, but a revenue of 0 is still reported.
        if (impression.Revenue is not { } revenue)
            return;

        // Any unit other than banner or rewarded, null included, counts as an interstitial.
        var type = impression.AdUnit switch
        {
            ImpressionData.BannerUnit => TrackedAdType.Banner,
            ImpressionData.RewardedUnit => TrackedAdType.Reward,
            _ => TrackedAdType.Interstitial,
        };
        sdk.TrackAdEvent(type, impression.AdNetwork, impression.AdUnit, impression.Placement, revenue);
        sdk.CustomEvent("ad_impression", impression.ToEventParameters(AnalyticsEvents.TextOf(revenue)));
        Log.Info($"ByteBrew: AdType: {type}, {Describe(impression)}");
    }
}
