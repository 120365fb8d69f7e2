/*
 * Checks how LevelUtils keeps the current level, the marks of completed levels and the level type
 * in Prefs, and how it treats stored numbers that lie outside their range.
 */
using ZDRGame.Game.Progress;

namespace ZDRGame.Tests.Game.Progress;

public sealed class LevelUtilsTests : EngineTest
{
    [Theory]
    [InlineData(19, 19)]
    [InlineData(-3, 0)]
    [InlineData(int.MaxValue, 19)]
    public void Moving_on_stays_within_the_list(int stored, int next)
    {
        LevelUtils.SetCurrentLevelIndex(stored);
        // The last index is 19, and moving on from it stays there. One more than int.MaxValue
        // would wrap to a negative number and read as 0, so 19 shows that it does not wrap.
        LevelUtils.IterateCurrentLevel();
        Assert.Equal(next, LevelUtils.GetCurrentLevelIndex());
    }

    [Fact]
    public void Marks_are_stored_by_type_name_and_index_the_one_before_the_first_included()
    {
        List<string> raised = [];
        LevelUtils.LevelCompleted += (type, index) => raised.Add(LevelUtils.BuildCompletedLevelKey(type, index));
        LevelUtils.SetCurrentLevelWithType(LevelType.Career, 0);
        LevelUtils.SetCurrentLevelCompleted();
        // The level before index 0 is marked as -1 and not clamped, so it gets a key of its own.
        LevelUtils.SetPreviousLevelCompleted();

        Assert.Equal(["CompletedCareer0", "CompletedCareer-1"], raised);
        Assert.Equal(["CompletedCareer0", "CompletedCareer-1"], Prefs.Keys.Where(key => key.StartsWith("Completed", StringComparison.Ordinal)));
        Assert.False(LevelUtils.IsLevelCompleted(LevelType.Stunt, 0));
    }

    [Theory]
    [InlineData(null, LevelType.Stunt, false)]
    [InlineData(3, LevelType.Parking, false)]
    [InlineData(7, LevelType.Parking, true)]
    [InlineData(-2, LevelType.Career, true)]
    public void A_stored_level_type_outside_the_list_reads_as_the_nearest_with_a_warning(int? stored, LevelType read, bool warned)
    {
        if (stored is { } value)
            Prefs.SetInt(LevelUtils.LevelTypeKey, value);

        // With nothing stored the type is Stunt and no warning is logged. 3 is the highest valid
        // number, so 7 reads as Parking, and -2 reads as the lowest, Career.
        Assert.Equal(read, LevelUtils.GetCurrentLevelType());
        Assert.Equal(warned, Logged.Any(line => line.Contains($"level type {stored} is out of range", StringComparison.Ordinal)));
    }
}
