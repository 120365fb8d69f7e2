using static ZDRGame.Game.Analytics.EventParametersButtons;

namespace ZDRGame.Game.Analytics.Senders;

/// <summary>Reports the start of a level, by its 1-based number.</summary>
public sealed class LevelStartEvent : Component
{
    public IEnumerator<Wait> SendLevelStartEventAfterDelay(int levelId)
    {
        yield return Wait.Seconds(1);
        SendLevelStarted(levelId);
    }

    public void SendLevelStarted(int level) => AnalyticsEvents.SendWithLevelType("City-Level_Started", LevelName, level);
}
