/*
 * Forwards the hub's events to the product analytics client. Initialize starts the client with the
 * key and URL set at construction and then subscribes; from then on events arrive through the Log
 * methods, until OnDestroy unsubscribes.
 */
namespace ZDRGame.Game.Analytics.Sinks;

/// <summary>The sink that passes maps on unchanged. It is deaf until the start-up initialises it.</summary>
public sealed class AmplitudeService(IProductAnalyticsSdk client) : KeptAlive<AmplitudeService>, IAnalyticsSink
{
    public string ApiKey { private get; init; } = "";

    public string ServerUrl { private get; init; } = "";

    public void Initialize()
    {
        // Comes before the subscription, so that no event from the hub reaches a client that has
        // not been started.
        client.Initialize(ApiKey, ServerUrl, logging: true, trackSessionEvents: true);
        Sink.Subscribe(this);
    }

    public void LogSingleEvent(string eventName) => client.LogEvent(eventName);

    public void LogParametrisedEvent(string eventName, string? parameterName, string? parameterValue)
    {
        var (name, value) = Sink.ResolveParameter(eventName, parameterName, parameterValue);
        client.LogEvent(eventName, new() { [name] = value });
    }

    public void LogMultipleParametrisedEvent(string eventName, OrderedDictionary<string, object?>? map) => client.LogEvent(eventName, map);

    protected override void OnDestroy() => Sink.Unsubscribe(this);
}
