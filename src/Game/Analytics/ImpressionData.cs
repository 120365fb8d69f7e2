namespace ZDRGame.Game.Analytics;

/// <summary>What the mediation service reports of one ad that was shown. It may leave out any value.</summary>
public sealed record ImpressionData
{
    public const string BannerUnit = "banner";
    public const string InterstitialUnit = "interstitial";
    public const string RewardedUnit = "rewarded_video";

    public string? AdNetwork { get; init; }

    public string? AdUnit { get; init; }

    public string? InstanceName { get; init; }

    public string? InstanceId { get; init; }

    public string? Placement { get; init; }

    public string? AuctionId { get; init; }

    public string? SegmentName { get; init; }

    public string? Precision { get; init; }

    public string? AbGroup { get; init; }

    public string? EncryptedCpm { get; init; }

    public string? Country { get; init; }

    /// <summary>In US dollars.</summary>
    public double? Revenue { get; init; }

    public double? LifetimeRevenue { get; init; }

    /// <summary>The parameters of the "ad_impression" event, with the revenue in the form that the service wants.</summary>
    public OrderedDictionary<string, object?> ToEventParameters(object revenue) => new()
    {
        ["ad_platform"] = "ironSource",
        ["ad_source"] = AdNetwork,
        ["ad_unit_name"] = AdUnit,
        ["ad_format"] = InstanceName,
        ["currency"] = "USD",
        ["value"] = revenue,
    };
}
