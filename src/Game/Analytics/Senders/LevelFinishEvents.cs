using ZDRGame.Game.Progress;
using static ZDRGame.Game.Analytics.EventParametersButtons;

namespace ZDRGame.Game.Analytics.Senders;

/// <summary>Reports a completed city level by its stored number.</summary>
public sealed class LevelFinishEvents : Component
{
    public void SendLevelCompletedEvent() => AnalyticsEvents.Send("City-Level_Completed", LevelName, LevelUtils.GetCurrentLevelIndex());

    protected override void OnFirstRun() => SendLevelCompletedEvent();
}
