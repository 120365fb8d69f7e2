namespace ZDRGame.Game.City.Points;

/// <summary>Counts whole seconds of real time, so that it goes on while the game is paused.</summary>
public sealed class PromptCountdown
{
    private const float TickSeconds = 1;

    public static async Task DoAfterDelay(TimeSpan delay, Action action)
    {
        await Delay.RealSeconds((float)delay.TotalSeconds);
        action();
    }

    /// <summary>Runs as a routine of the caller, and so ends when that is hidden. Each tick gets the seconds that are left.</summary>
    public void StartCountdown(Component caller, int seconds, Action<int> tick, Action finished) =>
        caller.StartRoutine(CountdownTimer(seconds, tick, finished));

    private static IEnumerator<Wait> CountdownTimer(int seconds, Action<int> tick, Action finished)
    {
        Log.Info("LevelPopUpPrompt CountdownTimer");
        while (seconds > 0)
        {
            yield return Wait.RealSeconds(TickSeconds);
            tick(--seconds);
        }

        finished();
    }
}
