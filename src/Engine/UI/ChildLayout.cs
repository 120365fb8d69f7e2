namespace ZDRGame.Engine.UI;

/// <summary>Gives the active children of a widget their places, and the widget its size when it has none.</summary>
public abstract class ChildLayout : Component, IContentSize
{
    /// <summary>Between two children.</summary>
    public float Spacing { get; set; }

    public Edges Padding { get; set; }

    /// <summary>The <see cref="Anchor"/> that the children gather at when they leave room.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    private protected List<LayoutRect> Members { get; } = [];

    private protected abstract Vector2 ContentSize { get; }

    Vector2 IContentSize.Measure(float width) => ContentSize + Padding.Total;

    internal void FindMembers()
    {
        Members.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Child(i).Owner;
            if (Canvases.FollowsParent(child) && child.Get<LayoutRect>() is { IsFloating: false } rect)
                Members.Add(rect);
        }
    }

    internal abstract void Arrange(Area area);
}
