/*
 * Plays the game at random from a seed for the given minutes, then prints what the monkey's
 * logbook holds. PlayOnFreshSave gives the run a temporary save folder of its own, and the logbook
 * is read only after that run has ended. Single moves are printed ahead of the totals when a trace
 * is asked for or the report holds failures.
 */
using System.Globalization;
using ZDRGame.Playtest.Mischief;

namespace ZDRGame.Playtest.Commands;

/// <summary>Lets the monkey loose on a first installation, without a window, and prints where it got.</summary>
internal sealed class MonkeyCommand : ICommand
{
    private const string SpoilOption = "spoil", TraceOption = "trace";
    private const int DeedsBeforeAFailure = 15;

    public string Name => "monkey";

    public string Usage => "SEED MINUTES [spoil] [trace]   play at random until something breaks; spoil damages the saved game at each restart";

    public void Run(string[] args, Report report)
    {
        // Anything after the first two words must be a known option. Writing !(minutes > 0) also
        // turns away NaN, which minutes <= 0 would let through.
        if (args is not [var first, var second, .. var options] || options.Except([SpoilOption, TraceOption]).Any()
            || !int.TryParse(first, CultureInfo.InvariantCulture, out int seed)
            || !float.TryParse(second, NumberStyles.Float, CultureInfo.InvariantCulture, out float minutes) || !(minutes > 0))
        {
            report.Fail($"Give {Usage}.");
            return;
        }

        using var spoiler = options.Contains(SpoilOption) ? new SaveSpoiler() : null;
        var monkey = new Monkey(new GameDriver(), seed) { Spoiler = spoiler };
        PlayOnFreshSave(monkey, minutes * 60);

        var logbook = monkey.Logbook;
        // A trace shows every move, a failed run its last 15, and a run without failures none.
        int deedsShown = options.Contains(TraceOption) ? int.MaxValue : report.Failures > 0 ? DeedsBeforeAFailure : 0;
        foreach (string entry in logbook.Entries.TakeLast(deedsShown))
            report.Line("at", entry);

        report.Line("places", logbook.Places);
        report.Line("levels finished", logbook.Finishes);
        report.Line("triggers", logbook.Triggers);
        report.Line("controls", logbook.Controls);
        report.Line("analytics", logbook.Events);
        report.Line("happenings", logbook.Happenings);
        report.Line("warnings", logbook.Warnings);
        report.Line("played", FormattableString.Invariant($"{logbook.Seconds / 60:0.0} minutes, {logbook.Entries.Count} moves"));
        report.Line("fingerprint", logbook.Fingerprint);
    }

    private static void PlayOnFreshSave(Monkey monkey, float seconds)
    {
        var saveFolder = Directory.CreateTempSubdirectory("zdr-monkey-");
        GameLoop.Start(saveFolder.FullName);
        monkey.Play(seconds);
        // The game is stopped before its folder is deleted, so it is not left running on a save
        // that has gone.
        GameLoop.Stop();
        saveFolder.Delete(recursive: true);
    }
}
