namespace ZDRGame.Game.Levels.Results;

/// <summary>The result window of the city levels: a caption in the colour of the result, and the money.</summary>
public sealed class CityLevelStatusPopUp : LevelResultPopup
{
    /// <summary>Seconds before <see cref="_timeDown"/>.</summary>
    public int _timeToWait = 2;

    public required Text _resultText;
    public Color _successfulColor;
    public Color _timeRanOutColor;
    public required LevelRewardScript _rewardPopup;
    public Action? _timeDown;

    public override void Init(bool success)
    {
        _rewardPopup.SetMoney(success);
        _resultText.Color = success ? _successfulColor : _timeRanOutColor;
    }

    protected override void OnEnable() => StartRoutine(WaitForTimeDown());

    private IEnumerator<Wait> WaitForTimeDown()
    {
        yield return Wait.Seconds(_timeToWait);
        _timeDown?.Invoke();
    }
}
