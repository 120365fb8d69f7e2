using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Controls;

/// <summary>The one way by which the player's driving reaches the game: values are fetched, commands are announced.</summary>
public static partial class InputManager
{
    /// <summary>An H-shifter that is in no gear.</summary>
    public const int NeutralGear = -2;

    /// <summary>True while the tilt layout has the accelerometer switched on.</summary>
    public static bool gyroUsed;

    public static bool logitechSteeringUsed;

    /// <summary>While this is set, cars take their gear from <see cref="Inputs.gearInput"/>.</summary>
    public static bool logitechHShifterUsed;

    public static int logitechGear = NeutralGear;

    private static Inputs inputs = new();
    private static InputActions? inputActions;
    private static Task<InputActions>? readAhead;

    static InputManager() => StaticState.OnReset(() =>
    {
        (inputs, inputActions, readAhead) = (new Inputs(), null, null);
        (gyroUsed, logitechSteeringUsed, logitechHShifterUsed, logitechGear) = (false, false, false, NeutralGear);
        ForgetSubscribers();
        ForgetDriver();
    });

    /// <summary>Reads the bindings on another thread, for the first drive to take instead of reading them in its first frame.</summary>
    public static void ReadAhead() => readAhead ??= Task.Run(() => new InputActions());

    /// <summary>Refills the one shared record and returns it. Commands are raised only from the first call on.</summary>
    public static Inputs GetInputs()
    {
        if (inputActions is null)
        {
            inputActions = TakeReadAhead() ?? new InputActions();
            inputActions.Enable();
            HookCommands(inputActions);
        }

        if (Settings.InstanceIfDefined is { mobileControllerEnabled: true })
            ReadScreen(ZDRMobileButtons.mobileInputs);
        else
            ReadDevices(inputActions);

        return inputs;
    }

    // What failed there fails again here, on the thread that reports it.
    private static InputActions? TakeReadAhead()
    {
        var ahead = readAhead;
        readAhead = null;
        try
        {
            return ahead?.Result;
        }
        catch (AggregateException)
        {
            return null;
        }
    }

    private static void ReadScreen(Inputs screen)
    {
        NoteScreen(screen);
        (inputs.throttleInput, inputs.brakeInput, inputs.steerInput) = (screen.throttleInput, screen.brakeInput, screen.steerInput);
        (inputs.handbrakeInput, inputs.boostInput) = (screen.handbrakeInput, screen.boostInput);
    }

    private static void ReadDevices(InputActions actions)
    {
        inputs.throttleInput = ReadDriving(actions.Vehicle.Throttle);
        inputs.brakeInput = ReadDriving(actions.Vehicle.Brake);
        inputs.steerInput = ReadDriving(actions.Vehicle.Steering);
        inputs.handbrakeInput = ReadDriving(actions.Vehicle.Handbrake);
        inputs.boostInput = ReadDriving(actions.Vehicle.NOS);
        inputs.clutchInput = actions.Vehicle.Clutch.ReadFloat();
        inputs.gearInput = logitechGear;

        var orbit = actions.Camera.Orbit.ReadVector();
        (inputs.orbitX, inputs.orbitY) = (orbit.X, orbit.Y);
        inputs.scroll = actions.Camera.Zoom.ReadVector();
    }
}
