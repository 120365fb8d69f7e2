namespace ZDRGame.Engine.Input;

/// <summary>The mouse as it stands this frame, in pixels from the bottom left of the screen.</summary>
public static class Mouse
{
    private static readonly Vector2 Nowhere = new(-1, -1);

    static Mouse() => StaticState.OnReset(() =>
    {
        (Position, Delta, Scroll, IsCursorLocked) = (Nowhere, default, default, false);
        Buttons.Reset();
    });

    /// <summary>Off the screen until the mouse first moves.</summary>
    public static Vector2 Position { get; internal set; } = Nowhere;

    /// <summary>The movement of this frame, reported while the cursor is locked too.</summary>
    public static Vector2 Delta { get; internal set; }

    /// <summary>Wheel notches of this frame; y is positive away from the user.</summary>
    public static Vector2 Scroll { get; internal set; }

    /// <summary>Asks the window to hide the cursor and hold it in place.</summary>
    public static bool IsCursorLocked { get; set; }

    internal static ButtonSet Buttons { get; } = new(Enum.GetValues<MouseButton>().Length);

    public static bool IsHeld(MouseButton button) => Buttons.IsHeld((int)button);

    /// <summary>True during the one frame in which the button went down.</summary>
    public static bool WasPressed(MouseButton button) => Buttons.WasPressed((int)button);

    public static bool WasReleased(MouseButton button) => Buttons.WasReleased((int)button);
}
