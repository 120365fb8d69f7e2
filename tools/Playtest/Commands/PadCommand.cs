using System.Collections.Concurrent;
using System.Globalization;
using ZDRGame.Content.Scenes;

namespace ZDRGame.Playtest.Commands;

/// <summary>
/// Plays the whole game in its window, from an empty save, with a virtual gamepad plugged in whose controls are worked by lines
/// on the standard input: "north" taps a button, "righttrigger 1" holds a trigger, "righttrigger 0" lets it go.
/// </summary>
internal sealed class PadCommand : ICommand
{
    /// <summary>How long a button named without a value is held.</summary>
    private const float TapSeconds = 0.2f;

    private readonly ConcurrentQueue<string> lines = new();

    public string Name => "pad";

    public string Usage =>
        "  play in a window with a virtual gamepad; each line read works it: NAME [VALUE], e.g. north, righttrigger 1, leftx -0.5";

    public void Run(string[] args, Report report)
    {
        using var window = Stage.OpenWindow();
        using var stage = new Stage(window);
        using var pad = new VirtualPad();
        new Thread(Listen) { IsBackground = true }.Start();

        GameContent.Launch();
        var releases = new List<(string Button, double At)>();
        while (!Application.QuitRequested)
        {
            while (lines.TryDequeue(out string? line))
                Work(pad, line, releases, report);

            foreach (var (button, _) in releases.Where(release => release.At <= Time.RealClock))
                pad.Set(button, 0);

            releases.RemoveAll(release => release.At <= Time.RealClock);
            window.FrameInRealTime();
        }
    }

    private static void Work(VirtualPad pad, string line, List<(string Button, double At)> releases, Report report)
    {
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        bool isTap = words.Length == 1;
        float value = isTap ? 1 : float.TryParse(words.ElementAtOrDefault(1), CultureInfo.InvariantCulture, out float given) ? given : float.NaN;
        if (words.Length is 0 or > 2 || float.IsNaN(value) || !pad.Set(words[0], value))
        {
            report.Line("pad", $"\"{line}\" is no control and value of a gamepad");
            return;
        }

        if (isTap)
            releases.Add((words[0], Time.RealClock + TapSeconds));
    }

    private void Listen()
    {
        while (Console.ReadLine() is { } line)
            lines.Enqueue(line);
    }
}
