/*
 * Sends a bare event when the overlay is shown, and one with a button parameter when it is closed.
 */
using static ZDRGame.Game.Analytics.EventParametersButtons;

namespace ZDRGame.Game.Analytics.Senders;

/// <summary>Reports the ad break's overlay.</summary>
public sealed class AdBreakAnalytics : Component
{
    public void SendShow() => AnalyticsEvents.Send(EventButtons.AdBreak);

    public void SendClose() => AnalyticsEvents.Send(EventButtons.AdBreakActivity, ButtonName, Close);
}
