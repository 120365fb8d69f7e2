namespace ZDRGame.Vehicles.Controls;

/// <summary>What the player drives with, so that a hint can name the control at hand.</summary>
public enum DrivingDevice
{
    Keyboard,
    Gamepad,

    /// <summary>A steering wheel with pedals.</summary>
    Wheel,

    /// <summary>Any other joystick.</summary>
    Joystick,

    /// <summary>The on-screen controls.</summary>
    Screen,
}
