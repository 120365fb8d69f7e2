/*
 * Turns the frame's mouse and touch state into calls on widgets. Dispatch looks up what lies under
 * the cursor for hovering and the wheel, then gives each touch to Follow, which makes a Press when
 * the touch lands on a visual and drives that same Press until the touch is over. IsOnWidget and
 * IsHeld read the same list of presses, so their answers can change while Dispatch runs.
 */
namespace ZDRGame.Engine.UI;

/// <summary>Hands each touch to the frontmost widget under it, and keeps it there until it lifts.</summary>
public static class Pointers
{
    private static readonly List<Press> presses = [];

    static Pointers() => StaticState.OnReset(() =>
    {
        presses.Clear();
        Hovered = null;
    });

    /// <summary>The widget that a click would go to.</summary>
    internal static SceneObject? Hovered { get; private set; }

    /// <summary>Whether a touch began on a widget. Cameras leave such touches alone.</summary>
    public static bool IsOnWidget(int touchId) => Find(touchId) is not null;

    internal static bool IsHeld(SceneObject widget)
    {
        foreach (var press in presses)
        {
            if (press.Target == widget)
                return true;
        }

        return false;
    }

    internal static void Dispatch()
    {
        bool isCursorOnScreen = !Mouse.IsCursorLocked && new Area(default, Screen.Size).Contains(Mouse.Position);
        var underMouse = isCursorOnScreen ? Canvases.VisualAt(Mouse.Position)?.Owner : null;
        Hovered = HandlerOf<IPointerHandler>(underMouse);

        // The search for a ScrollView starts again from the visual under the cursor, not from
        // Hovered, so the wheel over a button in a list still turns the list.
        if (Mouse.Scroll != default)
            HandlerOf<ScrollView>(underMouse)?.Require<ScrollView>().TurnWheel(Mouse.Scroll);

        foreach (var touch in Touchscreen.Touches)
            Follow(touch);

        Button.PressShortcuts();
    }

    internal static SceneObject? HandlerAt<T>(Vector2 screenPoint) where T : class => HandlerOf<T>(Canvases.VisualAt(screenPoint)?.Owner);

    /// <summary>The widget itself, or the nearest above it, with an enabled component of that kind.</summary>
    internal static SceneObject? HandlerOf<T>(SceneObject? widget) where T : class
    {
        for (; widget is not null; widget = widget.Transform.Parent?.Owner)
        {
            for (int i = 0; i < widget.Components.Count; i++)
            {
                if (widget.Components[i] is { IsActiveAndEnabled: true } and T)
                    return widget;
            }
        }

        return null;
    }

    internal static bool IsListening(object handler) => handler is Component { IsActiveAndEnabled: true };

    private static void Follow(Touch touch)
    {
        // While the cursor is locked a mouse press starts nothing, but one that began before the
        // lock is still followed to its end.
        bool mayBegin = touch.Phase == TouchPhase.Began && !(touch.Id == Touch.MouseId && Mouse.IsCursorLocked);
        if (mayBegin && Canvases.VisualAt(touch.Position) is { } visual)
            presses.Add(new Press(touch, visual.Owner));

        // A touch that began beside the widgets has no press, so sliding onto one later does
        // nothing.
        if (Find(touch.Id) is not { } press)
            return;

        // The press leaves the list before its last events go out, so it no longer counts in
        // IsHeld or IsOnWidget when OnPointerUp and OnPointerClick run.
        if (touch.IsOver)
            presses.Remove(press);

        press.Follow(touch);
    }

    private static Press? Find(int touchId)
    {
        foreach (var press in presses)
        {
            if (press.Id == touchId)
                return press;
        }

        return null;
    }
}
