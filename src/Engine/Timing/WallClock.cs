namespace ZDRGame.Engine.Timing;

/// <summary>The local date and time, from a source that a test can replace.</summary>
public static class WallClock
{
    static WallClock() => StaticState.OnReset(() => Source = () => DateTime.Now);

    public static Func<DateTime> Source { get; set; } = () => DateTime.Now;

    public static DateTime Now => Source();
}
