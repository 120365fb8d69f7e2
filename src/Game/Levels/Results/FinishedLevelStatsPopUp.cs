using ZDRGame.Game.Analytics.Senders;
using ZDRGame.Game.Progress;

namespace ZDRGame.Game.Levels.Results;

/// <summary>Reports the completed level when the result window first opens.</summary>
public sealed class FinishedLevelStatsPopUp(LevelFinishAnalytics analytics) : Component
{
    private readonly LevelFinishAnalytics _analytics = analytics;

    public void SendLevelCompletedEvent() => _analytics.SendLevelCompleted(LevelUtils.GetCurrentLevelIndex() + 1);

    protected override void OnFirstRun() => SendLevelCompletedEvent();
}
