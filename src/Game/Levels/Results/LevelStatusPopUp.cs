using ZDRGame.Game.Scenes;

namespace ZDRGame.Game.Levels.Results;

/// <summary>The result window of the numbered levels: after a short wait it brings in three stars, one after another.</summary>
public sealed class LevelStatusPopUp : LevelResultPopup
{
    /// <summary>Seconds before <see cref="_timeDown"/> and the first star.</summary>
    public int _timeToWait = 2;

    public required RewardPopUp _rewardPopup;
    public Action? _timeDown;

    /// <summary>Pays in place of the stars in free mode.</summary>
    public LevelRewardScript? _levelRewardScript;

    private bool _result;

    private static bool IsFreeMode => StateManagementHelper.instance.gameState == GameStates.Freemode;

    public override void Init(bool success)
    {
        Log.Info("LevelStatusPopUp Init");
        if (IsFreeMode)
            _levelRewardScript?.SetMoney(success);
        else
            _result = success;
    }

    /// <summary>Sends nothing: <see cref="FinishedLevelStatsPopUp"/> reports the level.</summary>
    public void SendLevelCompletedEvent() { }

    protected override void OnEnable()
    {
        Log.Info("LevelStatusPopUp OnEnable");
        StopAllRoutines();
        StartRoutine(IsFreeMode ? WaitForTimeDown() : ShowStars());
    }

    private IEnumerator<Wait> WaitForTimeDown()
    {
        yield return Wait.Seconds(_timeToWait);
        _timeDown?.Invoke();
    }

    private IEnumerator<Wait> ShowStars()
    {
        Log.Info("LoadNextPopUp 1");
        yield return Wait.For(WaitForTimeDown());
        Log.Info("LoadNextPopUp 2");
        _rewardPopup.ShowFirstStar(_result, out float starTime);
        yield return Wait.Seconds(starTime);
        _rewardPopup.ShowSecondStar();
        yield return Wait.Seconds(starTime);
        _rewardPopup.ShowThirdStar();
    }
}
