/*
 * Copies an impression's values at construction, with an empty text for each missing one, so that
 * TenjinService can serialise the result directly. Renaming or reordering a property changes the
 * JSON that is sent.
 */
using ZDRGame.Game.Analytics;

namespace ZDRGame.Game.Ads.Attribution;

/// <summary>An impression in the attribution service's form: these names are its JSON keys, in this order, and none is null.</summary>
public sealed class TenjinIronSourceImpressionData(ImpressionData impression)
{
    public string auction_id { get; } = impression.AuctionId ?? "";

    public string segment_name { get; } = impression.SegmentName ?? "";

    public string precision { get; } = impression.Precision ?? "";

    /// <summary>
    /// Both figures must be present: a revenue of 0.02 without a lifetime revenue goes out as 0.
    /// </summary>
    public double revenue { get; } = impression.LifetimeRevenue is null ? 0 : impression.Revenue ?? 0;

    public string instance_id { get; } = impression.InstanceId ?? "";

    public string placement { get; } = impression.Placement ?? "";

    public string ab { get; } = impression.AbGroup ?? "";

    public string encrypted_cpm { get; } = impression.EncryptedCpm ?? "";

    public string country { get; } = impression.Country ?? "";

    public string ad_unit { get; } = impression.AdUnit ?? "";

    public string ad_network { get; } = impression.AdNetwork ?? "";

    public string instance_name { get; } = impression.InstanceName ?? "";
}
