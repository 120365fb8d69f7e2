using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using ZDRGame.Playtest.Bench;
using static System.FormattableString;

namespace ZDRGame.Playtest.Commands;

/// <summary>Measures the game's speed and memory, and holds each figure against its target. It wants the machine to itself.</summary>
internal sealed class BenchCommand : ICommand
{
    /// <summary>That the targets are set for.</summary>
    private const int Cores = 8;

    private const string TrialFlag = "--trial", Cold = "cold", Verbose = "verbose";

    /// <summary>Sets a trial's readings apart from whatever else the game prints.</summary>
    private const string ReadingMark = "reading ";

    private readonly ITrial[] trials = [new DrivingTrial(), new SwitchingTrial(), new SimulationTrial()];

    public string Name => "bench";

    public string Usage => $"[{string.Join('|', trials.Select(trial => trial.Name))}...] [{Cold}] [{Verbose}]   "
        + $"speed and memory against their targets ({Cold}: as on a first launch, with no shaders cached)";

    public void Run(string[] args, Report report)
    {
        if (args is [TrialFlag, var name, var launchedAt])
        {
            foreach (var reading in trials.Single(trial => trial.Name == name).Run(long.Parse(launchedAt, CultureInfo.InvariantCulture)))
                Console.WriteLine(ReadingMark + JsonSerializer.Serialize(reading));

            return;
        }

        KeepToEightCores();
        VirtualScreen.StartIfNeeded();
        var named = trials.Where(trial => args.Contains(trial.Name)).ToArray();
        Reading[] readings = [.. (named.Length > 0 ? named : trials).SelectMany(trial => RunApart(trial, args.Contains(Cold), report))];
        foreach (var reading in args.Contains(Verbose) ? readings : [])
            report.Line($"  {reading.Figure}", Describe(reading));

        foreach (var figure in Figure.All)
        {
            if (figure.WorstOf(readings) is { } worst)
                Judge(figure, worst, report);
        }
    }

    private static string Describe(Reading reading) =>
        Invariant($"{reading.Value:0.##}{(reading.Detail is null ? "" : $" ({reading.Detail})")}");

    private static void Judge(Figure figure, Reading reading, Report report)
    {
        string verdict = Invariant($"{Describe(reading)}; target {(figure.IsFloor ? "at least" : "at most")} {figure.Target}");
        if (figure.IsMetBy(reading.Value))
            report.Line(figure.Name, verdict);
        else
            report.Fail($"{figure.Name}: {verdict}");
    }

    /// <summary>
    /// On a larger machine the bench keeps to eight cores, and so do the virtual screen and the trials that it starts, for
    /// they inherit it from this thread.
    /// </summary>
    private static void KeepToEightCores()
    {
        if (Environment.ProcessorCount > Cores && (OperatingSystem.IsLinux() || OperatingSystem.IsWindows()))
            Process.GetCurrentProcess().ProcessorAffinity = (1 << Cores) - 1;
    }

    private List<Reading> RunApart(ITrial trial, bool isCold, Report report)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(BenchCommand).Assembly.Location, Name, TrialFlag, trial.Name])
        {
            RedirectStandardOutput = true,
        };

        // A device that plays nothing: sound is synthesised and mixed even where there is no sound card.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        // The software renderer would otherwise start a thread for each core of the machine, not of the bench.
        start.Environment["LP_NUM_THREADS"] = Invariant($"{Math.Min(Environment.ProcessorCount, Cores)}");
        var emptyCache = isCold ? Directory.CreateTempSubdirectory("zdr-shaders-") : null;
        if (emptyCache is not null)
            start.Environment["MESA_SHADER_CACHE_DIR"] = emptyCache.FullName;

        start.ArgumentList.Add(Invariant($"{Stopwatch.GetTimestamp()}"));
        using var process = Process.Start(start)!;
        var lines = process.StandardOutput.ReadToEnd().Split('\n').ToLookup(line => line.StartsWith(ReadingMark, StringComparison.Ordinal));
        process.WaitForExit();
        emptyCache?.Delete(recursive: true);
        if (process.ExitCode != 0)
            report.Fail($"The trial \"{trial.Name}\" went wrong:\n{string.Join('\n', lines[false])}");

        return [.. lines[true].Select(line => JsonSerializer.Deserialize<Reading>(line[ReadingMark.Length..])!)];
    }
}
