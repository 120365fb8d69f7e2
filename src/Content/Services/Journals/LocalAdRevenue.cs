/*
 * Appends a line to its own journal for the initialisation and for each reported revenue; an
 * amount that is not finite is written as text.
 */
using ZDRGame.Game.Ads.Attribution;

namespace ZDRGame.Content.Services.Journals;

/// <summary>Keeps each ad's revenue in <c>ad-revenue.jsonl</c>.</summary>
internal sealed class LocalAdRevenue : IAdRevenueSdk
{
    private readonly Journal journal = new("ad-revenue");

    public void Initialize() => journal.Append("initialize");

    public void ReportAdRevenue(string network, string currency, double revenue) =>
        journal.Append("revenue", ("network", network), ("currency", currency), ("revenue", revenue));
}
