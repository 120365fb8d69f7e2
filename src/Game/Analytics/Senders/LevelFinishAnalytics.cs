/*
 * Sends the completion and the result window's clicks through the hub's level-type call.
 * Completing level 1 also stores a flag and raises a static event, so other code can react at once
 * or look the flag up later.
 */
using static ZDRGame.Game.Analytics.EventParametersButtons;

namespace ZDRGame.Game.Analytics.Senders;

/// <summary>Reports a completed level and the buttons of its result window.</summary>
public sealed class LevelFinishAnalytics : Component
{
    public const string FirstLevelCompletedKey = "FirstLevelCompleted";

    /// <summary>
    /// Static handlers would outlive a reset of static state; null drops them all.
    /// </summary>
    static LevelFinishAnalytics() => StaticState.OnReset(() => FirstLevelCompleted = null);

    public static event Action? FirstLevelCompleted;

    /// <param name="level">The 1-based level number.</param>
    public void SendLevelCompleted(int level)
    {
        AnalyticsEvents.SendWithLevelType("City-Level_Completed", LevelName, level);
        if (level != 1)
            return;

        // Stored before the event is raised, so a handler that reads the flag already finds it
        // true.
        Prefs.SetBool(FirstLevelCompletedKey, true);
        FirstLevelCompleted?.Invoke();
    }

    public void SendClaimClicked() => SendActivity(Claim);

    public void SendX3Clicked() => SendActivity(X3);

    public void SendHomeClicked() => SendActivity(Home);

    public void SendRetryClicked() => SendActivity(Retry);

    public void SendNextClicked() => SendActivity(Next);

    private static void SendActivity(EventParametersButtons button) =>
        AnalyticsEvents.SendWithLevelType("City-After_Level_Activity", ButtonName, button);
}
