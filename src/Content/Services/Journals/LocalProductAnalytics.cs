using ZDRGame.Game.Analytics.Sinks;

namespace ZDRGame.Content.Services.Journals;

/// <summary>Keeps named events with their properties in <c>product-analytics.jsonl</c>.</summary>
internal sealed class LocalProductAnalytics : IProductAnalyticsSdk
{
    private readonly Journal journal = new("product-analytics");

    // The key and the address stay out of the file.
    public void Initialize(string apiKey, string serverUrl, bool logging, bool trackSessionEvents) =>
        journal.Append("initialize", ("logging", logging), ("trackSessionEvents", trackSessionEvents));

    public void LogEvent(string name, OrderedDictionary<string, object?>? properties = null) =>
        journal.Append("event", ("name", name), ("properties", properties));
}
