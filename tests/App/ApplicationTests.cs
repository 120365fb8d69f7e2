/*
 * Starts the built game through `dotnet` as a child process and judges it from outside, by its
 * exit code, its error stream, its log and what it leaves on disk. Both tests go through Start,
 * which points XDG_DATA_HOME at a temporary home, so the child's saves land in SaveFolder. The
 * test process opens that same folder through InTheSave, before the child starts and again after
 * it has exited. xUnit makes a new instance for each test, so the folders and the process are not
 * shared.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using ZDRGame.Content.Services;
using ZDRGame.Playtest;

namespace ZDRGame.Tests.App;

/// <summary>The real program in a process of its own, started from an empty folder with a home of its own.</summary>
public sealed class ApplicationTests : IDisposable
{
    private const int SigTerm = 15;

    private static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("zdr-home-");
    private readonly DirectoryInfo workingFolder = Directory.CreateTempSubdirectory("zdr çalışma ");
    private Process? game;

    private string SaveFolder => Path.Combine(home.FullName, "ZDRDrive");

    public void Dispose()
    {
        // The process must be gone before the folders are deleted, or it could still write to
        // them.
        game?.Kill();
        game?.WaitForExit();
        game?.Dispose();
        home.Delete(recursive: true);
        workingFolder.Delete(recursive: true);
    }

    [LinuxFact]
    public void From_any_folder_it_reaches_the_garage_and_when_told_to_end_it_saves_and_leaves()
    {
        InTheSave(() => Prefs.SetBool(LocalConsent.AnswerKey, false));
        VirtualScreen.StartIfNeeded();
        // Turkish uppercases i to a dotted İ and writes decimals with a comma, which brings out
        // code that depends on the culture.
        game = Start(environment => environment["LC_ALL"] = "tr_TR.UTF-8");
        Assert.True(SpinWait.SpinUntil(() => game.HasExited || Logged().Contains("Screenshoter ready"), patience), Logged());

        Assert.Equal(0, kill(game.Id, SigTerm));
        Assert.True(game.WaitForExit(patience));
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain(nameof(LogLevel.Error), Logged());
        Assert.Empty(workingFolder.GetFileSystemInfos());
        InTheSave(() => Assert.Equal("Garage", Prefs.GetString("CurrentScene")));
    }

    [LinuxFact]
    public void Without_a_display_it_says_so_in_one_sentence_and_fails()
    {
        game = Start(environment => Array.ForEach(["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR"], name => environment.Remove(name)));
        string said = game.StandardError.ReadToEnd();

        Assert.True(game.WaitForExit(patience));
        Assert.Equal(1, game.ExitCode);
        // Exactly one line that ends in a full stop; a stack trace after it would fail the match.
        Assert.Matches(@"\AZDR Drive needs a display[^\n]*\.\n\z", said);
    }

    [DllImport("libc")]
    private static extern int kill(int process, int signal);

    private Process Start(Action<IDictionary<string, string?>> changeEnvironment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "ZDRDrive.dll")])
        {
            WorkingDirectory = workingFolder.FullName,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = home.FullName },
        };
        changeEnvironment(start.Environment);
        return Process.Start(start)!;
    }

    /// <summary>
    /// Searching for the name gives an empty string while there is no log yet, but the folder
    /// itself must exist or GetFiles throws.
    /// </summary>
    private string Logged() => string.Concat(Directory.GetFiles(SaveFolder, "game.log").Select(File.ReadAllText));

    private void InTheSave(Action use)
    {
        GameLoop.Start(SaveFolder);
        try
        {
            use();
        }
        finally
        {
            GameLoop.Stop();
        }
    }

    private sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Signals, displays and the save folder are set up as on Linux.";
    }
}
