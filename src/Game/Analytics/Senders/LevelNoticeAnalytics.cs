/*
 * Sends the level number when the prompt appears, and the answer as a separate event with Accept
 * or Deny under EventName. The answer itself carries no level number.
 */
using static ZDRGame.Game.Analytics.EventParametersButtons;

namespace ZDRGame.Game.Analytics.Senders;

/// <summary>Reports the city's level prompt and its answer.</summary>
public sealed class LevelNoticeAnalytics : Component
{
    public void SendEventLevelNoticeTriggered(int levelName) =>
        AnalyticsEvents.Send(EventButtons.LevelNotice, LevelName, levelName);

    public void SendEventAcceptOfferTriggered() => AnalyticsEvents.Send(EventButtons.LevelNoticeActivity, EventName, Accept);

    public void SendEventDenyOfferTriggered() => AnalyticsEvents.Send(EventButtons.LevelNoticeActivity, EventName, Deny);
}
