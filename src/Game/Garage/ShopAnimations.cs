namespace ZDRGame.Game.Garage;

/// <summary>Opens the shop by fading its background in and raising its rows, and closes it the other way round. Times in seconds.</summary>
public sealed class ShopAnimations : Component
{
    public float backgroundFadeInTime;
    public float backgroundFadeOutTime;
    public float rowEnterTime = 0.9f;
    public float rowExitTime = 0.6f;
    public required SceneObject scrollView;

    /// <summary>It needs a <see cref="WidgetGroup"/>.</summary>
    public required SceneObject backgroundImage;

    /// <summary>The rows' local position at first. Its x is also the height that they leave for.</summary>
    public Vector2 moveScrollViewFrom;

    /// <summary>Its x is the height that the rows rise to.</summary>
    public Vector2 moveScrollViewTo;

    public required SceneObject primaryTopLeftHeader;
    public required SceneObject shopTopLeftHeader;

    private WidgetGroup _canvasGroup = null!;

    public void OpenShop() => Restart()
        .Append(ProcessFadeBackground(isFadingIn: true))
        .Append(MoveShopRows(moveIn: true))
        .AppendCallback(() => ProcessSetActiveButtons(true))
        .AppendCallback(() => TakeInput(true));

    public void CloseShop() => Restart()
        .AppendCallback(() => ProcessSetActiveButtons(false))
        .Append(MoveShopRows(moveIn: false))
        .Append(ProcessFadeBackground(isFadingIn: false))
        .AppendCallback(() => TakeInput(false));

    public Tween ProcessFadeBackground(bool isFadingIn) =>
        _canvasGroup.TweenAlpha(isFadingIn ? 1 : 0, isFadingIn ? backgroundFadeInTime : backgroundFadeOutTime);

    public Sequence MoveShopRows(bool moveIn)
    {
        var rows = scrollView.Transform;
        var (height, seconds) = moveIn ? (moveScrollViewTo.X, rowEnterTime) : (moveScrollViewFrom.X, rowExitTime);
        return new Sequence(this).Append(
            Tweens.To(rows, () => rows.LocalPosition.Y, y => rows.LocalPosition = rows.LocalPosition with { Y = y }, height, seconds));
    }

    public void SetRowsInitialPosition() => scrollView.Transform.LocalPosition = new Vector3(moveScrollViewFrom, 0);

    /// <summary>Shows the shop's header in place of the garage's, or the reverse.</summary>
    public void ProcessSetActiveButtons(bool isShopOpen)
    {
        shopTopLeftHeader.SetActive(isShopOpen);
        primaryTopLeftHeader.SetActive(!isShopOpen);
    }

    /// <summary>Does nothing: the rows move as one.</summary>
    public void SetRowsMoveToPositions() { }

    protected override void OnCreate()
    {
        SetRowsInitialPosition();
        ProcessSetActiveButtons(false);
        _canvasGroup = backgroundImage.Require<WidgetGroup>();
        _canvasGroup.Alpha = 0;
        TakeInput(false);
    }

    // An opening that is still under way would otherwise undo the closing, or the reverse.
    private Sequence Restart()
    {
        this.KillTweens();
        return new Sequence(this);
    }

    private void TakeInput(bool takes) => _canvasGroup.Interactable = _canvasGroup.BlocksPointer = takes;
}
