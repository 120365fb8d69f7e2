/*
 * Turns the arguments into a list of attempts, each a level kind, a number and a car, and has
 * workers drive them. When the worker flag is the sole argument, Run serves as a worker instead
 * and returns. Failed attempts are reported and left out of the finished list. The two closing
 * scores set finished against attempted, one for the starting car and one for the others.
 */
using System.Globalization;
using ZDRGame.Content.Cars;
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Playtest.Levels;

namespace ZDRGame.Playtest.Commands;

/// <summary>Has the autopilot drive every level in the starting car, and two of each kind in all the others.</summary>
internal sealed class LevelsCommand : ICommand
{
    private const string CarOption = "car=", JobsOption = "jobs=";

    /// <summary>
    /// Level numbers that cars other than the starting one drive when no car= is given. Asking for
    /// level 5 alone therefore uses only the starting car.
    /// </summary>
    private static readonly int[] levelsForEveryCar = [1, 10];

    public string Name => "levels";

    public string Usage => "[KIND...] [NUMBER...] [car=INDEX|all] [jobs=N]   have the autopilot finish the levels, without a window";

    public void Run(string[] args, Report report)
    {
        if (args is [Workers.Flag])
        {
            Workers.Serve();
            return;
        }

        var attempts = Choose(args);
        if (attempts.Length == 0)
            report.Fail($"There is no such level. The kinds are {string.Join(", ", LevelLists.All.Select(Attempt.NameOf))}.");

        var finished = new List<Attempt>();
        // Without a readable jobs= number there is one worker for each processor; jobs=0 or less
        // becomes 1.
        int processes = Math.Max(NumberIn(Option(args, JobsOption)) ?? Environment.ProcessorCount, 1);
        // Zip pairs by position, so the outcomes must come back in the order of the attempts,
        // whichever is finished first.
        foreach (var (attempt, outcome) in attempts.Zip(Workers.Run(Name, attempts, processes)))
        {
            if (outcome.Failure is not null)
            {
                report.Fail($"{attempt}: {outcome.Failure}");
                continue;
            }

            finished.Add(attempt);
            report.Line(attempt.ToString(), FormattableString.Invariant($"{outcome.Seconds:0.0} s"));
        }

        string Score(Func<Attempt, bool> counts) => $"{finished.Count(counts)}/{attempts.Count(counts)}";
        report.Line("other cars", Score(attempt => attempt.Car != CarCatalogue.Hatchback));
        report.EndWith("levels", Score(attempt => attempt.Car == CarCatalogue.Hatchback));
    }

    private static Attempt[] Choose(string[] args)
    {
        // A word is a number, an option if it holds "=", or else a kind. "3 car=2" names no kind,
        // so car 2 drives level 3 of every kind that has one.
        int[] numbers = [.. args.Select(NumberIn).OfType<int>()];
        string[] kinds = [.. args.Where(word => NumberIn(word) is null && !word.Contains('='))];
        string? cars = Option(args, CarOption);

        bool Takes(Attempt attempt) => cars is not null
            ? cars == "all" || NumberIn(cars) == attempt.Car
            : attempt.Car == CarCatalogue.Hatchback || levelsForEveryCar.Contains(attempt.Number);

        return
        [
            .. from car in Enumerable.Range(0, CarCatalogue.Specs.Count)
               from kind in Enumerable.Range(0, LevelLists.All.Count)
               where kinds.Length == 0 || kinds.Contains(Attempt.NameOf(LevelLists.All[kind]))
               from number in Enumerable.Range(1, LevelLists.All[kind].Plans.Count)
               where numbers.Length == 0 || numbers.Contains(number)
               let attempt = new Attempt(kind, number, car)
               where Takes(attempt)
               select attempt,
        ];
    }

    /// <summary>
    /// The last use wins: "jobs=2 jobs=4" gives "4". Null means that the option is absent, and
    /// NumberIn passes that null on.
    /// </summary>
    private static string? Option(string[] args, string name) =>
        args.LastOrDefault(word => word.StartsWith(name, StringComparison.Ordinal))?[name.Length..];

    private static int? NumberIn(string? word) => int.TryParse(word, CultureInfo.InvariantCulture, out int number) ? number : null;
}
