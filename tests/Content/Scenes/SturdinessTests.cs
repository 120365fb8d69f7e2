/*
 * Sends one long Tour through the garage, a level and the city, and repeats it under bad
 * conditions. For damaged saves, a first tour collects the keys in use, and each bad value is then
 * stored under all of them before the game launches. For cultures, the texts and keys of two tours
 * are compared, which works only because Tour fixes the clock and the frame time. Tour also
 * asserts on its way, and a Watchdog inspects every frame it runs.
 */
using System.Globalization;
using ZDRGame.Content.Cars.Models;
using ZDRGame.Game.Progress;
using ZDRGame.Playtest.Mischief;

namespace ZDRGame.Tests.Content.Scenes;

/// <summary>The whole game on a damaged save, and in other languages.</summary>
public sealed class SturdinessTests
{
    /// <summary>
    /// Null until the first row has made its learning tour; later rows reuse the result and save a
    /// whole tour each.
    /// </summary>
    private static string[]? knownKeys;

    public static TheoryData<object> BadValues => [.. SaveSpoiler.Values];

    [Theory]
    [MemberData(nameof(BadValues))]
    public void The_game_plays_with_every_key_that_it_reads_holding_this(object value)
    {
        string[] keys = knownKeys ??= LearnKeys();
        using var game = new TestGame();
        // Every key gets the same value, whatever type the game expects there. This comes before
        // Tour, which launches the game.
        foreach (string key in keys)
            SaveSpoiler.Store(key, value);

        Tour(game);
    }

    [Theory]
    [InlineData("de-DE", "I")]
    [InlineData("tr-TR", "İ")]
    public void The_game_plays_and_reads_the_same_in_this_culture(string name, string capitalOfI)
    {
        // A runtime without its culture data would quietly hand out the invariant culture.
        var culture = CultureInfo.GetCultureInfo(name);
        Assert.Equal(("0,5", capitalOfI), (0.5.ToString(culture), "i".ToUpper(culture)));

        // A number formatted with the current culture would differ here as 0,5 against 0.5, and a
        // key upper-cased in Turkish would contain İ.
        Assert.Equal(TourIn(CultureInfo.InvariantCulture), TourIn(culture));
    }

    private static string[] LearnKeys()
    {
        // Created before the game so that it is in place for the first reads. The keys stored by
        // the end of the tour are added to its own.
        using var spoiler = new SaveSpoiler();
        using var game = new TestGame();
        Tour(game);
        return [.. spoiler.Keys.Union(Prefs.Keys)];
    }

    private static string[] TourIn(CultureInfo culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            using var game = new TestGame();
            // The keys are read after the tour and before the game is disposed, and sorted so that
            // their order in the store does not matter.
            return [.. Tour(game), .. Prefs.Keys.Order(StringComparer.Ordinal)];
        }
        finally
        {
            // Restored even when the tour fails, or tests that run later on this thread would
            // inherit the culture.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>Through the garage's windows, a level and the open city, and a restart. Returns the texts read on the way.</summary>
    private static List<string> Tour(TestGame game)
    {
        List<string> read = [];
        var watchdog = new Watchdog(game);
        game.FrameRan += watchdog.Inspect;
        game.FrameTime = 0.05f;

        // Reads the screen after a second and returns to the garage, where the next step of the
        // tour begins.
        void LookAndGoHome()
        {
            read.AddRange(game.Run(1).Texts);
            WayHome.Follow(game);
        }

        void Choose(string mode) => game.Click(CarModels.NameOf(0), "Select", "Drive", "Night", "Next", mode);
        // With a fixed date, nothing that depends on the day can make two tours differ.
        void StopTheClock() => WallClock.Source = () => new DateTime(2025, 3, 14, 15, 0, 0);

        StopTheClock();
        WayHome.Follow(game.Launch());
        foreach (string window in (string[])["Avatar", "Daily reward", "Prize wheel", "Shop", "Settings"])
        {
            game.Click(window);
            LookAndGoHome();
        }

        for (int car = 0; car < CarModels.Count; car++)
            read.AddRange(game.Click(CarModels.NameOf(car)).Texts);

        // The loop above leaves the last car selected, so the first one is picked again.
        game.Click(CarModels.NameOf(0), "Customise");
        foreach (string page in (string[])["Neon", "Tint", "Rims", "Suspension", "Paint"])
            read.AddRange(game.Click(page).Run(0.5f).Texts);

        LookAndGoHome();
        Choose("Career");
        game.Click("Level 1").UntilLevelStarts();
        DriveOff(game);
        game.PassAllCheckpoints().Until(() => game.CanClick("Claim"), "the result");
        LookAndGoHome();

        Choose("Free drive");
        game.Until(() => game.HasArrived && !game.IsInGarage, "the city");
        DriveOff(game);
        game.Click("Pause");
        LookAndGoHome();

        int dollars = game.Dollars;
        game.Restart(StopTheClock).UntilGreeted();
        Assert.Equal(dollars, game.Dollars);
        Assert.True(LevelUtils.IsLevelCompleted(LevelType.Career, 0));
        LookAndGoHome();
        return read;
    }

    /// <summary>
    /// This is a check as well as a step: a car that hardly moves or that shoots away fails the
    /// tour.
    /// </summary>
    private static void DriveOff(TestGame game) => Assert.InRange(game.Accelerate(2).Car.speed, 10, 100);
}
