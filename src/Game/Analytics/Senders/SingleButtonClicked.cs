namespace ZDRGame.Game.Analytics.Senders;

/// <summary>Reports a click under a name that the screen chooses.</summary>
public sealed class SingleButtonClicked : Component
{
    public void SendSingleButtonClickedEvent(string eventName) => AnalyticsEvents.SendSingleEventTriggered(eventName);
}
