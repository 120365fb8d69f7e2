/*
 * Waits briefly after its first run, then sends one event unless a stored flag is already set.
 */
using ZDRGame.Game.Scenes;

namespace ZDRGame.Game.Analytics.Senders;

/// <summary>Reports the very first start of the game, once for an installation.</summary>
public sealed class FirstLaunchAnalyticsEvent : Component
{
    private const string FirstLaunchPref = SceneLoader.FirstLaunchPref;
    private const float SecondsForSinksToSubscribe = 0.5f;

    protected override void OnFirstRun() => StartRoutine(SendIfFirstLaunch());

    private static IEnumerator<Wait> SendIfFirstLaunch()
    {
        // Sinks get events only while subscribed to the hub, so sending at once could miss those
        // that subscribe during start-up.
        yield return Wait.Seconds(SecondsForSinksToSubscribe);
        if (Prefs.GetInt(FirstLaunchPref) != 0)
            yield break;

        AnalyticsEvents.SendSingleEventTriggered("First_Launch");
        // Written only after the send, so a wait that is cut short does not use up the report.
        Prefs.SetInt(FirstLaunchPref, 1);
    }
}
