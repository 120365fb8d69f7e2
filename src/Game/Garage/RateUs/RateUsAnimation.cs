/*
 * Opens and closes the rating window, either for the window queue through Appear and Disappear or
 * directly through OpenPopUp and Dismiss. Opening fades the backdrop in and then slides the panel
 * to its place; closing runs the same steps backwards. Both go through Begin, which lets only one
 * transition run at a time and records whether the window is open.
 */
using ZDRGame.Game.Ads.Placements;
using ZDRGame.Game.Analytics;
using ZDRGame.Game.Analytics.Senders;
using ZDRGame.Game.Garage.Windows;

namespace ZDRGame.Game.Garage.RateUs;

/// <summary>The rate-us window: a backdrop darkens, then a panel slides in.</summary>
public sealed class RateUsAnimation : Component, IAnimatedWindow
{
    private const float InitialAlpha = 0;
    private const float FullAlpha = 1;

    public required SceneObject fadingOutBackground;

    /// <summary>Of 255.</summary>
    public float darkBackgroundInitialAlpha = 185;

    public float timeOfFadingOut = 0.5f;

    /// <summary>Authored where it waits, off the screen.</summary>
    public required SceneObject panelToOpen;

    public float rateUsPanelAppearTime = 0.5f;

    /// <summary>The panel's anchored position when open.</summary>
    public Vector2 rateUsPanelMovePosition;

    public required RatePopUpAnalytics _ratePopUpAnalytics;

    private Vector2 _rateUsInitialPosition;
    private WidgetGroup _canvasGroup = null!;
    private Canvas? _canvas;
    private Sequence? transition;
    private bool isOpen;

    public bool ShouldShowWindow { get; set; }

    public GarageButtonsEnum GarageButtonType { get; set; } = GarageButtonsEnum.Default;

    public Sequence Appear()
    {
        AnalyticsEvents.SendParametrisedEventTriggered("RateUs", null, null);
        OpenPopUp();
        // A new, empty sequence: the animation itself runs in the transition field.
        return new Sequence(this);
    }

    public Sequence Disappear(Action? onComplete)
    {
        // The panel leaves before the backdrop fades, which takes 0.5 + 0.5 = 1 second with the
        // default times.
        Begin(open: false).Append(SlideTo(_rateUsInitialPosition)).Append(_canvasGroup.TweenAlpha(InitialAlpha, timeOfFadingOut)).OnComplete(() =>
        {
            // The backdrop blocks the pointer until the fade is over, so nothing beneath can be
            // clicked while the window leaves.
            _canvasGroup.BlocksPointer = false;
            _canvas?.Enabled = false;
            onComplete?.Invoke();
        });
        return new Sequence(this);
    }

    /// <summary>Shows the window outside the queue.</summary>
    public void OpenPopUp()
    {
        // Enabled before the fade, which would otherwise run unseen.
        _canvas?.Enabled = true;
        _canvasGroup.BlocksPointer = true;
        Begin(open: true).Append(_canvasGroup.TweenAlpha(FullAlpha, timeOfFadingOut)).Append(SlideTo(rateUsPanelMovePosition));
    }

    public void HidePopUp() => Disappear(null);

    /// <summary>Closes the window without a rating.</summary>
    public void ClosePopUp()
    {
        _ratePopUpAnalytics.SendEventClosed();
        Dismiss();
    }

    /// <summary>Closes the window, and lets the queue go on if the queue opened it.</summary>
    public void Dismiss()
    {
        // isOpen turns false as soon as closing starts, so a second click during the animation
        // does nothing. When the queue does not close the window, it hides itself.
        if (isOpen && !WindowManager.TryClose(this))
            HidePopUp();
    }

    protected override void OnCreate()
    {
        // Read before any slide moves the panel, as Disappear returns it here.
        _rateUsInitialPosition = panelToOpen.Rect().AnchoredPosition;
        _canvas = GetInParents<Canvas>();
        // Fixes how dark the backdrop gets: 185 / 255 is about 0.73. The fades change only the
        // group's alpha.
        fadingOutBackground.Require<Image>().Color = Color.Grey(0, darkBackgroundInitialAlpha / 255);
        // A group already on the object keeps its own alpha and blocking; only one added here is
        // sure to start hidden.
        _canvasGroup = fadingOutBackground.Get<WidgetGroup>()
            ?? fadingOutBackground.Add(new WidgetGroup { Alpha = InitialAlpha, BlocksPointer = false });
    }

    private Sequence Begin(bool open)
    {
        isOpen = open;
        // Stops the running transition, so that opening and closing do not pull the panel and the
        // alpha in opposite directions.
        transition?.Kill();
        return transition = new Sequence(this);
    }

    private Tween SlideTo(Vector2 position) => panelToOpen.Rect().TweenAnchoredPosition(position, rateUsPanelAppearTime);
}
