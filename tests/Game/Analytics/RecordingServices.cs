/*
 * Implements six service interfaces on one object and turns log, progression, revenue, tracking
 * and impression calls into lines of one shared list, in the order they arrive. Set-up calls and
 * AdEvent leave no line, so a test can compare the whole list with what it expects. Calls with a
 * map go through Note and Shown, and numbers use the invariant culture so that results don't
 * depend on the machine.
 */
using ZDRGame.Game.Ads.Attribution;
using ZDRGame.Game.Analytics.Sinks;

namespace ZDRGame.Tests.Game.Analytics;

/// <summary>Stands in for every analytics and attribution service, and notes in one list what each was handed.</summary>
internal sealed class RecordingServices : IEventLogSdk, IProductAnalyticsSdk, IGameMetricsSdk, IAdRevenueSdk, IAdTrackingSdk, IInstallAttributionSdk
{
    /// <summary>A line for each call, such as <c>log Spin ButtonName="Back"</c>: texts are quoted, other values are not.</summary>
    public List<string> Heard { get; } = [];

    object IEventLogSdk.DefaultApp => this;

    /// <summary>
    /// Answers before returning, so the caller's continuation runs inside its own call.
    /// </summary>
    void IEventLogSdk.CheckAndFixDependencies(Action<DependencyStatus> completed) => completed(DependencyStatus.Available);

    void IEventLogSdk.LogEvent(string name, OrderedDictionary<string, object?>? parameters) => Note("log", name, parameters);

    void IProductAnalyticsSdk.Initialize(string apiKey, string serverUrl, bool logging, bool trackSessionEvents) { }

    void IProductAnalyticsSdk.LogEvent(string name, OrderedDictionary<string, object?>? properties) => Note("product", name, properties);

    void IGameMetricsSdk.Initialize() { }

    void IGameMetricsSdk.SubscribeToImpressions() { }

    void IGameMetricsSdk.StartProgression(params string[] names) => Heard.Add("metrics " + string.Join('/', names));

    void IGameMetricsSdk.AdEvent(AdAction action, AdType type, string network, string placement) { }

    void IAdRevenueSdk.Initialize() { }

    void IAdRevenueSdk.ReportAdRevenue(string network, string currency, double revenue) =>
        Heard.Add(FormattableString.Invariant($"revenue {network} {currency} {revenue}"));

    void IAdTrackingSdk.Initialize() { }

    /// <summary>
    /// A null part is written as nothing but its space stays: with no location, the unit and the
    /// revenue are two spaces apart.
    /// </summary>
    void IAdTrackingSdk.TrackAdEvent(TrackedAdType type, string? provider, string? adUnitName, string? location, double revenue) =>
        Heard.Add(FormattableString.Invariant($"tracking {type} {provider} {adUnitName} {location} {revenue}"));

    void IAdTrackingSdk.CustomEvent(string name, OrderedDictionary<string, object?> parameters) => Note("tracking", name, parameters);

    void IInstallAttributionSdk.Connect(string key, string appStore) { }

    void IInstallAttributionSdk.ReportImpression(string json) => Heard.Add("attribution " + json);

    /// <summary>
    /// A null map counts as empty, which gives "log Empty" with no trailing space. Entries keep the
    /// order of the map.
    /// </summary>
    private void Note(string service, string name, OrderedDictionary<string, object?>? map) =>
        Heard.Add(string.Join(' ', [service, name, .. (map ?? []).Select(entry => $"{entry.Key}={Shown(entry.Value)}")]));

    /// <summary>
    /// The quotes keep the text "null" apart from a missing value, and the text "1" apart from the
    /// number 1.
    /// </summary>
    private static string Shown(object? value) => value switch
    {
        null => "null",
        string text => $"\"{text}\"",
        _ => FormattableString.Invariant($"{value}"),
    };
}
