using ZDRGame.Engine.Input.Actions;

namespace ZDRGame.Vehicles.Controls;

// Which device the player drives with: the last one that pushed a pedal, the steering or a button of the car's own clearly.
public static partial class InputManager
{
    /// <summary>A resting wheel or a worn stick gives a little; that is no sign of being driven with.</summary>
    private const float ClearPush = 0.25f;

    private static Controller? drivingController;

    /// <summary>The keyboard until something else drives.</summary>
    public static DrivingDevice DrivingWith { get; private set; }

    /// <summary>
    /// The words for the control that works an action on the device that the player drives with, such as "the I key"; null when
    /// that device has no such control and something on the screen has to do the job.
    /// </summary>
    public static string? ControlFor(Func<InputActions, InputAction> action)
    {
        if (DrivingWith == DrivingDevice.Screen || inputActions is null)
            return null;

        return action(inputActions).BindingOn(DrivingWith == DrivingDevice.Keyboard ? null : drivingController) is { } binding
            ? ControlNames.Of(binding)
            : null;
    }

    private static void ForgetDriver() => (DrivingWith, drivingController) = (DrivingDevice.Keyboard, null);

    /// <summary>Reads a value of the driving, and notes the device that pushes it clearly.</summary>
    private static float ReadDriving(InputAction action)
    {
        float value = Maths.Clamp(action.ReadVector(out var source).X, -1, 1);
        if (Math.Abs(value) > ClearPush)
        {
            drivingController = source;
            DrivingWith = source?.Kind switch
            {
                null => DrivingDevice.Keyboard,
                ControllerKind.Gamepad => DrivingDevice.Gamepad,
                ControllerKind.Wheel => DrivingDevice.Wheel,
                _ => DrivingDevice.Joystick,
            };
        }

        return value;
    }

    private static void NoteScreen(Inputs screen)
    {
        float push = Math.Max(Math.Max(screen.throttleInput, screen.brakeInput), Math.Max(screen.handbrakeInput, screen.boostInput));
        if (Math.Max(push, Math.Abs(screen.steerInput)) > ClearPush)
            (DrivingWith, drivingController) = (DrivingDevice.Screen, null);
    }
}
