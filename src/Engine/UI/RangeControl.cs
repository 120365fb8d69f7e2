namespace ZDRGame.Engine.UI;

/// <summary>A number that the player sets by pressing or dragging along a track. It rises to the right, or upwards.</summary>
public abstract class RangeControl(float value) : Control, IDragHandler
{
    private float current = value;
    private float grabOffset;

    public event Action<float>? ValueChanged;

    /// <summary>It is kept within the range. Changing it raises <see cref="ValueChanged"/>.</summary>
    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetWithoutNotice(value);
            if (current != before)
                ValueChanged?.Invoke(current);
        }
    }

    /// <summary>The value as 0..1 of its range.</summary>
    public abstract float Fraction { get; set; }

    public Axis Axis { get; init; }

    /// <summary>Moved by its anchors. Its parent's rectangle is the track.</summary>
    public LayoutRect? Handle { get; init; }

    /// <summary>The share of the track that the handle covers.</summary>
    private protected virtual float HandleShare => 0;

    private LayoutRect Track => (Handle?.Transform.Parent?.Owner ?? Owner).Rect();

    public void SetWithoutNotice(float value)
    {
        if (!float.IsNaN(value))
            current = Constrain(value);

        Show();
    }

    /// <summary>Where on the screen to press for a fraction of the range, in pixels.</summary>
    public Vector2 ScreenPointOf(float fraction) =>
        Track.ToScreen(Track.Area.PointAt(Anchor.Center.WithElement((int)Axis, HandleShare / 2 + fraction * (1 - HandleShare))));

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
            Fraction = FractionAt(pointer) - grabOffset;
    }

    protected override void OnEnable() => SetWithoutNotice(current);

    private protected override void OnPress(PointerEvent pointer)
    {
        // A wide handle is picked up where it is pressed; a press beside it brings it there.
        float offset = FractionAt(pointer) - Fraction;
        grabOffset = Math.Abs(offset) * (1 - HandleShare) < HandleShare / 2 ? offset : 0;
        Fraction = FractionAt(pointer) - grabOffset;
    }

    private protected abstract float Constrain(float value);

    private protected virtual void Show()
    {
        if (Handle is null)
            return;

        float low = Fraction * (1 - HandleShare);
        Handle.AnchorMin = Handle.AnchorMin.WithElement((int)Axis, low);
        Handle.AnchorMax = Handle.AnchorMax.WithElement((int)Axis, low + HandleShare);
    }

    private float FractionAt(PointerEvent pointer) =>
        (Track.Area.FractionOf(Track.ToLocal(pointer.Position))[(int)Axis] - HandleShare / 2) / Math.Max(1 - HandleShare, 1e-3f);
}
