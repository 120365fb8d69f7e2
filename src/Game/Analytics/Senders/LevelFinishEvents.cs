using static ZDRGame.Game.Analytics.EventParametersButtons;

namespace ZDRGame.Game.Analytics.Senders;

/// <summary>Reports a completed city level when its result window first shows.</summary>
public sealed class LevelFinishEvents : Component
{
    public void SendLevelCompletedEvent() => AnalyticsEvents.Send("City-Level_Completed", LevelName, Prefs.GetInt("LevelID"));

    protected override void OnFirstRun() => SendLevelCompletedEvent();
}
