/*
 * Appends one line to its own journal for the initialisation, each ad and each custom event. The
 * ad type is written as text, while a missing provider, unit or location stays in the line as
 * null.
 */
using ZDRGame.Game.Ads.Attribution;

namespace ZDRGame.Content.Services.Journals;

/// <summary>Keeps each ad shown in <c>ad-tracking.jsonl</c>.</summary>
internal sealed class LocalAdTracking : IAdTrackingSdk
{
    private readonly Journal journal = new("ad-tracking");

    public void Initialize() => journal.Append("initialize");

    public void TrackAdEvent(TrackedAdType type, string? provider, string? adUnitName, string? location, double revenue) =>
        journal.Append("ad", ("type", type), ("provider", provider), ("unit", adUnitName), ("location", location), ("revenue", revenue));

    public void CustomEvent(string name, OrderedDictionary<string, object?> parameters) =>
        journal.Append("event", ("name", name), ("parameters", parameters));
}
