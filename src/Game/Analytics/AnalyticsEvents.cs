using System.Globalization;
using ZDRGame.Game.Progress;

namespace ZDRGame.Game.Analytics;

/// <summary>The hub that every analytics event passes through. The game never talks to a service: the sinks listen here.</summary>
public static class AnalyticsEvents
{
    static AnalyticsEvents() => StaticState.OnReset(() =>
    {
        OnSingleEventTriggered = null;
        OnParametrisedEventTriggered = null;
        OnMultipleParametrisedEventTriggered = null;
        OnImpressionDataReadyEvent = null;
    });

    public static event Action<string>? OnSingleEventTriggered;

    /// <summary>The event's name, then the name and the value of its one parameter.</summary>
    public static event Action<string, string?, string?>? OnParametrisedEventTriggered;

    public static event Action<string, OrderedDictionary<string, object?>?>? OnMultipleParametrisedEventTriggered;

    public static event Action<ImpressionData?>? OnImpressionDataReadyEvent;

    public static void SendSingleEventTriggered(string eventName) => OnSingleEventTriggered?.Invoke(eventName);

    public static void SendParametrisedEventTriggered(string eventName, string? parameterName, string? parameterValue) =>
        OnParametrisedEventTriggered?.Invoke(eventName, parameterName, parameterValue);

    public static void SendMultipleParametrisedEventTriggered(string eventName, OrderedDictionary<string, object?>? eventParams) =>
        OnMultipleParametrisedEventTriggered?.Invoke(eventName, eventParams);

    public static void SendImpressionSuccessEvent(ImpressionData? impressionData) => OnImpressionDataReadyEvent?.Invoke(impressionData);

    /// <summary>Short for a single event from the vocabulary.</summary>
    public static void Send(EventButtons eventName) => SendSingleEventTriggered(eventName.ToString());

    /// <summary>Short for a parametrised event whose value is a text, a number or an enumeration value.</summary>
    public static void Send(EventButtons eventName, EventParametersButtons parameter, object value) =>
        Send(eventName.ToString(), parameter, value);

    /// <inheritdoc cref="Send(EventButtons, EventParametersButtons, object)"/>
    public static void Send(string eventName, EventParametersButtons parameter, object value) =>
        SendParametrisedEventTriggered(eventName, parameter.ToString(), TextOf(value));

    /// <summary>Short for a map event about a level: the given parameter, then the current level type.</summary>
    public static void SendWithLevelType(string eventName, EventParametersButtons parameter, object value) =>
        SendMultipleParametrisedEventTriggered(eventName, new()
        {
            [parameter.ToString()] = TextOf(value),
            [nameof(EventParametersButtons.LevelType)] = LevelUtils.GetCurrentLevelType(),
        });

    /// <summary>A value as it is sent: the same text in every culture.</summary>
    public static string TextOf(object? value) => value is null ? "null" : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
