using ZDRGame.Game.Ads.Placements;

namespace ZDRGame.Game.Garage.Windows;

/// <summary>
/// What the full-screen windows of the garage share: the canvas on their object is enabled only while they are up, and they take
/// no click while they open or close.
/// </summary>
public abstract class AnimatedWindow(GarageButtonsEnum type) : Component, IAnimatedWindow
{
    /// <summary>Swallows the pointer while it is active.</summary>
    public required SceneObject _raycastBlocker;

    public bool ShouldShowWindow { get; set; }

    public GarageButtonsEnum GarageButtonType { get; set; } = type;

    /// <summary>From the start of the opening to the start of the closing.</summary>
    public bool IsOpen { get; private set; }

    protected Canvas _canvas => field ??= Require<Canvas>();

    private Sequence? Transition { get; set; }

    public Sequence Appear()
    {
        var sequence = Begin(open: true);
        _canvas.Enabled = true;
        Open(sequence);
        return sequence.AppendCallback(() => _raycastBlocker.SetActive(false));
    }

    public Sequence Disappear(Action? onComplete)
    {
        var sequence = Begin(open: false);
        Close(sequence);
        return sequence.AppendCallback(() =>
        {
            _raycastBlocker.SetActive(false);
            _canvas.Enabled = false;
            onComplete?.Invoke();
        });
    }

    /// <summary>Appends the window's own opening steps.</summary>
    protected abstract void Open(Sequence sequence);

    /// <summary>Appends the window's own closing steps.</summary>
    protected abstract void Close(Sequence sequence);

    /// <summary>Closes the window, once however often it is asked, and lets the queue go on if the queue opened it.</summary>
    protected void Dismiss()
    {
        if (IsOpen && !WindowManager.TryClose(this))
            Disappear(null);
    }

    private Sequence Begin(bool open)
    {
        Transition?.Kill();
        IsOpen = open;
        _raycastBlocker.SetActive(true);
        return Transition = new Sequence(this);
    }
}
