namespace ZDRGame.Engine.Input;

/// <summary>
/// The one way in for input: the window and the tests both report here, on the game thread, and the devices change at the start
/// of the next frame. A release that follows its press within one frame is held over to the next, with all that came after it,
/// so that code which only looks once a frame never misses a tap. Positions are pixels from the bottom left of the screen.
/// </summary>
public static partial class InputQueue
{
    private static readonly Queue<Report> reports = [];
    private static Vector2 reportedMousePosition;

    static InputQueue() => StaticState.OnReset(() =>
    {
        reports.Clear();
        reportedMousePosition = default;
    });

    public static void Press(Key key) => Add(new(Kind.Key, Index: (int)key, Down: true));

    public static void Release(Key key) => Add(new(Kind.Key, Index: (int)key));

    public static void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    public static void Press(MouseButton button) => Add(new(Kind.MouseButton, Index: (int)button, Down: true));

    public static void Release(MouseButton button) => Add(new(Kind.MouseButton, Index: (int)button));

    /// <param name="position">Where the cursor is now.</param>
    /// <param name="delta">How far the mouse moved, when that is not how far the cursor did.</param>
    public static void MoveMouse(Vector2 position, Vector2? delta = null)
    {
        Add(new(Kind.MouseMove, Position: position, Amount: new Vector3(delta ?? position - reportedMousePosition, 0)));
        reportedMousePosition = position;
    }

    /// <summary>Moves the mouse there, and presses and releases its left button.</summary>
    public static void Click(Vector2 position)
    {
        MoveMouse(position);
        Press(MouseButton.Left);
        Release(MouseButton.Left);
    }

    public static void Scroll(Vector2 notches) => Add(new(Kind.Scroll, Amount: new Vector3(notches, 0)));

    /// <param name="finger">Any number from 0 up that no other finger on the screen has.</param>
    /// <param name="position">Where it landed.</param>
    public static void TouchDown(int finger, Vector2 position) => Add(new(Kind.TouchDown, finger, Position: position));

    public static void TouchMove(int finger, Vector2 position) => Add(new(Kind.TouchMove, finger, Position: position));

    public static void TouchUp(int finger, Vector2 position) => Add(new(Kind.TouchUp, finger, Position: position));

    /// <summary>A reading of the <see cref="Accelerometer"/>, which is present from the first one on.</summary>
    public static void Tilt(Vector3 gravity) => Add(new(Kind.Tilt, Amount: gravity));

    public static void Connect(int controller, ControllerKind kind) => Add(new(Kind.Connect, controller, (int)kind));

    public static void Disconnect(int controller) => Add(new(Kind.Disconnect, controller));

    public static void SetAxis(int controller, int axis, float value) => Add(new(Kind.Axis, controller, axis, Amount: new Vector3(value)));

    public static void SetAxis(int controller, GamepadAxis axis, float value) => SetAxis(controller, (int)axis, value);

    public static void SetButton(int controller, int button, bool down) => Add(new(Kind.Button, controller, button, down));

    public static void SetButton(int controller, GamepadButton button, bool down) => SetButton(controller, (int)button, down);

    public static void SetHat(int controller, Hat hat) => Add(new(Kind.Hat, controller, (int)hat));

    /// <summary>Lets go of everything: releases that happen in another window are never reported.</summary>
    public static void LoseFocus() => Add(new(Kind.LoseFocus));

    private static void Add(Report report) => reports.Enqueue(report);
}
