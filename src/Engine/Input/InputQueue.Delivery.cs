/*
 * Applies the queued reports to the input devices, once a frame. Deliver takes them in order and
 * TryApply hands each to its device. A device that can't take another change this frame refuses,
 * and then that report and all behind it stay queued, which preserves the order across devices.
 * The left mouse button also drives a touch, under Touch.MouseId.
 */
namespace ZDRGame.Engine.Input;

public static partial class InputQueue
{
    private enum Kind
    {
        Key,
        MouseButton,
        MouseMove,
        Scroll,
        TouchDown,
        TouchMove,
        TouchUp,
        Tilt,
        Connect,
        Disconnect,
        Axis,
        Button,
        Hat,
        LoseFocus,
    }

    /// <summary>Brings the devices up to date for this frame.</summary>
    internal static void Deliver()
    {
        (Mouse.Delta, Mouse.Scroll) = (default, default);
        Touchscreen.BeginFrame();

        // Peeks first, so that a refused report stays at the head. After a tap of a key, the press
        // is applied in this frame and the release in the next.
        while (reports.TryPeek(out var report) && TryApply(report))
            reports.Dequeue();
    }

    /// <summary>False when the report has to wait for the next frame.</summary>
    private static bool TryApply(in Report report)
    {
        switch (report.Kind)
        {
            case Kind.Key:
                return Keyboard.Keys.TrySet(report.Index, report.Down);
            case Kind.MouseButton:
                return TrySetMouseButton((MouseButton)report.Index, report.Down);
            case Kind.MouseMove:
                return TryMoveMouse(report.Position, report.Amount.AsVector2());
            case Kind.TouchDown or Kind.TouchMove or Kind.TouchUp:
                return TryTouch(report);
            case Kind.Button:
                // A report for a controller that isn't connected counts as applied; refusing it
                // would block the queue.
                return Controller.Find(report.Device)?.Buttons.TrySet(report.Index, report.Down) ?? true;
            case Kind.Hat:
                return Controller.Find(report.Device)?.TrySetHat((Hat)report.Index) ?? true;
            case Kind.Scroll:
                Mouse.Scroll += report.Amount.AsVector2();
                break;
            case Kind.Tilt:
                Accelerometer.Reading = report.Amount;
                break;
            case Kind.Connect:
                Controller.Connect(report.Device, (ControllerKind)report.Index);
                break;
            case Kind.Disconnect:
                Controller.Disconnect(report.Device);
                break;
            case Kind.Axis:
                Controller.Find(report.Device)?.SetAxis(report.Index, report.Amount.X);
                break;
            case Kind.LoseFocus:
                // Never waits: it also releases what was pressed earlier in the same frame.
                ReleaseEverything();
                break;
        }

        return true;
    }

    private static bool TrySetMouseButton(MouseButton button, bool down)
    {
        // Comes before any touch is changed, because a refused report is tried again from the
        // start.
        if (!Mouse.Buttons.TrySet((int)button, down))
            return false;

        // Checks for a change in this frame, so a report that only repeats an older state begins
        // no touch.
        if (button == MouseButton.Left && Mouse.WasPressed(button))
            Touchscreen.Begin(Touch.MouseId, Mouse.Position);
        else if (button == MouseButton.Left && Mouse.WasReleased(button) && Touchscreen.IsSettled(Touch.MouseId))
            Touchscreen.Update(Touch.MouseId, TouchPhase.Ended, Mouse.Position);

        return true;
    }

    private static bool TryMoveMouse(Vector2 position, Vector2 delta)
    {
        // Checked before anything changes, so that a move which has to wait adds its delta only
        // once.
        if (!Touchscreen.IsSettled(Touch.MouseId))
            return false;

        Mouse.Position = position;
        // Adds up over the frame while the position keeps the last value: moves of 3 and 4 pixels
        // give 7.
        Mouse.Delta += delta;
        Touchscreen.Update(Touch.MouseId, TouchPhase.Moved, position);
        return true;
    }

    private static bool TryTouch(in Report report)
    {
        // For touches, Device holds the finger's number.
        if (!Touchscreen.IsSettled(report.Device))
            return false;

        if (report.Kind == Kind.TouchDown)
            Touchscreen.Begin(report.Device, report.Position);
        else
            Touchscreen.Update(report.Device, report.Kind == Kind.TouchUp ? TouchPhase.Ended : TouchPhase.Moved, report.Position);

        return true;
    }

    /// <summary>
    /// Controllers stay connected and only return to rest, so the list isn't changed during the
    /// loop.
    /// </summary>
    private static void ReleaseEverything()
    {
        Keyboard.Keys.ReleaseAll();
        Mouse.Buttons.ReleaseAll();
        Touchscreen.CancelAll();
        foreach (var controller in Controller.Connected)
            controller.ReturnToRest();
    }

    /// <summary>
    /// One shape serves all kinds. Device is a controller or a finger; Index is a key, button,
    /// axis, hat or controller kind; Amount is a mouse delta, scroll or tilt, or an axis value in
    /// X.
    /// </summary>
    private readonly record struct Report(
        Kind Kind, int Device = 0, int Index = 0, bool Down = false, Vector2 Position = default, Vector3 Amount = default);
}
