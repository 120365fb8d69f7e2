namespace ZDRGame.Content.Screens.Theme;

/// <summary>Shows hover, press and disabled on the control of its object, by tinting what the control is made of.</summary>
/// <param name="face">What lights up; the object's own visual unless given.</param>
public sealed class ControlLook(Visual? face = null) : Component
{
    private const float SecondsToSettle = 0.08f;

    private static readonly Color dimmed = Color.Grey(0.52f, 0.88f);

    private Control control = null!;
    private Visual[] parts = [];
    private Vector2 shown;

    /// <summary>The face's brightness, and how far everything is dimmed.</summary>
    private Vector2 Wanted => control.State switch
    {
        ControlState.Hovered => new(HoverBrightness, 0),
        ControlState.Pressed => new(0.8f, 0),
        ControlState.Disabled => new(1, 1),
        _ => new(1, 0),
    };

    // A dark face needs a larger factor to change as visibly as a bright one.
    private float HoverBrightness => face is null ? 1 : float.Lerp(1.6f, 1.12f, face.Color.ToHsv().Value);

    protected override void OnEnable()
    {
        control = Require<Control>();
        face ??= Get<Visual>();
        parts = Array.FindAll(GetAllInChildren<Visual>(includeInactive: true), part => part.GetInParents<Undimmed>() is null);
        Show(Wanted);
    }

    protected override void OnAfterFrame()
    {
        var wanted = Wanted;
        if (wanted == shown)
            return;

        float step = Time.UnscaledDelta / SecondsToSettle;
        Show(new Vector2(Maths.MoveTowards(shown.X, wanted.X, step / 2), Maths.MoveTowards(shown.Y, wanted.Y, step)));
    }

    private void Show(Vector2 look)
    {
        shown = look;
        var tint = Color.Lerp(Color.White, dimmed, look.Y);
        foreach (var part in parts)
            part.Tint = part == face ? tint.Shaded(look.X) : tint;
    }
}
