namespace ZDRGame.Game.Levels.Cards;

/// <summary>A card that pulses while it lies face down, and gives its reward when it is picked.</summary>
public sealed class RewardItem : Item
{
    public bool Received;
    public Action? _itemReceived;
    public Action? _itemHidden;
    public Action? _stopAnimation;
    public Sprite? _lockedIcon;

    /// <summary>Seconds from rest to the height of the pulse.</summary>
    public float _animationDuration;

    /// <summary>What the pulse adds to the card's scale.</summary>
    public float _scaleOffset;

    private Sequence? _animationSequence;

    public void ReceiveItem()
    {
        Received = true;
        ItemButton.LooksDisabled = false;
        SetItemVisible(true);
        SetItemActive(false);
        SetItemUnlocked(true, notify: true);
        _itemReceived?.Invoke();
    }

    public void ShowItem()
    {
        StopAnimation();
        _stopAnimation?.Invoke();
        SetItemVisible(true);
    }

    public void HideItem()
    {
        _itemHidden?.Invoke();
        StartPulsingAnimation();
        SetItemVisible(false);
    }

    public void FlipDown() => SetItemUnlocked(false, notify: false);

    public void SetLockedIcon() => SetItemHidden(_lockedIcon);

    public void SetItemActive(bool interactable) => ItemButton.Interactable = interactable;

    public void StartPulsingAnimation()
    {
        StopAnimation();
        var swell = Transform.TweenScale(Transform.LocalScale + new Vector3(_scaleOffset), _animationDuration);
        _animationSequence = new Sequence(this).Append(swell).Looped(yoyo: true);
    }

    public void StopAnimation() => _animationSequence?.Kill();
}
