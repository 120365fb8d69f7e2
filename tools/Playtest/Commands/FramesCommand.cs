/*
 * Sets up one named shot in a window, then times the frames that come after it. The first of them
 * is timed and printed alone, so its cost stays out of the figures that Measure gathers from the
 * rest. Measure reads the processor, main-thread and allocation counters on either side of its
 * loop and divides each difference by the number of frames. The stage is built on the window, and
 * the shot has to be arranged on it before a frame is timed.
 */
using System.Diagnostics;
using System.Globalization;
using ZDRGame.Playtest.Shots;

namespace ZDRGame.Playtest.Commands;

/// <summary>Times the frames that follow a shot. Processor time stays comparable on a machine that is busy with other work.</summary>
internal sealed class FramesCommand : ICommand
{
    private const int DefaultFrames = 300;

    public string Name => "frames";

    public string Usage => "SHOT [QUALITY [COUNT]]   play on from a shot, uncapped, and print what its frames cost";

    public void Run(string[] args, Report report)
    {
        if (Discovery.All<IShotSet>().SelectMany(set => set.Shots).FirstOrDefault(each => each.Name == args.FirstOrDefault()) is not { } shot)
        {
            report.Fail("Give the name of a shot.");
            return;
        }

        using var window = Stage.OpenWindow();
        using var stage = new Stage(window);
        shot.Arrange(stage);
        // Set after the shot is arranged, so that this level is the one in force when timing
        // starts.
        Rendering.QualityLevel = Number(args, 1, Rendering.DefaultQuality);
        report.Line("first frame ms", Math.Round(TimeFrame(stage)));
        Measure(stage, Number(args, 2, DefaultFrames), report);
    }

    /// <summary>
    /// The fallback covers only a missing argument; a word that is not a whole number throws.
    /// </summary>
    private static int Number(string[] args, int index, int fallback) =>
        index < args.Length ? int.Parse(args[index], CultureInfo.InvariantCulture) : fallback;

    private static double TimeFrame(Stage stage)
    {
        long start = Stopwatch.GetTimestamp();
        stage.Window.Frame(Stage.FrameTime);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static void Measure(Stage stage, int count, Report report)
    {
        // At least one frame is timed, so a count of zero or less still leaves something to
        // average, index and divide by.
        double[] times = new double[Math.Max(count, 1)];
        var processorBefore = Environment.CpuUsage.TotalTime;
        double mainBefore = MainThreadMilliseconds();
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < times.Length; i++)
            times[i] = TimeFrame(stage);

        // The counters are read before the sorting and printing, which would otherwise be charged
        // to the frames.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        var processor = Environment.CpuUsage.TotalTime - processorBefore;
        double main = MainThreadMilliseconds() - mainBefore;
        Array.Sort(times);
        report.Line("frames a second", Math.Round(1000 / times.Average()));
        report.Line("median ms", Math.Round(times[times.Length / 2], 1));
        // With 300 sorted times the index is 300 * 99 / 100 = 297, the third longest.
        report.Line("99th percentile ms", Math.Round(times[times.Length * 99 / 100], 1));
        report.Line("longest ms", Math.Round(times[^1], 1));
        report.Line("processor ms a frame", Math.Round(processor.TotalMilliseconds / times.Length, 1));
        report.Line("main thread ms a frame", Math.Round(main / times.Length, 2));
        report.Line("bytes allocated a frame", allocated / times.Length);
        report.Line("peak memory MB", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
        report.Line("last frame", stage.Window.Statistics);
    }

    // The kernel's count of the time that the first thread has run, in nanoseconds, where it keeps one.
    private static double MainThreadMilliseconds()
    {
        // On Linux the first thread's id equals the process id. Without this file the result is
        // NaN, which carries through the subtraction to the printed figure.
        string path = $"/proc/self/task/{Environment.ProcessId}/schedstat";
        return File.Exists(path) ? double.Parse(File.ReadAllText(path).Split(' ')[0], CultureInfo.InvariantCulture) / 1e6 : double.NaN;
    }
}
