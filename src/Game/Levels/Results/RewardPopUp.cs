using ZDRGame.Game.Economy;
using ZDRGame.Game.Progress;

namespace ZDRGame.Game.Levels.Results;

/// <summary>The stars and the money of a numbered level's result.</summary>
public sealed class RewardPopUp : Component
{
    private const float FailureShare = 0.5f;

    /// <summary>Dollars by level index.</summary>
    public required int[] _levelsReward;

    public required RewardedCash _rewardedCash;
    public float _rewardedMultiplier;

    /// <summary>The scale that a star overshoots to before it settles at 1.</summary>
    public float _starMaxScale;

    /// <summary>Seconds of a star's growth.</summary>
    public float _scaleDuration;

    public required Image[] _stars;

    /// <summary>The multiplier bar, shown with the second star.</summary>
    public required SceneObject _levelRewardMultiplier;

    public required Image _rewardMultiplierPointer;

    /// <summary>The length of the pointer's sweep in canvas units, so that it fits the bar in a window of any size.</summary>
    public float _shiftPointerBy;

    /// <summary>Seconds for one sweep.</summary>
    public float _shiftPointerDuration;

    /// <summary>The buttons, shown with the third star.</summary>
    public required SceneObject _navigationPanel;

    private int _totalMoney;
    private int _currentLevel;

    public float RewardedMultiplier => _rewardedMultiplier;

    public void ShowFirstStar(bool result, out float animationDuration)
    {
        animationDuration = AnimateStar(0);
        SetMoney(result, animationDuration);
    }

    public void ShowSecondStar()
    {
        AnimateStar(1);
        _levelRewardMultiplier.SetActive(true);

        var pointer = _rewardMultiplierPointer.Rect;
        var end = pointer.AnchoredPosition + new Vector2(_shiftPointerBy, 0);
        Tweens.To(pointer, () => pointer.AnchoredPosition, place => pointer.AnchoredPosition = place, end, _shiftPointerDuration)
            .Looped(yoyo: true);
    }

    public void ShowThirdStar()
    {
        AnimateStar(2);
        _navigationPanel.SetActive(true);
    }

    public void SetMoney(bool success, float raiseMoneyDuration)
    {
        _currentLevel = LevelUtils.GetCurrentLevelIndex();
        if (success)
            SetTouchMoney(1, raiseMoneyDuration);
        else
            SetTouchMoney(FailureShare);
    }

    /// <summary>The label counts up to the level's whole reward; the multiplier changes only what is paid.</summary>
    public void SetTouchMoney(float multiplier, float? raiseMoneyDuration = null)
    {
        _totalMoney = StoredIndex.Pick(_levelsReward, _currentLevel, "level index");
        Log.Info($"Level: {_currentLevel}, earn: {_totalMoney}");
        if (raiseMoneyDuration is { } duration)
            _rewardedCash.ActivateTextRaise(_totalMoney, duration);
        else
            _rewardedCash.ActivateTextRaise(_totalMoney);

        SetMoneyAmount(multiplier);
    }

    public void SetMoneyAmount(float multiplier) => _totalMoney = (int)MathF.Round(_totalMoney * multiplier, MidpointRounding.ToEven);

    /// <summary>Pays at every call: see <see cref="ResultButtons"/>.</summary>
    public void SendMoney() => CurrencyEvents.SendDollarsAdded(_totalMoney);

    public void ContinueRacing()
    {
        LevelUtils.SetCurrentLevelCompleted();
        LevelUtils.IterateCurrentLevel();
    }

    public void RestartLevel() => LevelUtils.SetCurrentLevelIndex(LevelUtils.GetCurrentLevelIndex());

    protected override void OnFirstRun()
    {
        _currentLevel = LevelUtils.GetCurrentLevelIndex();
        foreach (var star in _stars)
            star.Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>Returns the seconds that it takes.</summary>
    private float AnimateStar(int index)
    {
        var star = _stars[index].Transform;
        float settling = _scaleDuration / _starMaxScale;
        star.TweenScale(_starMaxScale, _scaleDuration).OnComplete(() => star.TweenScale(1, settling));
        return _scaleDuration + settling;
    }
}
