namespace ZDRGame.Game.Analytics.Sinks;

/// <summary>Hands the hub's three kinds of event to one service.</summary>
public interface IAnalyticsSink
{
    void LogSingleEvent(string eventName);

    void LogParametrisedEvent(string eventName, string? parameterName, string? parameterValue);

    void LogMultipleParametrisedEvent(string eventName, OrderedDictionary<string, object?>? map);
}
