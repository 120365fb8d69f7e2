namespace ZDRGame.Game.Analytics.Sinks;

/// <summary>What all sinks do alike.</summary>
internal static class Sink
{
    /// <summary>Subscribing again changes nothing, so no event is ever sent twice.</summary>
    public static void Subscribe(IAnalyticsSink sink)
    {
        Unsubscribe(sink);
        AnalyticsEvents.OnSingleEventTriggered += sink.LogSingleEvent;
        AnalyticsEvents.OnParametrisedEventTriggered += sink.LogParametrisedEvent;
        AnalyticsEvents.OnMultipleParametrisedEventTriggered += sink.LogMultipleParametrisedEvent;
    }

    public static void Unsubscribe(IAnalyticsSink sink)
    {
        AnalyticsEvents.OnSingleEventTriggered -= sink.LogSingleEvent;
        AnalyticsEvents.OnParametrisedEventTriggered -= sink.LogParametrisedEvent;
        AnalyticsEvents.OnMultipleParametrisedEventTriggered -= sink.LogMultipleParametrisedEvent;
    }

    /// <summary>An absent name stands for the event's name, and an absent value for the parameter's.</summary>
    public static (string Name, string Value) ResolveParameter(string eventName, string? name, string? value) =>
        (name ?? eventName, value ?? name ?? eventName);
}
