/*
 * Names a level and a car by three numbers, and plays that level through GameDriver from a fresh
 * engine start to an Outcome. Workers sends Code to another process, where FromCode rebuilds the
 * attempt and Make runs it, so both must keep the same order of numbers.
 */
using System.Globalization;
using ZDRGame.Content.Cars;
using ZDRGame.Content.Levels;
using ZDRGame.Content.Levels.Catalogue;

namespace ZDRGame.Playtest.Levels;

/// <summary>One level in one car.</summary>
/// <param name="Kind">An index into <see cref="LevelLists.All"/>.</param>
/// <param name="Number">Counted from 1.</param>
internal sealed record Attempt(int Kind, int Number, int Car)
{
    public LevelList Levels => LevelLists.All[Kind];

    public LevelPlan Plan => Levels.Plans[Number - 1];

    /// <summary>As it is handed to another process.</summary>
    public string Code => FormattableString.Invariant($"{Kind} {Number} {Car}");

    public static string NameOf(LevelList levels) => levels.Title.Split(' ')[0].ToLowerInvariant();

    public static Attempt FromCode(string code)
    {
        // "2 5 0" is the fifth level of list 2 in car 0.
        int[] numbers = [.. code.Split(' ').Select(word => int.Parse(word, CultureInfo.InvariantCulture))];
        return new Attempt(numbers[0], numbers[1], numbers[2]);
    }

    /// <summary>Launches the game without a window, with nothing saved, and has the autopilot drive the level.</summary>
    public Outcome Make()
    {
        string? error = null;
        // Keeps the first error only. It doesn't stop the drive, so a finished level can still
        // come back with a failure.
        void NoteError(LogLevel level, string message) => error ??= level == LogLevel.Error ? message : null;

        Log.Written += NoteError;
        Chance.Seed(1);
        GameLoop.Start(dataFolder: null);
        try
        {
            var game = new GameDriver().AsReturningPlayer().Launch().JumpToLevel(Levels, Number, Car).UntilLevelStarts();
            // Taken once the countdown is over, so the time leaves out loading and waiting.
            double start = Time.Now;
            game.Drive(Plan);
            return new Outcome((float)(Time.Now - start), error);
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
        {
            // The exception's message takes the place of any logged error. Other exception types
            // pass through, after the engine has been stopped.
            return new Outcome(0, failure.Message);
        }
        finally
        {
            GameLoop.Stop();
            Log.Written -= NoteError;
        }
    }

    public override string ToString() =>
        $"{NameOf(Levels)} {Number} \"{Plan.Name}\"" + (Car == CarCatalogue.Hatchback ? "" : $" in the {CarCatalogue.Specs[Car].Kind}");
}
