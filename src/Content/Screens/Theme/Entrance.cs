namespace ZDRGame.Content.Screens.Theme;

/// <summary>Fades its widget in from a little way off each time that it is shown, also while the game stands still.</summary>
/// <param name="from">Where it starts, in canvas units from its place.</param>
public sealed class Entrance(Vector2 from = default, float seconds = 0.2f) : Component
{
    private Tween? running;
    private Vector2? home;

    protected override void OnEnable()
    {
        var (group, rect) = (Get<WidgetGroup>() ?? Owner.Add(new WidgetGroup()), Owner.Rect());
        home ??= rect.AnchoredPosition;
        (group.Alpha, rect.AnchoredPosition) = (0, home.Value + from);
        running = new Sequence(this)
            .Append(group.TweenAlpha(1, seconds))
            .Join(rect.TweenAnchoredPosition(home.Value, seconds).Eased(Ease.OutCubic))
            .Unscaled();
    }

    protected override void OnDisable() => running?.Kill();
}
