using ZDRGame.Game.Analytics;
using ZDRGame.Game.Economy;

namespace ZDRGame.Game.Rewards.Spin;

/// <summary>Shows what a spin won, and pays it when it is claimed.</summary>
public sealed class SpinRewardPopUp : Component, ICoroutineRunner
{
    public required Image _rewardImage;
    public required Button _claimButton;

    /// <summary>Where the burst of icons flies.</summary>
    public required Transform _spinsCountCollectionTarget;

    /// <summary>What scales in and out.</summary>
    public required Transform _rewardIcon;

    public float _appearDuration;
    public float _disappearDuration;

    /// <summary>How much the pop-up swells before it shrinks away.</summary>
    public float _bounceScaleModifier = 1;

    private WheelPiece? _currentRewardWheelPiece;
    private Currency? _currency;
    private QueueCollectionAnimation? _collectionAnimation;
    private bool _avoidReward;
    private bool isClaimed;

    /// <summary>Lets the screen put the amount beside the icon.</summary>
    public event Action<WheelPiece>? PieceShown;

    public void ShowRewardWith(WheelPiece piece)
    {
        Log.Info("Shows reward ");
        _currentRewardWheelPiece = piece;
        ShowRewardWith(piece.RewardIcon, avoidReward: false);
        PieceShown?.Invoke(piece);
    }

    /// <param name="avoidReward">For something that has been granted already: claiming then only closes the pop-up.</param>
    public void ShowRewardWith(Sprite? sprite, bool avoidReward)
    {
        (_rewardImage.Sprite, _avoidReward, isClaimed) = (sprite, avoidReward, false);
        _rewardIcon.LocalScale = Vector3.Zero;
        _rewardIcon.TweenScale(1, _appearDuration).Eased(Ease.OutBack);
    }

    public void ClaimReward()
    {
        // The button can still be reached while the pop-up shrinks away.
        if (isClaimed)
            return;

        isClaimed = true;
        GiveReward();
        Hide();
    }

    public void SendClaimButtonPressed() => AnalyticsEvents.SendSingleEventTriggered("Spin-Claim_Button_Click");

    public Routine StartCoroutine(IEnumerator<Wait> routine) => StartRoutine(routine);

    protected override void OnCreate()
    {
        _currency = Scene.FindFirst<Currency>();
        _collectionAnimation = GetInParents<QueueCollectionAnimation>();
        _claimButton.Clicked += ClaimReward;
    }

    private void GiveReward()
    {
        if (_avoidReward || _currentRewardWheelPiece is not { } piece)
            return;

        if (piece.RewardType == Rewards.Bucks)
            _currency?.AddDollars(piece.RewardQuantity);
        else if (piece.RewardType == Rewards.Gems)
            _currency?.AddCoins(piece.RewardQuantity);
    }

    private void Hide()
    {
        float swelling = _disappearDuration * Math.Abs(1 - _bounceScaleModifier);
        _rewardIcon.KillTweens();
        new Sequence(this)
            .Append(_rewardIcon.TweenScale(_rewardIcon.LocalScale * _bounceScaleModifier, swelling))
            .Append(_rewardIcon.TweenScale(0, _disappearDuration - swelling))
            .OnComplete(() =>
            {
                if (!_avoidReward)
                    _collectionAnimation?.StartAnimation(_spinsCountCollectionTarget);

                Owner.SetActive(false);
            });
    }
}
