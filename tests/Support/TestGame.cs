using ZDRGame.Content.Levels;
using ZDRGame.Engine.Desktop;
using ZDRGame.Game.Economy;
using ZDRGame.Playtest;

namespace ZDRGame.Tests.Support;

/// <summary>
/// The real game on a throw-away save folder, for a test class that does not derive from <see cref="EngineTest"/>:
/// <c>using var game = TestGame.InGarage();</c> As there, an error in the log fails the test.
/// </summary>
public sealed class TestGame : GameDriver, IDisposable
{
    private readonly DirectoryInfo saveFolder = Directory.CreateTempSubdirectory("zdr-test-");
    private readonly EngineRun run;

    /// <summary>A first installation that is not launched yet, so that preferences can still be stored.</summary>
    public TestGame(GameWindow? window = null) : base(window) => run = new EngineRun(saveFolder.FullName);

    /// <summary>Everything logged so far, at any level.</summary>
    public List<string> Logged => run.Lines;

    public int Dollars => Scene.FindFirst<Currency>()!.Dollars;

    /// <param name="dollars">The starting money unless given.</param>
    /// <param name="saved">Stores further preferences before the launch.</param>
    public static TestGame InGarage(int? dollars = null, bool ads = false, Action? saved = null) =>
        Launched(dollars, ads, saved, game => game.JumpToGarage());

    /// <summary>Just after the countdown.</summary>
    public static TestGame InLevel(LevelList levels, int number = 1, int car = 0, bool ads = false, Action? saved = null) =>
        Launched(dollars: null, ads, saved, game => game.JumpToLevel(levels, number, car).UntilLevelStarts());

    public static TestGame InFreeDrive(int car = 0, bool ads = false, Action? saved = null) =>
        Launched(dollars: null, ads, saved, game => game.JumpToFreeDrive(car));

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    public string[] TakeErrors() => run.Errors();

    public void Dispose()
    {
        try
        {
            run.Dispose();
        }
        finally
        {
            saveFolder.Delete(recursive: true);
        }
    }

    private static TestGame Launched(int? dollars, bool ads, Action? saved, Action<GameDriver> arrive)
    {
        var game = new TestGame();
        try
        {
            game.AsReturningPlayer(ads);
            if (dollars is { } amount)
                Prefs.SetInt(Currency.DollarsPref, amount);

            saved?.Invoke();
            arrive(game.Launch());
            return game;
        }
        catch
        {
            // No test holds it yet, and the next one needs a stopped engine.
            game.Dispose();
            throw;
        }
    }

    private sealed class EngineRun(string dataFolder) : EngineTest(dataFolder)
    {
        public List<string> Lines => Logged;

        public string[] Errors() => TakeErrors();
    }
}
