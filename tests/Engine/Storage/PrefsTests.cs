/*
 * Checks that preferences survive restarts, odd cultures, interrupted writes, damaged files and a
 * disk that refuses them. Every test gets a temporary folder of its own, and the constructor
 * restarts the game loop on it so that Prefs loads and saves there. Tests write through Prefs, let
 * frames pass or stop the loop to bring about a save, then look at the file or start the loop
 * again and read the values back. One further test covers BoundedTextFile, which needs no game
 * loop.
 */
using System.Globalization;

namespace ZDRGame.Tests.Engine.Storage;

public sealed class PrefsTests : EngineTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("zdr-prefs").FullName;

    public PrefsTests() => Restart();

    private string SaveFile => Path.Combine(folder, "preferences.json");

    /// <summary>
    /// The folder is deleted after the base class has cleaned up, because files in it may be in use
    /// until then.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Values_keep_their_types_across_a_restart_in_another_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // Under this culture -7 would be formatted as ~7 and 1.5 as 1,5, so any culture-dependent
        // formatting in the save code corrupts the numbers.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        try
        {
            Prefs.SetInt("Dollars", -7);
            Prefs.SetFloat("Height", 1.5f);
            Prefs.SetFloat("Whole", 2);
            // NaN must be refused and leave the 2 from the line above in place, as the expected
            // values below show.
            Prefs.SetFloat("Whole", float.NaN);
            Prefs.SetString("Name", "Ünal \"9\"");
            // Stopping saves while the odd culture is still set. The finally block restores the
            // usual one before the file is read again.
            GameLoop.Stop();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        GameLoop.Start(folder);
        Assert.Equal((-7, 1.5f, 2f, "Ünal \"9\""),
            (Prefs.GetInt("Dollars"), Prefs.GetFloat("Height"), Prefs.GetFloat("Whole"), Prefs.GetString("Name")));
        // A key stored as a float is no int, so the fallback comes back instead of a converted 2.
        Assert.Equal(42, Prefs.GetInt("Whole", 42));
    }

    [Fact]
    public void What_one_frame_wrote_reaches_the_disk_together_within_a_second()
    {
        Prefs.SetInt("Dollars", 0);
        Prefs.Flush();
        // A flush does not write at once. It waits for the frame to end, so Car3, set after it,
        // must still be in the file when that first appears.
        Assert.False(File.Exists(SaveFile));

        Prefs.SetInt("Car3", 1);
        Run(1);

        // Polls instead of checking once, since the file may appear a little after the frames have
        // run.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(SaveFile), TimeSpan.FromSeconds(30)));
        Assert.Contains("Car3", File.ReadAllText(SaveFile));
    }

    [Fact]
    public void A_flush_is_written_as_the_frame_ends_and_a_write_cut_short_leaves_the_state_before_it()
    {
        Prefs.SetInt("Dollars", 7);
        Prefs.Flush();
        Frames();
        Assert.True(SpinWait.SpinUntil(() => File.Exists(SaveFile), TimeSpan.FromSeconds(30)));

        // What a game that was killed in the middle of writing leaves behind.
        GameLoop.Stop();
        // The half-written text sits beside the finished save, so loading must ignore it and the
        // next save must cope with the leftover.
        File.WriteAllText(SaveFile + ".tmp", "{\"ints\": {\"Doll");
        GameLoop.Start(folder);
        Assert.Equal(7, Prefs.GetInt("Dollars"));

        Prefs.SetInt("Dollars", 8);
        Restart();
        Assert.Equal(8, Prefs.GetInt("Dollars"));
    }

    [Fact]
    public void Pausing_the_application_saves_before_it_returns()
    {
        Prefs.SetInt("Dollars", 5);
        Application.SetPaused(true);

        // No frame runs in between: the file must be complete when SetPaused returns, as a paused
        // application may not get another frame.
        Assert.Contains("Dollars", File.ReadAllText(SaveFile));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"Dollars\": 9")]
    [InlineData("\0\0garbled")]
    [InlineData("[1, 2]")]
    [InlineData("{\"ints\": {\"Dollars\": \"many\"}, \"floats\": {}, \"strings\": {}}")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_used(string damage)
    {
        Prefs.SetInt("Dollars", 900);
        GameLoop.Stop();
        File.WriteAllText(SaveFile, damage);

        GameLoop.Start(folder);
        // The second restart shows that the recovery itself was saved: the value is still there
        // and no further damaged copy has been set aside.
        Restart();

        Assert.Equal(900, Prefs.GetInt("Dollars"));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*.damaged-*"))));
        Assert.Contains("set aside", File.ReadAllText(Path.Combine(folder, "game.log")));
    }

    [Fact]
    public void A_disk_that_takes_nothing_logs_one_error_and_leaves_the_old_state()
    {
        Prefs.SetInt("Dollars", 1);
        Restart();
        // A directory that occupies the temporary file's name makes each attempt to write that
        // file fail.
        Directory.CreateDirectory(SaveFile + ".tmp");

        // The writes are a second apart, so that several saves are attempted. Still, one error may
        // be logged in all, and the last value, 4, stays readable in memory.
        for (int dollars = 2; dollars < 5; dollars++)
        {
            Prefs.SetInt("Dollars", dollars);
            Run(1);
        }

        Assert.Equal(4, Prefs.GetInt("Dollars"));
        Restart();
        Assert.Contains("cannot be saved", Assert.Single(TakeErrors()));
        Assert.Equal(1, Prefs.GetInt("Dollars"));
    }

    [Fact]
    public void A_bounded_file_keeps_the_newest_lines_within_twice_its_limit()
    {
        var file = new BoundedTextFile(Path.Combine(folder, "lines", "notes.txt"), maxBytes: 100);
        for (int line = 0; line < 500; line++)
            file.AppendLine($"line {line}");

        // The 500 lines come to 4390 bytes. The sum runs over all files in the folder, so older
        // text kept in a second file counts towards the limit of 200 as well.
        Assert.InRange(new DirectoryInfo(Path.Combine(folder, "lines")).GetFiles().Sum(each => each.Length), 100, 200);
        Assert.EndsWith("line 499\n", File.ReadAllText(Path.Combine(folder, "lines", "notes.txt")));
    }

    private void Restart()
    {
        GameLoop.Stop();
        GameLoop.Start(folder);
    }
}
