namespace ZDRGame.Game.Analytics.Senders;

/// <summary>Reports a rewarded ad that was watched, with the screen that offered it.</summary>
public sealed class VideoAdAnalytics : Component
{
    public void SendEventVideoAdClicked(string screen) =>
        AnalyticsEvents.SendParametrisedEventTriggered("Video_Ad", "Screen_Name", screen);
}
