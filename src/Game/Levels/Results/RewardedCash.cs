namespace ZDRGame.Game.Levels.Results;

/// <summary>Counts the result's money label up, and applies the rewarded multiplier to it and to what is paid.</summary>
public sealed class RewardedCash : Component
{
    private const string AmountFormat = "N0";

    /// <summary>Shows whole dollars, with separators between the thousands.</summary>
    public required Text _text;

    public RewardPopUp _rewardPopup = null!;

    /// <summary>Seconds of the multiplier's count, and of a count-up that is given none.</summary>
    public float _duration;

    private float _currentMultiplier = 1;
    private int _shown;

    /// <summary>Raised when the multiplied amount is ready to be paid.</summary>
    public event Action? Multiplied;

    public void ActivateTextRaise(int amount) => TweenTo(amount, _duration, 0);

    public void ActivateTextRaise(int amount, float duration) => TweenTo(amount, duration, 0);

    public void TweenTo(int amount, float duration, int start) =>
        Tweens.To(this, () => start, Show, amount, duration);

    public void ActivateMultiplier()
    {
        int counted = _shown;
        Tweens.To(this, () => _currentMultiplier, multiplier => _currentMultiplier = multiplier, _rewardPopup.RewardedMultiplier, _duration)
            .OnUpdate(() => Show(MathF.Floor(_currentMultiplier * counted)))
            .OnComplete(() =>
            {
                _rewardPopup.SetMoneyAmount(_currentMultiplier);
                Multiplied?.Invoke();
            });
    }

    private void Show(float amount)
    {
        _shown = (int)amount;
        _text.ShowNumber(_shown, AmountFormat);
    }
}
