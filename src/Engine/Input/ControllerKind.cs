namespace ZDRGame.Engine.Input;

public enum ControllerKind
{
    /// <summary>Numbered by <see cref="GamepadAxis"/> and <see cref="GamepadButton"/>.</summary>
    Gamepad,

    /// <summary>Numbered as the device reports; its axes rest in the middle.</summary>
    Joystick,

    /// <summary>A joystick whose first axis steers and whose others are pedals, reading 1 at rest and -1 on the floor.</summary>
    Wheel,
}
