namespace ZDRGame.Engine;

/// <summary>The three-level log. It only passes messages on: the log file, the tests and the play-tester listen.</summary>
public static class Log
{
    private static readonly HashSet<string> saidOnce = [];

    static Log() => StaticState.OnReset(saidOnce.Clear);

    /// <summary>Raised on the thread that logged. Listeners outlive a run, so they remove themselves.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Information, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Warns the first time that this text comes up in a run: for faults that would repeat every frame.</summary>
    public static void WarningOnce(string message)
    {
        if (saidOnce.Add(message))
            Warning(message);
    }

    public static void Exception(Exception exception, string where) => Error($"Exception in {where}: {exception}");

    /// <summary>Runs game code on the engine's behalf: an exception is logged and the frame goes on.</summary>
    public static void Guard(Action? action, string where)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, where);
        }
    }
}
