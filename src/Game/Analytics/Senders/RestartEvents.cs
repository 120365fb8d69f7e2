/*
 * The restart button sends its own event without parameters. The choices in the window share the
 * Restart event and differ only in the ButtonName value.
 */
using static ZDRGame.Game.Analytics.EventParametersButtons;

namespace ZDRGame.Game.Analytics.Senders;

/// <summary>Reports the restart button and the restart window's choices.</summary>
public sealed class RestartEvents : Component
{
    public void SendRestartMenuClicked() => AnalyticsEvents.Send(EventButtons.RestartMenu);

    public void SendRestartClicked() => AnalyticsEvents.Send(EventButtons.Restart, ButtonName, Restart);

    public void SendSkipClicked() => AnalyticsEvents.Send(EventButtons.Restart, ButtonName, Skip);

    public void SendContinueClicked() => AnalyticsEvents.Send(EventButtons.Restart, ButtonName, Continue);
}
