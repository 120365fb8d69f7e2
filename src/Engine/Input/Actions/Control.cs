using System.Globalization;

namespace ZDRGame.Engine.Input.Actions;

/// <summary>What a path such as "&lt;Gamepad&gt;/leftStick/left" stands for. A control with one value gives it as x.</summary>
/// <param name="IsOn">Whether a device has this control; null stands for the keyboard and the mouse.</param>
/// <param name="Read">The value on a device that has it.</param>
/// <param name="RawAxis">The joystick axis that it reads, if any.</param>
internal sealed record Control(Func<Controller?, bool> IsOn, Func<Controller?, Vector2> Read, int RawAxis = -1)
{
    /// <summary>Worn sticks rest this far off centre. A stick's own, unless its binding has a dead zone of its own.</summary>
    public const float StickDeadZone = 0.15f;

    private const float TriggerDeadZone = 0.03f;
    private const float ScrollPerNotch = 120;

    private static readonly Dictionary<string, GamepadButton> gamepadButtons = new()
    {
        ["buttonSouth"] = GamepadButton.South,
        ["buttonEast"] = GamepadButton.East,
        ["buttonWest"] = GamepadButton.West,
        ["buttonNorth"] = GamepadButton.North,
        ["leftShoulder"] = GamepadButton.LeftShoulder,
        ["rightShoulder"] = GamepadButton.RightShoulder,
        ["leftStickPress"] = GamepadButton.LeftStick,
        ["rightStickPress"] = GamepadButton.RightStick,
        ["dpad/up"] = GamepadButton.DpadUp,
        ["dpad/down"] = GamepadButton.DpadDown,
        ["dpad/left"] = GamepadButton.DpadLeft,
        ["dpad/right"] = GamepadButton.DpadRight,
    };

    /// <summary>Null for an empty path, and for a kind of device that nothing here supplies.</summary>
    /// <param name="hasOwnDeadZone">
    /// The binding takes the dead zone out itself, so a stick gives its whole travel: taken out twice, a quarter of the stick
    /// would do nothing.
    /// </param>
    public static Control? Resolve(string path, bool hasOwnDeadZone = false)
    {
        if (path.Length == 0)
            return null;

        string layout = path[1..path.IndexOf('>')];
        string name = path[(path.IndexOf('/') + 1)..];
        return layout switch
        {
            "Keyboard" => OnKeyboard(name),
            "Mouse" => OnMouse(name),
            "Gamepad" => OnGamepad(name, hasOwnDeadZone ? 0 : StickDeadZone),
            "Joystick" => OnJoystick(name, device => device is { Kind: not ControllerKind.Gamepad }, hasOwnDeadZone ? 0 : StickDeadZone),

            // One wheel goes by a different product name on each system, so a path that names one takes any.
            _ when layout.StartsWith("HID::", StringComparison.Ordinal) =>
                OnJoystick(name, device => device?.Kind == ControllerKind.Wheel, hasOwnDeadZone ? 0 : StickDeadZone),
            _ => null,
        };
    }

    /// <summary>Zero near the centre, and still reaching a length of 1.</summary>
    public static Vector2 WithoutDeadZone(Vector2 value, float deadZone) =>
        value.Normalized() * Maths.InverseLerp(deadZone, 1, value.Length());

    private static Control OnKeyboard(string name)
    {
        var (key, twin) = name switch
        {
            "shift" => (Key.LeftShift, Key.RightShift),
            "ctrl" => (Key.LeftCtrl, Key.RightCtrl),
            _ when Enum.TryParse(name, ignoreCase: true, out Key named) => (named, named),
            _ => throw Unknown(name),
        };
        return new(device => device is null, _ => Switch(Keyboard.IsHeld(key) || Keyboard.IsHeld(twin)));
    }

    private static Control OnMouse(string name) => new(device => device is null, name switch
    {
        // A free cursor on its way to a button must not swing the camera.
        "delta" => _ => Mouse.IsCursorLocked || Mouse.IsHeld(MouseButton.Right) ? Mouse.Delta : default,
        "scroll" => _ => Mouse.Scroll * ScrollPerNotch,
        _ => throw Unknown(name),
    });

    private static Control OnGamepad(string name, float stickDeadZone) => new(device => device?.Kind == ControllerKind.Gamepad, name.Split('/') switch
    {
        _ when gamepadButtons.TryGetValue(name, out var button) => pad => Switch(pad!.IsHeld((int)button)),
        ["leftTrigger"] => pad => Trigger(pad!, GamepadAxis.LeftTrigger),
        ["rightTrigger"] => pad => Trigger(pad!, GamepadAxis.RightTrigger),
        ["leftStick", var side] => Side(side, pad => Stick(pad!, GamepadAxis.LeftX, GamepadAxis.LeftY, stickDeadZone)),
        ["rightStick", var side] => Side(side, pad => Stick(pad!, GamepadAxis.RightX, GamepadAxis.RightY, stickDeadZone)),
        _ => throw Unknown(name),
    });

    private static Control OnJoystick(string name, Func<Controller?, bool> isOn, float stickDeadZone) => name.Split('/') switch
    {
        ["stick", var side] => new(isOn, Side(side, device => RawStick(device!, stickDeadZone)), side is "up" or "down" ? 1 : 0),
        ["z"] => new(isOn, device => new(device!.Axis(2), 0), 2),
        ["rz"] => new(isOn, device => new(device!.Axis(3), 0), 3),
        ["trigger"] => RawButton(isOn, 0),
        ["hat", var side] when Enum.TryParse(side, ignoreCase: true, out Hat hat) => new(isOn, device => Switch((device!.Hat & hat) != 0)),
        _ when name.StartsWith("button", StringComparison.Ordinal) =>
            RawButton(isOn, int.Parse(name["button".Length..], CultureInfo.InvariantCulture) - 1),
        _ => throw Unknown(name),
    };

    private static Control RawButton(Func<Controller?, bool> isOn, int index) => new(isOn, device => Switch(device!.IsHeld(index)));

    private static Func<Controller?, Vector2> Side(string side, Func<Controller?, Vector2> stick) => side switch
    {
        "x" => device => new(stick(device).X, 0),
        "left" => device => new(Math.Max(-stick(device).X, 0), 0),
        "right" => device => new(Math.Max(stick(device).X, 0), 0),
        "down" => device => new(Math.Max(-stick(device).Y, 0), 0),
        "up" => device => new(Math.Max(stick(device).Y, 0), 0),
        _ => throw Unknown(side),
    };

    private static Vector2 Stick(Controller pad, GamepadAxis x, GamepadAxis y, float deadZone) =>
        WithoutDeadZone(new Vector2(pad.Axis((int)x), pad.Axis((int)y)), deadZone);

    private static Vector2 Trigger(Controller pad, GamepadAxis axis) => WithoutDeadZone(new Vector2(pad.Axis((int)axis), 0), TriggerDeadZone);

    // Joysticks count y downwards. A wheel and its pedals are precise enough to need no dead zone.
    private static Vector2 RawStick(Controller device, float deadZone)
    {
        var stick = new Vector2(device.Axis(0), -device.Axis(1));
        return device.Kind == ControllerKind.Wheel ? stick : WithoutDeadZone(stick, deadZone);
    }

    private static Vector2 Switch(bool on) => on ? Vector2.UnitX : default;

    private static FormatException Unknown(string name) => new($"There is no control called \"{name}\".");
}
