using ZDRGame.Game.Analytics;
using ZDRGame.Game.Economy;
using ZDRGame.Game.Progress;

namespace ZDRGame.Game.Levels.Results;

/// <summary>The money of a city level. In this flow the stored level is a number that counts from 1.</summary>
public sealed class LevelRewardScript : Component
{
    public const string LevelPrefsName = LevelUtils.CurrentLevelIndexKey;

    /// <summary>Dollars by level number, so the first entry is never paid.</summary>
    public required int[] _levelsReward;

    public required Text _touchMoneyText;

    private int _totalMoney;
    private int _currentLevel;

    private static int StoredLevel => Prefs.GetInt(LevelPrefsName, NextLevelButton.DefaultLevel);

    public void SetMoney(bool success)
    {
        _currentLevel = StoredLevel;
        SetTouchMoney(success ? 1 : 0);
        if (success)
            Prefs.SetInt(LevelPrefsName, _currentLevel + 1);
    }

    public void SetTouchMoney(float multiplier)
    {
        _totalMoney = (int)(StoredIndex.Pick(_levelsReward, _currentLevel, "level number") * multiplier);
        _touchMoneyText.ShowNumber(_totalMoney, "N0");
    }

    /// <summary>Pays, and stores the number of the level just played again.</summary>
    public void ContinueRacing()
    {
        AnalyticsEvents.SendMultipleParametrisedEventTriggered(nameof(EventButtons.AfterLevelActivity), new()
        {
            [nameof(EventParametersButtons.EventName)] = nameof(EventButtons.Continue),
            [nameof(EventParametersButtons.LevelName)] = AnalyticsEvents.TextOf(_currentLevel),
        });

        SendMoney();
        Prefs.SetInt(LevelPrefsName, _currentLevel);
    }

    public void SendMoney() => CurrencyEvents.SendDollarsAdded(_totalMoney);

    // Its object must be alive before the finish, or this would read the number that SetMoney has already stepped.
    protected override void OnFirstRun() => _currentLevel = StoredLevel;
}
