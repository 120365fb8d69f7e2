/*
 * Listens from OnEnable to OnDisable, independently of Initialize, which starts the SDK and
 * announces it through OnInitialized. Each event becomes one StartProgression call, and a log line
 * records it.
 */
using R3;

namespace ZDRGame.Game.Analytics.Sinks;

/// <summary>The sink that turns every event into a progression of up to three names. It listens while it is enabled.</summary>
public sealed class GameAnalyticsService(IGameMetricsSdk sdk) : Component, IGameAnalyticsService
{
    public Subject<Unit> OnInitialized { get; } = new();

    public void Initialize()
    {
        sdk.Initialize();
        sdk.SubscribeToImpressions();
        Log.Warning("GameAnalytics: AdMob impressions are not intergrated");
        // A Subject does not replay, so whoever needs this signal must subscribe before Initialize
        // runs.
        OnInitialized.OnNext(Unit.Default);
        Log.Info("GameAnalytics: Initialization completed");
    }

    public void LogSingleEvent(string eventName)
    {
        sdk.StartProgression(eventName);
        Log.Info($"GameAnalytics: Single event - {eventName}");
    }

    public void LogParametrisedEvent(string eventName, string? parameterName, string? parameterValue)
    {
        var (name, value) = Sink.ResolveParameter(eventName, parameterName, parameterValue);
        sdk.StartProgression(eventName, name, value);
        Log.Info($"GameAnalytics: Parametrised event - {eventName} - {name} - {value}");
    }

    public void LogMultipleParametrisedEvent(string eventName, OrderedDictionary<string, object?>? map)
    {
        // Matches a null map as well as an empty one; without this, values[0] below would throw.
        if (map is not { Count: > 0 })
        {
            sdk.StartProgression(eventName);
            Log.Info($"GameAnalytics: Multiple parametrised event - {eventName} - No parameters");
            return;
        }

        string[] values = [.. map.Values.Take(2).Select(AnalyticsEvents.TextOf)];
        // There are one or two values here, so values[^1] is the second, or the first again. A map
        // with only "x" sends event, x, x; one with "x", "y", "z" sends event, x, y. The parameter
        // names and the third value appear only in the log line.
        sdk.StartProgression(eventName, values[0], values[^1]);

        string parameters = string.Join(", ", map.Select(entry => $"{entry.Key}: {AnalyticsEvents.TextOf(entry.Value)}"));
        Log.Info($"GameAnalytics: Multiple parametrised event - {eventName} - Parameters: {parameters}");
    }

    protected override void OnEnable() => Sink.Subscribe(this);

    protected override void OnDisable() => Sink.Unsubscribe(this);
}
