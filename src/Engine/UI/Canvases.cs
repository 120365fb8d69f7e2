namespace ZDRGame.Engine.UI;

/// <summary>Every canvas of the scene: lays them out, and lists what they show from back to front.</summary>
public static class Canvases
{
    private static readonly List<Canvas> all = [];
    private static readonly List<ShownVisual> shown = [];

    static Canvases() => StaticState.OnReset(shown.Clear);

    /// <summary>Runs once a frame before drawing. Call it only to read a rectangle right after changing the layout.</summary>
    public static void Arrange()
    {
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i].IsShown)
                all[i].Arrange();
        }
    }

    /// <summary>The frontmost visual that takes the pointer at a screen point, or null when the point is over the scene.</summary>
    public static Visual? VisualAt(Vector2 screenPoint)
    {
        var visuals = Collect();
        for (int i = visuals.Count - 1; i >= 0; i--)
        {
            var (visual, _, clip, blocksPointer) = visuals[i];
            if (blocksPointer && visual.BlocksPointer && clip.Contains(screenPoint) && visual.IsHit(screenPoint))
                return visual;
        }

        return null;
    }

    /// <summary>The texts that are on screen now, covered or not.</summary>
    public static string[] ShownTexts() =>
        [.. Collect().Where(entry => entry.Alpha > 0).Select(entry => entry.Visual).OfType<Text>().Select(text => text.Value)];

    internal static void Add(Canvas canvas) => all.Add(canvas);

    internal static void Remove(Canvas canvas) => all.Remove(canvas);

    /// <summary>The list is reused by the next call.</summary>
    internal static List<ShownVisual> Collect()
    {
        SortCanvases();
        shown.Clear();
        foreach (var canvas in all)
        {
            if (canvas.IsShown)
                Collect(canvas.Owner, 1, new Area(default, Screen.Size), blocksPointer: true);
        }

        return shown;
    }

    /// <summary>Whether a child is laid out and drawn with its parent, rather than hidden or a canvas of its own.</summary>
    internal static bool FollowsParent(SceneObject child) => child.IsActive && child.Get<Canvas>() is null;

    // An insertion sort: the list is short and nearly always in order already.
    private static void SortCanvases()
    {
        for (int i = 1; i < all.Count; i++)
        {
            for (int j = i; j > 0 && IsBehind(all[j], all[j - 1]); j--)
                (all[j], all[j - 1]) = (all[j - 1], all[j]);
        }
    }

    private static bool IsBehind(Canvas a, Canvas b) => a.SortOrder != b.SortOrder ? a.SortOrder < b.SortOrder : a.Serial < b.Serial;

    private static void Collect(SceneObject widget, float alpha, Area clip, bool blocksPointer)
    {
        if (widget.Get<WidgetGroup>() is { Enabled: true } group)
        {
            alpha *= group.Alpha;
            blocksPointer &= group.BlocksPointer;
        }

        if (widget.Get<Visual>() is { IsActiveAndEnabled: true } visual)
            shown.Add(new ShownVisual(visual, alpha, clip, blocksPointer));

        if (widget.Transform.ChildCount > 0 && widget.Get<LayoutRect>() is { ClipsChildren: true } rect)
            clip = clip.Intersect(rect.ScreenArea);

        for (int i = 0; i < widget.Transform.ChildCount; i++)
        {
            var child = widget.Transform.Child(i).Owner;
            if (FollowsParent(child))
                Collect(child, alpha, clip, blocksPointer);
        }
    }
}
