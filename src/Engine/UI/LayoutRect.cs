namespace ZDRGame.Engine.UI;

/// <summary>
/// A widget's rectangle, in canvas units with y up. It hangs on two anchors, fractions of the parent's rectangle: where they
/// coincide it has a fixed size, and where they are apart it stretches. The transform sits on the pivot, so the widget turns
/// and scales about it; moving the transform moves <see cref="AnchoredPosition"/> along.
/// </summary>
public sealed class LayoutRect : Component
{
    private Vector2 anchoredPosition;
    private Vector2 anchorPoint;
    private Vector2 writtenPosition;
    private bool isPlaced;

    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>
    /// Added to the distance between the anchors. Along an axis that doesn't stretch, 0 means as large as the content: the
    /// text, the sprite, or the children of a row, column or grid.
    /// </summary>
    public Vector2 Size { get; set; }

    /// <summary>From the anchors to the pivot. In a row, column or grid it is an offset from the place given there.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner is null ? anchoredPosition : anchoredPosition + (LocalPosition - writtenPosition);
        set
        {
            anchoredPosition = value;
            if (Owner is not null)
                WritePosition();
        }
    }

    /// <summary>Takes no place in the parent's row, column or grid, and anchors to the parent's whole rectangle.</summary>
    public bool IsFloating { get; set; }

    /// <summary>Nothing below is drawn or hit outside this rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The rectangle as last laid out, around the pivot.</summary>
    public Area Area { get; private set; }

    /// <summary>The pivot on the screen, in pixels.</summary>
    public Vector2 ScreenPosition => ToScreen(default);

    /// <summary>The upright box around the rectangle on the screen, in pixels.</summary>
    public Area ScreenArea
    {
        get
        {
            var bounds = new Bounds(new Vector3(Area.Min, 0), new Vector3(Area.Max, 0)).Transformed(Transform.LocalToWorld);
            return new Area(bounds.Min.AsVector2(), bounds.Max.AsVector2());
        }
    }

    /// <summary>The size that it asks its parent for.</summary>
    internal Vector2 Wanted { get; private set; }

    private Vector2 LocalPosition => Transform.LocalPosition.AsVector2();

    public Vector2 ToScreen(Vector2 localPoint) => Transform.TransformPoint(new Vector3(localPoint, 0)).AsVector2();

    public Vector2 ToLocal(Vector2 screenPoint) => Transform.InverseTransformPoint(new Vector3(screenPoint, 0)).AsVector2();

    /// <summary>False everywhere while the widget is scaled to nothing.</summary>
    public bool Contains(Vector2 screenPoint) => Transform.WorldScale is { X: not 0, Y: not 0 } && Area.Contains(ToLocal(screenPoint));

    internal bool Stretches(int axis) => AnchorMin[axis] != AnchorMax[axis];

    // Other components of the widget may read its place as soon as they are created.
    protected override void OnCreate()
    {
        if (!isPlaced)
            GetInParents<Canvas>()?.Arrange();
    }

    internal void ArrangeAsRoot(Vector2 size)
    {
        Area = Area.Around(default, size);
        isPlaced = true;

        // The height of wrapped text follows from its width, which only a first pass tells.
        for (int pass = 0; pass < 2; pass++)
        {
            bool hasNewWidgets = MeasureChildren(Transform);
            PlaceChildren(Transform, Area);
            if (!hasNewWidgets)
                break;
        }
    }

    internal void Place(Area parent)
    {
        var span = new Area(parent.PointAt(AnchorMin), parent.PointAt(AnchorMax));
        var size = Vector2.Max(default, span.Size + new Vector2(Stretches(0) ? Size.X : Wanted.X, Stretches(1) ? Size.Y : Wanted.Y));
        Area = new Area(-size * Pivot, size * (Vector2.One - Pivot));
        anchoredPosition = AnchoredPosition;
        anchorPoint = span.PointAt(Pivot);
        isPlaced = true;
        WritePosition();
        PlaceChildren(Transform, Area);
    }

    /// <summary>Places the rectangle exactly on a slot of a row, column or grid.</summary>
    internal void Fill(Area slot)
    {
        Area = new Area(-slot.Size * Pivot, slot.Size * (Vector2.One - Pivot));
        anchoredPosition = AnchoredPosition;
        anchorPoint = slot.PointAt(Pivot);
        isPlaced = true;
        WritePosition();
        PlaceChildren(Transform, Area);
    }

    /// <summary>Returns whether any of them has yet to be placed for the first time.</summary>
    private static bool MeasureChildren(Transform parent)
    {
        bool anyNew = false;
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.Child(i);
            if (!Canvases.FollowsParent(child.Owner))
                continue;

            anyNew |= MeasureChildren(child);
            if (child.Owner.Get<LayoutRect>() is { } rect)
            {
                rect.Measure();
                anyNew |= !rect.isPlaced;
            }
        }

        return anyNew;
    }

    private static void PlaceChildren(Transform parent, Area area)
    {
        if (parent.ChildCount == 0)
            return;

        var layout = parent.Owner.Get<ChildLayout>();
        layout?.Arrange(area);
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.Child(i);
            if (!Canvases.FollowsParent(child.Owner))
                continue;

            // A plain object among the widgets only groups them: it hands its parent's rectangle down.
            if (child.Owner.Get<LayoutRect>() is not { } rect)
                PlaceChildren(child, area);
            else if (layout is null || rect.IsFloating)
                rect.Place(area);
        }
    }

    private void Measure()
    {
        bool fitsWidth = Size.X == 0 && !Stretches(0);
        bool fitsHeight = Size.Y == 0 && !Stretches(1);
        var layout = Get<ChildLayout>();
        layout?.FindMembers();

        var content = Vector2.Zero;
        if ((fitsWidth || fitsHeight) && (layout ?? Get<IContentSize>()) is { } source)
            content = source.Measure(Stretches(0) ? Area.Width : Size.X);

        Wanted = new Vector2(fitsWidth ? content.X : Math.Max(Size.X, 0), fitsHeight ? content.Y : Math.Max(Size.Y, 0));
    }

    private void WritePosition()
    {
        writtenPosition = anchorPoint + anchoredPosition;
        Transform.LocalPosition = new Vector3(writtenPosition, 0);
    }
}
