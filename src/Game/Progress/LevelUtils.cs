using System.Globalization;
using System.Text;
using ZDRGame.Game.Ads;

namespace ZDRGame.Game.Progress;

/// <summary>The saved level progress: which level is being played, and which have been completed.</summary>
public static class LevelUtils
{
    public const int FirstLevelIndex = 0;

    /// <summary>Levels of each type.</summary>
    public const int MaxLevelsAmount = 20;

    public const string CurrentLevelIndexKey = "LevelID";
    public const string LevelTypeKey = "LevelType";
    public const string CompletedKey = "Completed";
    public const LevelType DefaultLevelType = LevelType.Stunt;

    private static readonly StringBuilder Builder = new();

    static LevelUtils() => StaticState.OnReset(() => LevelCompleted = null);

    public static event Action<LevelType, int>? LevelCompleted;

    /// <summary>As stored, so possibly out of range: see <see cref="StoredIndex"/> before indexing a list with it.</summary>
    public static int GetCurrentLevelIndex() => Prefs.GetInt(CurrentLevelIndexKey);

    public static LevelType GetCurrentLevelType() => (LevelType)StoredIndex.Nearest(
        Prefs.GetInt(LevelTypeKey, (int)DefaultLevelType), (int)LevelType.Career, (int)LevelType.Parking, "level type");

    public static void SetCurrentLevelWithType(LevelType type, int levelIndex)
    {
        Prefs.SetInt(LevelTypeKey, (int)type);
        SetCurrentLevelIndex(levelIndex);
    }

    public static void SetCurrentLevelIndex(int newLevelIndex) => Prefs.SetInt(CurrentLevelIndexKey, newLevelIndex);

    /// <summary>Moves on to the next level, and stays on the last.</summary>
    public static void IterateCurrentLevel()
    {
        int next = (int)Math.Clamp(GetCurrentLevelIndex() + 1L, FirstLevelIndex, MaxLevelsAmount - 1);
        SetCurrentLevelIndex(next);
        Log.Info($"Iterate current level {next}");
    }

    public static string BuildCompletedLevelKey(LevelType type, int levelId) =>
        Builder.Clear().Append(CultureInfo.InvariantCulture, $"{CompletedKey}{type}{levelId}").ToString();

    /// <summary>Marks the level, and asks for an ad break.</summary>
    public static void SetLevelCompleted(LevelType type, int index)
    {
        Prefs.SetInt(BuildCompletedLevelKey(type, index), 1);
        LevelCompleted?.Invoke(type, index);
        AdBreakManager.Instance?.ShowAdBreak();
    }

    public static void SetCurrentLevelCompleted()
    {
        var type = GetCurrentLevelType();
        int index = GetCurrentLevelIndex();
        SetLevelCompleted(type, index);
        Log.Info($"level type {type} {index}");
    }

    public static void SetPreviousLevelCompleted() => SetLevelCompleted(GetCurrentLevelType(), GetCurrentLevelIndex() - 1);

    public static bool IsLevelCompleted(LevelType type, int levelId) => Prefs.GetInt(BuildCompletedLevelKey(type, levelId)) != 0;
}
