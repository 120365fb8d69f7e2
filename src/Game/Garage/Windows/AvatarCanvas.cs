/*
 * Lets the player pick an avatar and applies each pick at once, to the image outside the window
 * and to AvatarPersistentData. OnCreate collects the highlight frames, and OnEnable then decides
 * whether to queue the window, restores the worn avatar and subscribes the buttons. The base class
 * calls Open and Close to fill the sequences behind Appear and Disappear. _chosenAvatarIndex ties
 * it together: it indexes both the buttons and their frames, and the pulse runs on the frame it
 * points to.
 */
using ZDRGame.Game.Ads.Placements;
using ZDRGame.Game.Analytics;
using ZDRGame.Game.Widgets;

namespace ZDRGame.Game.Garage.Windows;

/// <summary>The choice of avatar, queued on a run's first visit to the garage.</summary>
public sealed class AvatarCanvas() : AnimatedWindow(GarageButtonsEnum.AvatarSelect)
{
    private const float PulseScale = 1.1f;

    /// <summary>Shows the chosen avatar, also outside the window.</summary>
    public required Image _avatarSprite;

    /// <summary>A button's own image is the avatar, and its parent's image the highlight frame.</summary>
    public required IReadOnlyList<Button> _avatars;

    public required Button _saveButton;
    public required AFaderAnimation _backgroundAnim;
    public required AFaderAnimation _mainWindowAnim;
    public required AFaderAnimation _agreeButtonAnim;

    /// <summary>In the order of the buttons.</summary>
    public required IReadOnlyList<AFaderAnimation> _avatarsAnims;

    /// <summary>Seconds of one pulse of the highlight.</summary>
    public float _avatarAnimationInterval = 1;

    private AvatarPersistentData? avatarPersistentData;
    private Sprite? _chosenAvatar;
    private int _chosenAvatarIndex;
    private Sequence? _currentAvatarAnimation;
    private Image[] _avatarsObjects = [];
    private Action[] iconListeners = [];

    public void IconButtonPressed(int index)
    {
        // Pressing the avatar that is already chosen must not restart its pulse.
        if (index == _chosenAvatarIndex)
            return;

        // Must run before the index changes, because it clears the frame that the index points to.
        // Going from 0 to 2, frame 0 is switched off first, then frame 2 starts to pulse.
        DisablePreviousAvatar();
        _chosenAvatarIndex = index;
        AnimateCurrentAvatar();
        SetAvatar();
    }

    /// <summary>
    /// Saves nothing itself, since SetAvatar has stored the pick already; it reports the press and
    /// closes the window.
    /// </summary>
    public void SaveButtonClicked()
    {
        AnalyticsEvents.SendSingleEventTriggered("Avatar-Save_Button");
        AfterAdLogic();
    }

    protected override void OnCreate()
    {
        avatarPersistentData = AvatarPersistentData.Instance;
        SetStartValues();
    }

    protected override void OnEnable()
    {
        // Has to be read before SetAvatar below, which stores a sprite and would make a first
        // visit look like a later one. Without an instance the window is queued.
        ShouldShowWindow = avatarPersistentData?.IsAvatarShown() != true;
        Log.Info(ShouldShowWindow ? "avatarPersistentData is avatar not shown" : "avatarPersistentData is avatar shown");

        // The menu can open the window again on a later visit, and it must then highlight the avatar that is worn.
        var worn = avatarPersistentData?.GetAvatarSprite();
        // FindIndex gives -1 when no button shows the worn sprite, and Max turns that into 0, the
        // first avatar.
        _chosenAvatarIndex = Math.Max(_avatars.ToList().FindIndex(avatar => avatar.Require<Image>().Sprite == worn), 0);
        SetAvatar();
        SubscribeIconPress();
        SubcribeSaveButton();
    }

    protected override void OnDisable()
    {
        UnsubcribeSaveButton();
        UnsubscribeIconPress();
    }

    protected override void Open(Sequence sequence)
    {
        AnalyticsEvents.SendSingleEventTriggered("Avatar-Window_Show");
        sequence.Append(_backgroundAnim.OpenWindow()).Join(_mainWindowAnim.OpenWindow()).Join(_agreeButtonAnim.OpenWindow());

        // The avatars start once the joined fades are done, each a third of a duration after the
        // one before, so they overlap: with durations of 0.3 they start 0, 0.1 and 0.2 seconds
        // after this point.
        float start = sequence.Duration;
        foreach (var avatar in _avatarsAnims)
        {
            sequence.Insert(start, avatar.OpenWindow());
            start += avatar.Duration / 3;
        }

        // Indexing from the end needs at least one avatar animation. The callback clears the frame
        // before it starts the pulse, so that a pulse still running is not left behind without a
        // reference.
        sequence.AppendInterval(_avatarsAnims[^1].Duration / 3).AppendCallback(() =>
        {
            DisablePreviousAvatar();
            AnimateCurrentAvatar();
        });
    }

    protected override void Close(Sequence sequence)
    {
        // Unlike in the opening, the avatars do not overlap here: each closes after the previous
        // one and its pause, last avatar first, and the backgrounds go at the end.
        foreach (var avatar in _avatarsAnims.Reverse())
            sequence.Append(avatar.CloseWindow()).AppendInterval(avatar.Duration / 3);

        sequence.Append(_backgroundAnim.CloseWindow()).Join(_mainWindowAnim.CloseWindow()).Join(_agreeButtonAnim.CloseWindow());
    }

    private void SetStartValues()
    {
        _chosenAvatarIndex = 0;
        _currentAvatarAnimation = null;
        // Keeps the order of _avatars, so one index serves both. Each button must have a parent
        // with an image.
        _avatarsObjects = [.. _avatars.Select(avatar => avatar.Transform.Parent!.Owner.Require<Image>())];
        _canvas.Enabled = false;
    }

    private void SubscribeIconPress()
    {
        // The delegates are kept because removing a handler needs an equal delegate, and a lambda
        // created anew in UnsubscribeIconPress would not match.
        iconListeners = [.. _avatars.Select((_, index) => (Action)(() => IconButtonPressed(index)))];
        foreach (var (avatar, listener) in _avatars.Zip(iconListeners))
            avatar.Clicked += listener;
    }

    private void UnsubscribeIconPress()
    {
        foreach (var (avatar, listener) in _avatars.Zip(iconListeners))
            avatar.Clicked -= listener;
    }

    private void SubcribeSaveButton() => _saveButton.Clicked += OnSavePressed;

    private void UnsubcribeSaveButton() => _saveButton.Clicked -= OnSavePressed;

    private void OnSavePressed()
    {
        // The pulse loops without end, so it is stopped here before the window closes.
        DisablePreviousAvatar();
        SaveButtonClicked();
    }

    private void AfterAdLogic() => Dismiss();

    private void SetAvatar()
    {
        _chosenAvatar = _avatars[_chosenAvatarIndex].Require<Image>().Sprite;
        _avatarSprite.Sprite = _chosenAvatar;
        avatarPersistentData?.SetAvatarSprite(_chosenAvatar);
    }

    private void AnimateCurrentAvatar()
    {
        var frame = _avatarsObjects[_chosenAvatarIndex];
        frame.Enabled = true;
        // One pass grows the frame from 1 to 1.1 and back, half the interval each way, so 0.5
        // seconds each at the default of 1.
        _currentAvatarAnimation = new Sequence(this)
            .Append(frame.Transform.TweenScale(PulseScale, _avatarAnimationInterval / 2))
            .Append(frame.Transform.TweenScale(1, _avatarAnimationInterval / 2))
            .Looped(yoyo: true);
    }

    private void DisablePreviousAvatar()
    {
        var frame = _avatarsObjects[_chosenAvatarIndex];
        frame.Enabled = false;
        _currentAvatarAnimation?.Kill();
        _currentAvatarAnimation = null;
        // Killing the pulse can leave the frame at a scale between 1 and 1.1, so it is set back.
        frame.Transform.LocalScale = Vector3.One;
    }
}
