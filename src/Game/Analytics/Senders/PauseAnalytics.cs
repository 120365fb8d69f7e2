/*
 * Reports the pause button as an event without parameters, and the window's choice as a second
 * event that names the button.
 */
using static ZDRGame.Game.Analytics.EventParametersButtons;

namespace ZDRGame.Game.Analytics.Senders;

/// <summary>Reports the pause button and the pause window's choices.</summary>
public sealed class PauseAnalytics : Component
{
    public void SendPause() => AnalyticsEvents.Send(EventButtons.Pause);

    /// <summary>
    /// Qualified because a bare Garage would resolve to the ZDRGame.Game.Garage namespace.
    /// </summary>
    public void SendGarage() => AnalyticsEvents.Send(EventButtons.PauseActivity, ButtonName, EventParametersButtons.Garage);

    public void SendSkip() => AnalyticsEvents.Send(EventButtons.PauseActivity, ButtonName, Skip);

    public void SendContinue() => AnalyticsEvents.Send(EventButtons.PauseActivity, ButtonName, Continue);
}
