namespace ZDRGame.Engine;

/// <summary>The running program as the game sees it: paused or not, asked to quit or not, and where it keeps its files.</summary>
public static class Application
{
    public const string Name = "ZDR Drive";
    public const string Identifier = "com.zdr.drive";

    /// <summary>The folder for saves and logs, or null while nothing is to be written to disk.</summary>
    public static string? DataFolder { get; internal set; }

    /// <summary>The most frames a second that the window draws; 0 or less for no cap.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool IsPaused { get; private set; }

    /// <summary>Set by <see cref="RequestQuit"/>; the host then leaves its loop and calls <see cref="GameLoop.Stop"/>.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Tells every component that the application went to the background or came back.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        Lifecycle.Broadcast(paused ? Callback.Pause : Callback.Resume);
        if (paused)
            Prefs.SaveNow();
    }

    /// <summary>Asks the host to end after this frame. Safe to call from any thread.</summary>
    public static void RequestQuit() => QuitRequested = true;

    internal static void Reset()
    {
        DataFolder = null;
        TargetFrameRate = 0;
        IsPaused = false;
        QuitRequested = false;
    }
}
