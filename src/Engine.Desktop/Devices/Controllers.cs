/*
 * Turns SDL's controller events into calls on the InputQueue. The constructor starts the
 * subsystem, Handle takes each event, and Dispose closes what is still open before shutting the
 * subsystem down. The open table ties it together: Open adds a device with its kind, IsRaw
 * consults it, and Close removes it. Gamepads are reported by named axes and buttons, while
 * joysticks and wheels are reported by raw numbers.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace ZDRGame.Engine.Desktop.Devices;

/// <summary>Opens gamepads, joysticks and steering wheels as they are plugged in, and reports them to the <see cref="InputQueue"/>.</summary>
internal sealed unsafe class Controllers : IWindowDevice
{
    /// <summary>
    /// A device is listed only while it is open. Its kind is settled on opening and later decides
    /// which events count and how it is closed.
    /// </summary>
    private readonly Dictionary<SDL_JoystickID, ControllerKind> open = [];

    /// <summary>Those that are plugged in already are announced like any later one.</summary>
    public Controllers()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Controllers can't be used: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event sdlEvent)
    {
        // The event is a union, and joystick and gamepad events keep the device's number in the
        // same place. For other events the value means nothing, but no case below uses it then.
        var device = sdlEvent.jdevice.which;
        int id = (int)device;
        switch (sdlEvent.Type)
        {
            // A device that is announced again while open is left alone, so it isn't opened or
            // connected twice.
            case SDL_EVENT_JOYSTICK_ADDED when !open.ContainsKey(device):
                Open(device);
                break;
            case SDL_EVENT_JOYSTICK_REMOVED:
                Close(device);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                ReportGamepadAxis(id, sdlEvent.gaxis.Axis, Fraction(sdlEvent.gaxis.value));
                break;
            // Buttons that ButtonFor doesn't list give null and are dropped here.
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP when ButtonFor(sdlEvent.gbutton.Button) is { } button:
                InputQueue.SetButton(id, button, sdlEvent.gbutton.down);
                break;
            case SDL_EVENT_JOYSTICK_AXIS_MOTION when IsRaw(device):
                InputQueue.SetAxis(id, sdlEvent.jaxis.axis, Fraction(sdlEvent.jaxis.value));
                break;
            case SDL_EVENT_JOYSTICK_BUTTON_DOWN or SDL_EVENT_JOYSTICK_BUTTON_UP when IsRaw(device):
                InputQueue.SetButton(id, sdlEvent.jbutton.button, sdlEvent.jbutton.down);
                break;
            // Only the first hat is reported, as SetHat takes no hat number.
            case SDL_EVENT_JOYSTICK_HAT_MOTION when IsRaw(device) && sdlEvent.jhat.hat == 0:
                InputQueue.SetHat(id, (Hat)sdlEvent.jhat.value);
                break;
        }
    }

    public void Update() { }

    public void Dispose()
    {
        // Close removes entries during this loop. Dictionary permits removal while it is
        // enumerated, but adding an entry would throw.
        foreach (var device in open.Keys)
            Close(device);

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    /// <summary>
    /// Full deflection, 32767, gives 1 and 16384 gives about 0.5. The lowest value, -32768, comes
    /// out a hair below -1.
    /// </summary>
    private static float Fraction(short value) => (float)value / short.MaxValue;

    // The two enumerations list the axes in the same order, but SDL counts y downwards.
    private static void ReportGamepadAxis(int id, SDL_GamepadAxis axis, float value) =>
        InputQueue.SetAxis(id, (GamepadAxis)axis, (GamepadAxis)axis is GamepadAxis.LeftY or GamepadAxis.RightY ? -value : value);

    private static GamepadButton? ButtonFor(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => GamepadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => GamepadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.North,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => GamepadButton.LeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => GamepadButton.RightStick,
        SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.DpadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.DpadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.DpadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.DpadRight,
        _ => null,
    };

    // A gamepad reports everything twice, the second time by the raw numbers of its maker.
    private bool IsRaw(SDL_JoystickID device) => open.TryGetValue(device, out var kind) && kind != ControllerKind.Gamepad;

    private void Open(SDL_JoystickID device)
    {
        // The wheel test comes first, so a wheel that SDL also knows as a gamepad is still read by
        // its raw numbers.
        var kind = SDL_GetJoystickTypeForID(device) == SDL_JoystickType.SDL_JOYSTICK_TYPE_WHEEL ? ControllerKind.Wheel
            : SDL_IsGamepad(device) ? ControllerKind.Gamepad
            : ControllerKind.Joystick;
        string name = SDL_GetJoystickNameForID(device) ?? "";
        // On failure nothing is recorded, so IsRaw ignores the device and Close has nothing to
        // undo.
        if (kind == ControllerKind.Gamepad ? SDL_OpenGamepad(device) is null : SDL_OpenJoystick(device) is null)
        {
            Log.Warning($"The controller \"{name}\" can't be opened: {SDL_GetError()}");
            return;
        }

        open[device] = kind;
        InputQueue.Connect((int)device, kind);
        Log.Info($"\"{name}\" is connected as a {kind}.");
    }

    private void Close(SDL_JoystickID device)
    {
        // A device that never opened was never connected either, so its removal isn't reported.
        if (!open.Remove(device, out var kind))
            return;

        // The handle isn't kept but looked up by number, and it must be closed by the counterpart
        // of the call that opened it.
        if (kind == ControllerKind.Gamepad)
            SDL_CloseGamepad(SDL_GetGamepadFromID(device));
        else
            SDL_CloseJoystick(SDL_GetJoystickFromID(device));

        InputQueue.Disconnect((int)device);
    }
}
