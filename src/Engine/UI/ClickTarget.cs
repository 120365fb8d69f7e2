namespace ZDRGame.Engine.UI;

/// <summary>Something that a player could press right now.</summary>
/// <param name="Label">Its first text; or, when it has none, its object's name.</param>
/// <param name="Point">A point on the screen, in pixels, where a press reaches it.</param>
public sealed record ClickTarget(SceneObject Widget, string Label, Vector2 Point)
{
    private static readonly Vector2[] probes =
        [Anchor.Center, new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.03f, 0.03f), new(0.97f, 0.97f)];

    /// <summary>Null for a widget that handles the pointer without being a control, such as a pedal.</summary>
    public Control? Control => Widget.Get<Control>();

    /// <summary>Front to back, leaving out whatever is hidden, covered, disabled or scrolled out of view.</summary>
    public static List<ClickTarget> All()
    {
        Canvases.Arrange();
        var found = new List<ClickTarget>();
        foreach (var (visual, _, clip, _) in Canvases.Collect().Where(entry => entry.Visual.BlocksPointer).Reverse().ToList())
        {
            var widget = Pointers.HandlerOf<IPointerHandler>(visual.Owner);
            if (widget is null || widget.Get<Control>() is { IsInteractable: false } || found.Exists(target => target.Widget == widget))
                continue;

            if (ReachablePoint(widget, clip.Intersect(visual.Rect.ScreenArea)) is { } point)
                found.Add(new ClickTarget(widget, widget.GetInChildren<Text>()?.Value is { Length: > 0 } text ? text : widget.Name, point));
        }

        return found;
    }

    /// <summary>The frontmost with that object name; failing that, with that label. Case doesn't matter.</summary>
    public static ClickTarget? Find(string nameOrLabel)
    {
        var all = All();
        return all.Find(target => nameOrLabel.Equals(target.Widget.Name, StringComparison.OrdinalIgnoreCase))
            ?? all.Find(target => nameOrLabel.Equals(target.Label, StringComparison.OrdinalIgnoreCase));
    }

    private static Vector2? ReachablePoint(SceneObject widget, Area area)
    {
        foreach (var probe in probes)
        {
            if (Pointers.HandlerAt<IPointerHandler>(area.PointAt(probe)) == widget)
                return area.PointAt(probe);
        }

        return null;
    }
}
