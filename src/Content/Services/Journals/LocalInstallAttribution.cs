using System.Text.Json.Nodes;
using ZDRGame.Game.Ads.Attribution;

namespace ZDRGame.Content.Services.Journals;

/// <summary>Keeps connections and whole impressions in <c>install-attribution.jsonl</c>.</summary>
internal sealed class LocalInstallAttribution : IInstallAttributionSdk
{
    private readonly Journal journal = new("install-attribution");

    // The key stays out of the file.
    public void Connect(string key, string appStore) => journal.Append("connect", ("appStore", appStore));

    public void ReportImpression(string json) => journal.Append("impression", ("data", JsonNode.Parse(json)));
}
