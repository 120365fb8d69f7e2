/*
 * On its first run it subscribes to the hub's events and to ad impressions, then has the SDK check
 * its dependencies, whose answer decides IsReady. OnDestroy takes back both subscriptions.
 */
namespace ZDRGame.Game.Analytics.Sinks;

/// <summary>The sink that starts by itself, sends every parameter as text, and also reports ad impressions.</summary>
public sealed class FirebaseService(IEventLogSdk sdk) : KeptAlive<FirebaseService>, IAnalyticsSink
{
    /// <summary>
    /// Volatile because the dependency check may answer on another thread than the one that reads
    /// IsReady.
    /// </summary>
    private volatile object? _app;

    public bool IsReady => _app is not null;

    public void Initialize()
    {
        // Removing the handler first keeps it single if Initialize runs again; otherwise each
        // impression would be logged twice.
        AnalyticsEvents.OnImpressionDataReadyEvent -= LogImpression;
        AnalyticsEvents.OnImpressionDataReadyEvent += LogImpression;
        Sink.Subscribe(this);
        sdk.CheckAndFixDependencies(status =>
        {
            if (status == DependencyStatus.Available)
                _app = sdk.DefaultApp;
            else
                Log.Error($"Could not resolve all Firebase dependencies {status}");
        });
    }

    public void LogSingleEvent(string eventName) => sdk.LogEvent(eventName);

    public void LogParametrisedEvent(string eventName, string? parameterName, string? parameterValue)
    {
        var (name, value) = Sink.ResolveParameter(eventName, parameterName, parameterValue);
        sdk.LogEvent(eventName, new() { [name] = value });
    }

    public void LogMultipleParametrisedEvent(string eventName, OrderedDictionary<string, object?>? map)
    {
        // The hub hands the same map to the other sinks, so the texts go into a new one. A null
        // map becomes an empty one and the event is still sent.
        var texts = new OrderedDictionary<string, object?>();
        foreach (var (name, value) in map ?? [])
            texts[name] = AnalyticsEvents.TextOf(value);

        sdk.LogEvent(eventName, texts);
    }

    protected override void OnFirstRun() => Initialize();

    protected override void OnDestroy()
    {
        AnalyticsEvents.OnImpressionDataReadyEvent -= LogImpression;
        Sink.Unsubscribe(this);
    }

    private void LogImpression(ImpressionData? impression)
    {
        Log.Info($"game-script: ImpressionSuccessEvent impressionData = {impression}");
        // A null impression, or one without revenue, ends in the log only. A revenue of 0 is still
        // sent, and as a number, not as text.
        if (impression?.Revenue is { } revenue)
            sdk.LogEvent("ad_impression", impression.ToEventParameters(revenue));
    }
}
