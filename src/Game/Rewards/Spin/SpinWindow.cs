/*
 * Leads a spin from the button to the saved count. StartSpin locks the window and turns the wheel;
 * the reward pop-up then opens, and claiming it starts the burst of icons, whose OnComplete calls
 * SpinComplete. That method unlocks the window, saves the count and grants a car when the count
 * reaches the next threshold. The pop-up for such a car starts no burst, so closing it does not
 * count as a spin. OnCreate has to run first, as it finds the helpers and reads the saved count.
 */
using ZDRGame.Game.Ads.Placements;
using ZDRGame.Game.Analytics;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Garage.Windows;
using ZDRGame.Game.Scenes;
using ZDRGame.Game.Widgets;

namespace ZDRGame.Game.Rewards.Spin;

/// <summary>
/// The prize wheel. A spin counts once its prize has been claimed and collected, and certain counts grant a car. It needs a
/// <see cref="QueueCollectionAnimation"/> beside it, and a <see cref="ShakeUI"/> on the spin button.
/// </summary>
public sealed class SpinWindow() : AnimatedWindow(GarageButtonsEnum.SpinClose)
{
    public const string SpinsCountKey = "SpinsCount";

    private const string FirstPlay = SceneLoader.FirstLaunchPref;

    public required Button _spinButton;
    public required IReadOnlyList<SpinGuaranteedReward> _guaranteedRewards;
    public required IReadOnlyList<WheelPiece> _wheelPieces;
    public required Transform _wheelCircle;
    public required SpinRewardPopUp _rewardPopUp;
    public required SpinRewardPopUp _guaranteedRewardPopUp;

    /// <summary>Covers the window, but not the pop-ups, while a spin runs.</summary>
    public required Image _blockInputImage;

    public required AFaderAnimation _backgroundAnim;
    public required AFaderAnimation _wheelAnim;
    public required AFaderAnimation _spinButtonAnim;

    private CarSelection? _carSelection;
    private SpinRotation _spinRotation = null!;
    private SpinGuaranteedReward? _nextGuaranteedReward;
    private QueueCollectionAnimation _queueCollectionAnimation = null!;
    private ShakeUI _spinButtonAnimation = null!;
    private int _firstPlay;
    private int _currentSpins;

    public event Action? OnSpinComplete;

    /// <summary>
    /// Gives 0 when there are no guaranteed rewards, where Max alone would throw on an empty list.
    /// </summary>
    public int GuaranteedRewardMaxSpin => _guaranteedRewards.Select(reward => reward.OpenAtSpins).DefaultIfEmpty().Max();

    private Canvas _spinWindowCanvas => _canvas;

    public void StartSpin()
    {
        _spinButton.Interactable = false;
        _spinButtonAnimation.Stop();
        Log.Info($"spin rotation {_spinRotation}");
        _spinRotation.WheelRotate(piece =>
        {
            _rewardPopUp.Owner.SetActive(true);
            _rewardPopUp.ShowRewardWith(piece);
        });
        // Stays up after the wheel has stopped, until SpinComplete takes it away, so the window
        // cannot be used while the prize is being claimed and collected.
        _blockInputImage.Owner.SetActive(true);
    }

    public void SpinComplete()
    {
        _currentSpins++;
        _blockInputImage.Owner.SetActive(false);
        _spinButton.Interactable = true;
        _spinButtonAnimation.ContinueShake();
        // Stored before the grant, so that UnlockAlreadyReceivedCars, which reads this value,
        // already covers a threshold reached now.
        Prefs.SetInt(SpinsCountKey, _currentSpins);
        OnSpinComplete?.Invoke();

        // Equality is enough because the count rises by one and the next reward is the nearest one
        // above it.
        if (_nextGuaranteedReward is { } reward && _currentSpins == reward.OpenAtSpins)
            Grant(reward);
    }

    /// <summary>The window has no scale to fill: the count is shown when the spin completes.</summary>
    public void SetScaleFill(float ratio) { }

    public void UnlockAlreadyReceivedCars()
    {
        // Thresholds up to and including the stored count are unlocked without showing the car: a
        // count of 10 covers 5 and 10, but not 20.
        int spins = Prefs.GetInt(SpinsCountKey);
        foreach (var reward in _guaranteedRewards.Where(reward => reward.OpenAtSpins <= spins))
            _carSelection?.UnlockCarForSpin(reward, showCar: false);
    }

    public void EnableSpinWindow() => Appear();

    public void DisableSpinWindow() => Dismiss();

    /// <summary>
    /// Despite its name, this does nothing while the value read in OnCreate is 1 or less, and asks
    /// for the window only above that.
    /// </summary>
    public void EnableCanvasIfFirstPlay()
    {
        if (_firstPlay <= 1)
            return;

        ShouldShowWindow = true;
        EnableCanvas();
    }

    /// <summary>Only reports the window: the queue is what shows it.</summary>
    public void EnableCanvas() => AnalyticsEvents.Send(EventButtons.SpinPopUpShow);

    public void DisableCanvas() => _spinWindowCanvas.Enabled = false;

    public void SendSpinRewardedStart() => SendButton(EventParametersButtons.Rewarded);

    public void SendSpinBack() => SendButton(EventParametersButtons.Back);

    protected override void OnCreate()
    {
        _carSelection = Scene.FindFirst<CarSelection>();
        _queueCollectionAnimation = Require<QueueCollectionAnimation>();
        _spinButtonAnimation = _spinButton.Require<ShakeUI>();
        // A negative saved count becomes 0, and the upper limit leaves room for SpinComplete to
        // add spins without overflowing.
        _currentSpins = Math.Clamp(Prefs.GetInt(SpinsCountKey), 0, int.MaxValue / 2);
        // Needs the count from the line above, since it looks for thresholds beyond it.
        FindNextGuaranteedReward();
        _firstPlay = Prefs.GetInt(FirstPlay);
        _spinRotation = new SpinRotation(_wheelCircle, _wheelPieces);
        _queueCollectionAnimation.OnComplete += SpinComplete;
        _queueCollectionAnimation.OnCollectibleReachedTarget += SetScaleFill;
    }

    protected override void OnEnable() => EnableCanvasIfFirstPlay();

    protected override void Open(Sequence sequence)
    {
        AnalyticsEvents.SendSingleEventTriggered("Spin-Window_Show");
        sequence.Append(_backgroundAnim.OpenWindow()).Append(_wheelAnim.OpenWindow()).Join(_spinButtonAnim.OpenWindow());
    }

    /// <summary>
    /// Reverses the opening: the wheel and the button go together, and the background goes last.
    /// </summary>
    protected override void Close(Sequence sequence) =>
        sequence.Append(_wheelAnim.CloseWindow()).Join(_spinButtonAnim.CloseWindow()).Append(_backgroundAnim.CloseWindow());

    private static void SendButton(EventParametersButtons button) =>
        AnalyticsEvents.Send(EventButtons.Spin, EventParametersButtons.ButtonName, button);

    private void Grant(SpinGuaranteedReward reward)
    {
        _carSelection?.UnlockCarForSpin(reward, showCar: true);
        _guaranteedRewardPopUp.Owner.SetActive(true);
        _guaranteedRewardPopUp.ShowRewardWith(reward.RewardedIconSprite, avoidReward: true);
        FindNextGuaranteedReward();
    }

    /// <summary>
    /// With thresholds of 5, 10 and 20, a count of 5 gives 10 because the comparison is strict, and
    /// a count of 20 gives null, after which SpinComplete grants nothing.
    /// </summary>
    private void FindNextGuaranteedReward() =>
        _nextGuaranteedReward = _guaranteedRewards.Where(reward => _currentSpins < reward.OpenAtSpins).MinBy(reward => reward.OpenAtSpins);
}
