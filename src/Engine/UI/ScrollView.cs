namespace ZDRGame.Engine.UI;

/// <summary>Shows a larger child through its own rectangle, moved by dragging, the wheel or a scrollbar.</summary>
/// <param name="content">A child anchored to the top, or to the left.</param>
public sealed class ScrollView(LayoutRect content, Axis axis) : Component, IDragHandler
{
    private const float UnitsPerNotch = 90;

    /// <summary>Per second: how fast a flung list slows down.</summary>
    private const float Friction = 6;

    private readonly int along = (int)axis;
    private float speed;
    private bool isHeld;

    /// <summary>It is hidden while everything fits.</summary>
    public Scrollbar? Scrollbar { get; init; }

    /// <summary>How far the view is from the top, or the left, of the content, in canvas units.</summary>
    public float Offset { get; set => field = Maths.Clamp(value, 0, Range); }

    private float Range => Math.Max(content.Area.Size[along] - Owner.Rect().Area.Size[along], 0);

    // Scrolling on moves the content up, or to the left.
    private float Direction => axis == Axis.Vertical ? 1 : -1;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        float moved = Direction * pointer.Delta[along] / Canvas.Scale;
        Offset += moved;
        speed = moved / Math.Max(Time.UnscaledDelta, 1e-3f);
        isHeld = true;
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => isHeld = false;

    internal void TurnWheel(Vector2 notches) => speed += (notches.X - notches.Y) * UnitsPerNotch * Friction;

    protected override void OnCreate()
    {
        Owner.Clipping();
        Get<Visual>()?.BlocksPointer = true;
        Scrollbar?.ValueChanged += value => (Offset, speed) = (Flipped(value) * Range, 0);
    }

    protected override void OnAfterFrame()
    {
        // A list that is held still for a moment is not flung on release.
        float decay = MathF.Exp(-Friction * (isHeld ? 4 : 1) * Time.UnscaledDelta);
        Offset += isHeld ? 0 : speed * (1 - decay) / Friction;
        speed *= decay;
        MoveContent();
    }

    private float Flipped(float fraction) => axis == Axis.Vertical ? 1 - fraction : fraction;

    private void MoveContent()
    {
        content.AnchoredPosition = content.AnchoredPosition.WithElement(along, Direction * Offset);
        if (Scrollbar is null)
            return;

        if (Scrollbar.Owner.IsActive != Range > 0)
            Scrollbar.Owner.SetActive(Range > 0);

        Scrollbar.Size = 1 - Range / Math.Max(content.Area.Size[along], 1);
        Scrollbar.SetWithoutNotice(Flipped(Maths.InverseLerp(0, Range, Offset)));
    }
}
