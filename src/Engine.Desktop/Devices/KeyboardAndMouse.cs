/*
 * Turns SDL's window events into calls on the InputQueue and keeps the cursor's lock in step with
 * the game. Handle sorts each event by its type, and KeyAt and ReportButton drop the keys and
 * buttons that the game has no name for. Positions pass through ToPixels, so that the queue gets
 * pixels counted from the bottom left. Update works the other way round: it reads what the game
 * wants from Mouse and passes it to SDL.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace ZDRGame.Engine.Desktop.Devices;

/// <summary>Reports keys, the mouse and the loss of focus to the <see cref="InputQueue"/>, and locks the cursor when the game asks.</summary>
internal sealed unsafe class KeyboardAndMouse : IWindowDevice
{
    private static readonly Vector2 OffScreen = new(-1, -1);

    public void Handle(in SDL_Event sdlEvent)
    {
        switch (sdlEvent.Type)
        {
            // Repeats are dropped, so a key held down counts as one press. A key that KeyAt maps
            // to null matches no case and is ignored.
            case SDL_EVENT_KEY_DOWN when !sdlEvent.key.repeat && KeyAt(sdlEvent.key.scancode) is { } key:
                InputQueue.Press(key);
                break;
            case SDL_EVENT_KEY_UP when KeyAt(sdlEvent.key.scancode) is { } key:
                InputQueue.Release(key);
                break;

            // A finger is reported as a touch, so the mouse events that the system makes up for it are passed over.
            case SDL_EVENT_MOUSE_MOTION when sdlEvent.motion.which != SDL_TOUCH_MOUSEID:
                var motion = sdlEvent.motion;
                // SDL counts y downwards, so the vertical movement is negated to make upwards
                // positive. The movement, unlike the position, is not scaled by the pixel density.
                InputQueue.MoveMouse(ToPixels(motion.windowID, motion.x, motion.y), new Vector2(motion.xrel, -motion.yrel));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when sdlEvent.button.which != SDL_TOUCH_MOUSEID:
                ReportButton(sdlEvent.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Scroll(new Vector2(sdlEvent.wheel.x, sdlEvent.wheel.y));
                break;
            // While a button is held the last position stands, so a drag that leaves the window
            // does not jump to OffScreen.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0:
                InputQueue.MoveMouse(OffScreen, Vector2.Zero);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                InputQueue.LoseFocus();
                break;
        }
    }

    public void Update()
    {
        // No window may have the focus, and then the lock waits for a later call. SDL is only told
        // when its mode differs from the game's.
        var window = SDL_GetKeyboardFocus();
        if (window is not null && SDL_GetWindowRelativeMouseMode(window) != Mouse.IsCursorLocked)
            SDL_SetWindowRelativeMouseMode(window, Mouse.IsCursorLocked);
    }

    public void Dispose() { }

    private static void ReportButton(SDL_MouseButtonEvent report)
    {
        MouseButton? known = report.button switch
        {
            SDL_BUTTON_LEFT => MouseButton.Left,
            SDL_BUTTON_RIGHT => MouseButton.Right,
            SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        if (known is not { } button)
            return;

        // The first click in a window may come without any movement before it.
        InputQueue.MoveMouse(ToPixels(report.windowID, report.x, report.y), Vector2.Zero);
        if (report.down)
            InputQueue.Press(button);
        else
            InputQueue.Release(button);
    }

    /// <summary>
    /// With a density of 2 and a screen 1200 pixels high, a y of 100 becomes 1200 - 200 = 1000. An
    /// id without a window counts as density 1.
    /// </summary>
    private static Vector2 ToPixels(SDL_WindowID id, float x, float y)
    {
        var window = SDL_GetWindowFromID(id);
        float density = window is null ? 1 : SDL_GetWindowPixelDensity(window);
        return new Vector2(x * density, Screen.Height - y * density);
    }

    /// <summary>
    /// Letters are mapped by their distance from A, so Key must list A to Z in unbroken order: C
    /// lies two places on and gives Key.A + 2.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (int)(place - SDL_SCANCODE_A),
        SDL_SCANCODE_UP => Key.UpArrow,
        SDL_SCANCODE_DOWN => Key.DownArrow,
        SDL_SCANCODE_LEFT => Key.LeftArrow,
        SDL_SCANCODE_RIGHT => Key.RightArrow,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL => Key.LeftCtrl,
        SDL_SCANCODE_RCTRL => Key.RightCtrl,
        SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_SCANCODE_RALT => Key.RightAlt,
        _ => null,
    };
}
