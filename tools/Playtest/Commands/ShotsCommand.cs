/*
 * Takes the size and meter words out of the arguments, then reads the first word left as the
 * folder and the others as name patterns. Every pattern is checked before the window opens, so one
 * that matches no shot ends the command with nothing written. One window serves all the shots, but
 * each has its own stage, disposed of before the next is made.
 */
using System.IO.Enumeration;
using ZDRGame.Game.Garage;
using ZDRGame.Playtest.Shots;

namespace ZDRGame.Playtest.Commands;

/// <summary>Writes named screenshots, each from a fresh run of the engine.</summary>
internal sealed class ShotsCommand : ICommand
{
    private const string SizeOption = "size=";
    private const string MeterOption = "meter";

    public string Name => "shots";

    public string Usage => "DIR [NAME...] [size=WIDTHxHEIGHT] [meter]   write screenshots: all, or those named (* matches anything), with the frame-rate meter if asked";

    public void Run(string[] args, Report report)
    {
        if (SizeIn(args) is not { } size)
        {
            report.Fail($"Give a size like {SizeOption}800x600.");
            return;
        }

        // Must be read before the next line strips the word from the arguments.
        bool meter = args.Contains(MeterOption);
        args = [.. args.Where(word => !IsSize(word) && word != MeterOption)];
        Shot[] known = [.. Discovery.All<IShotSet>().SelectMany(set => set.Shots)];
        string[] patterns = args.Length > 1 ? args[1..] : ["*"];
        if (args.Length == 0 || patterns.Any(pattern => !known.Any(shot => Matches(shot, pattern))))
        {
            report.Fail($"Give a folder, and any of: {string.Join(' ', known.Select(shot => shot.Name))}");
            return;
        }

        using var window = Stage.OpenWindow();
        // Shots come in the order of discovery, not of the patterns, and one that fits several
        // patterns is taken once.
        foreach (var shot in known.Where(shot => patterns.Any(pattern => Matches(shot, pattern))))
        {
            using var stage = new Stage(window);
            window.Resize(size.Width, size.Height);
            if (meter)
                PlayerSettings.SetFrameRateMeter(true);

            Log.Guard(() => Take(shot, stage, Path.Combine(args[0], shot.Name + ".png"), report), $"the shot {shot.Name}");
        }
    }

    private static bool IsSize(string word) => word.StartsWith(SizeOption, StringComparison.Ordinal);

    /// <summary>
    /// No size word gives the default size. "size=800x600" gives 800 by 600, while "size=800" or a
    /// side above 65535 gives null, which Run reports.
    /// </summary>
    private static (int Width, int Height)? SizeIn(string[] args) => args.LastOrDefault(IsSize)?[SizeOption.Length..].Split('x') switch
    {
        null => (Screen.DefaultWidth, Screen.DefaultHeight),
        [var across, var up] when ushort.TryParse(across, out ushort width) && ushort.TryParse(up, out ushort height) => (width, height),
        _ => null,
    };

    private static bool Matches(Shot shot, string pattern) => FileSystemName.MatchesSimpleExpression(pattern, shot.Name);

    private static void Take(Shot shot, Stage stage, string path, Report report)
    {
        shot.Arrange(stage);
        stage.Capture().SavePng(path);
        var drawn = stage.Window.Statistics;
        report.Line(shot.Name, $"{path} ({drawn.Draws} draws, {drawn.Triangles} triangles)");
    }
}
