/*
 * Gives one button three roles by swapping the action behind it. The hub's events about the shown
 * car choose between buying and selecting, and a click on an owned car turns the button into the
 * one that drives. Become changes the action, the sprite and the buy component together, then
 * announces the new face. Selecting also drops a loose copy of the button off the screen. The
 * purchase and the drive themselves are delegates set from outside.
 */
using ZDRGame.Game.Analytics;
using ZDRGame.Game.Widgets;

namespace ZDRGame.Game.Garage;

/// <summary>The large button under the car: it buys a locked car, selects an owned one, and then drives it.</summary>
public sealed class PlayButton : PopUp
{
    private const float FallDistance = 700;

    /// <summary>Enabled only while a locked car is shown, so that no other payment grants a car.</summary>
    public required BuyCarButton _buyCarButton;

    public required Button _button;
    /// <summary>
    /// While this or _unlockCar is null, the matching click does nothing.
    /// </summary>
    public Action? _play;
    public Action? _unlockCar;
    public required Sprite _lockedSprite;
    public required Sprite _defaultSprite;
    public required Sprite _playSprite;

    /// <summary>Shows the three faces.</summary>
    public required Image _referenceGraphic;

    /// <summary>Swings loose and drops away when a car is selected.</summary>
    public required LayoutRect _fallingButton;

    public Vector2 _startFallingPos;

    private Action? clickAction;

    /// <summary>Raised with the sprite of each face that is put on, for a caption to follow.</summary>
    public event Action<Sprite>? FaceChanged;

    public void Activate() => EnablePopUp();

    public void Disable() => DisablePopUp();

    public void SendEventPlay() => AnalyticsEvents.Send(EventButtons.Play);

    public void SendEventDrive() => AnalyticsEvents.SendSingleEventTriggered("Garage-Drive_Button_Click");

    protected override void OnCreate()
    {
        // The lambda reads clickAction at each click, so roles change without subscribing again,
        // and null makes the button inert.
        _button.Clicked += () => clickAction?.Invoke();
        MenuUIEvents.ChoseLockedCar += SetLockedBehaviour;
        MenuUIEvents.ChoseUnlockedCar += SetUnlockedBehaviour;
        MenuUIEvents.ChoseAdConstrainedCar += SetAdConstraintBehaviour;
    }

    /// <summary>
    /// Stays hidden until a selection animates it.
    /// </summary>
    protected override void OnFirstRun() => _fallingButton.Owner.SetActive(false);

    protected override void OnDestroy()
    {
        MenuUIEvents.ChoseLockedCar -= SetLockedBehaviour;
        MenuUIEvents.ChoseUnlockedCar -= SetUnlockedBehaviour;
        MenuUIEvents.ChoseAdConstrainedCar -= SetAdConstraintBehaviour;
    }

    private void SetLockedBehaviour(CarEntity car) => Become(UnlockCar, _lockedSprite, sells: true);

    private void SetUnlockedBehaviour(CarEntity car) => Become(SelectCarToPlay, _defaultSprite);

    /// <summary>
    /// Bypasses Become: the previous face stays, and FaceChanged is not raised.
    /// </summary>
    private void SetAdConstraintBehaviour(CarEntity car) => (clickAction, _buyCarButton.Enabled) = (null, false);

    private void UnlockCar() => _unlockCar?.Invoke();

    private void Play() => _play?.Invoke();

    /// <summary>
    /// The first click on an owned car lands here and the second in Play. Showing another car
    /// starts over.
    /// </summary>
    private void SelectCarToPlay()
    {
        AnalyticsEvents.SendSingleEventTriggered("Garage-Select_Car_Button_Click");
        Become(Play, _playSprite);
        AnimateSelectFalling();
    }

    /// <summary>
    /// Sells is true only for a locked car, so every other role switches the buy component off.
    /// </summary>
    private void Become(Action onClick, Sprite face, bool sells = false)
    {
        (clickAction, _referenceGraphic.Sprite, _buyCarButton.Enabled) = (onClick, face, sells);
        FaceChanged?.Invoke(face);
    }

    private void AnimateSelectFalling()
    {
        var graphic = _fallingButton.Transform;
        Tween Swing(float degrees, float seconds, Ease ease) => graphic.TweenLocalRotation(new Vector3(0, 0, degrees), seconds).Eased(ease);

        // Ends a fall that is still running, so that two do not drive the same object. The lines
        // below then restore the starting pose, which the last fall left turned and displaced.
        this.KillTweens();
        _fallingButton.AnchoredPosition = _startFallingPos;
        graphic.LocalRotation = Quaternion.Identity;
        graphic.Owner.SetActive(true);
        // Swings to 135 degrees, back to 70, settles at 90, waits and drops by FallDistance: 0.32
        // + 0.18 + 0.1 + 0.2 + 0.2 = 1 second in all. The object is hidden again at the end.
        new Sequence(this)
            .Append(Swing(135, 0.32f, Ease.InOutQuad))
            .Append(Swing(70, 0.18f, Ease.OutBack))
            .Append(Swing(90, 0.1f, Ease.InOutSine))
            .AppendInterval(0.2f)
            .Append(_fallingButton.TweenAnchoredPosition(_startFallingPos - new Vector2(0, FallDistance), 0.2f).Eased(Ease.InExpo))
            .OnComplete(() => graphic.Owner.SetActive(false));
    }
}
