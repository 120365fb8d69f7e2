namespace ZDRGame.Game.Rewards.Daily;

/// <summary>Counts whole seconds of real time down to zero.</summary>
public sealed class Countdown
{
    /// <summary>Runs as a routine of <paramref name="caller"/>, and so ends with its object.</summary>
    public void StartCountdown(Component caller, int seconds, Action<int>? tick, Action? finished) =>
        caller.StartRoutine(Count(seconds, tick, finished));

    public async Task StartCountdownAsync(int seconds, Action<int>? tick, Action? finished)
    {
        while (seconds > 0)
        {
            await Delay.RealSeconds(1);
            seconds--;
            tick?.Invoke(seconds);
        }

        finished?.Invoke();
    }

    public void DoAfterDelay(float delay, Action action) => Delay.RealSeconds(delay).Then(action);

    private static IEnumerator<Wait> Count(int seconds, Action<int>? tick, Action? finished)
    {
        while (seconds > 0)
        {
            yield return Wait.RealSeconds(1);
            seconds--;
            tick?.Invoke(seconds);
        }

        finished?.Invoke();
    }
}
