namespace ZDRGame.Game.Levels.Results;

/// <summary>Steps the stored city level number, and starts again from the first once it is past the last.</summary>
public sealed class NextLevelButton : Component
{
    public const int DefaultLevel = 1;
    public const int MaxLevels = 20;

    public void IncreaseLevelIndex()
    {
        int level = Prefs.GetInt(LevelRewardScript.LevelPrefsName, DefaultLevel);
        Prefs.SetInt(LevelRewardScript.LevelPrefsName, level <= MaxLevels ? level + 1 : DefaultLevel);
    }
}
