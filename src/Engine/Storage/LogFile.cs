namespace ZDRGame.Engine.Storage;

/// <summary>Keeps the log in <c>game.log</c> beside the saved game.</summary>
internal static class LogFile
{
    private static BoundedTextFile? file;

    static LogFile() => Log.Written += Write;

    public static void Open(string? folder) => file = folder is null ? null : new BoundedTextFile(Path.Combine(folder, "game.log"));

    public static void Close() => file = null;

    private static void Write(LogLevel level, string message)
    {
        bool isDropped = file?.AppendLine(FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-11} {message}")) == false;

        // The disk that refuses the saved game refuses the log too, and that above all has to be told somewhere.
        if (isDropped && level == LogLevel.Error)
            Console.Error.WriteLine(message);
    }
}
