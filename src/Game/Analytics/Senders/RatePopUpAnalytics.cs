/*
 * Both outcomes share one event and one parameter: a rating sends the number of stars, closing
 * sends NoThanks in its place.
 */
using static ZDRGame.Game.Analytics.EventParametersButtons;

namespace ZDRGame.Game.Analytics.Senders;

/// <summary>Reports how the rate-us window was answered.</summary>
public sealed class RatePopUpAnalytics : Component
{
    public void SendEventRated(int stars) => AnalyticsEvents.Send(EventButtons.RateWindow, ButtonName, stars);

    public void SendEventClosed() => AnalyticsEvents.Send(EventButtons.RateWindow, ButtonName, NoThanks);
}
