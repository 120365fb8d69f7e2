namespace ZDRGame.Vehicles.Legacy;

/// <summary>Feeds the scene's older controller from the keyboard or from buttons on the screen.</summary>
public sealed class InputSystem : Component
{
    private const string ControlTypeKey = "ControlType";
    private const int ArrowsControlType = 1;

    public InputType controllType;
    public VehicleController2017? controller;

    /// <summary>Selects <see cref="InputType.Mobile"/> at the start.</summary>
    public bool autoSwitch;

    public float motorInput;
    public float steerInput;
    public bool handBrake;

    /// <summary>The gear lever: the throttle key then drives backwards.</summary>
    public bool reversing;

    /// <summary>The lever's picture and its two faces, carried for the scene.</summary>
    public Image? reverseImage;

    public Sprite? reverseOffSprite, reverseOnSprite;
    public List<SkidMarks> _skids = [];

    /// <summary>The steering arrows on the screen.</summary>
    public SceneObject? arrowKeys;

    public CameraManager? camManager;

    private RigidBody? _controllerRB;

    public event Action? OnSkidEnable;

    /// <summary>Reads a steering widget, -1..1. Without one the arrow buttons steer.</summary>
    public Func<float>? Horizontal { get; init; }

    public void SendSkidEnable() => OnSkidEnable?.Invoke();

    public void ThrottleForward() => motorInput = 1;

    public void ThrottleBackwards() => motorInput = -1;

    public void ThrottleRelease() => motorInput = 0;

    /// <summary>Backs a car up that has come to rest.</summary>
    public void HandBrake() => motorInput = _controllerRB is { IsSleeping: true } ? -1 : 0;

    /// <param name="state">True steers right.</param>
    public void Steer(bool state) => steerInput = state ? 1 : -1;

    public void SteerRelease()
    {
        if (controllType == InputType.Mobile)
            steerInput = 0;
    }

    public void Brake(bool state) => handBrake = state;

    protected override void OnFirstRun()
    {
        if (autoSwitch)
            controllType = InputType.Mobile;

        camManager = Get<CameraManager>();
        arrowKeys?.SetActive(Prefs.GetInt(ControlTypeKey) == ArrowsControlType);
        StartRoutine(FindController());
    }

    protected override void OnUpdate()
    {
        if (!controller.IsAlive())
            return;

        if (controllType == InputType.Keyboard)
            ReadKeyboard();
        else
            steerInput = Horizontal?.Invoke() ?? steerInput;

        handBrake = Keyboard.IsHeld(Key.Space);
        if (Keyboard.WasPressed(Key.C))
            camManager?.NextCam();

        controller.Move(motorInput, steerInput, handBrake);
    }

    private static int Held(Key letter, Key arrow) => Keyboard.IsHeld(letter) || Keyboard.IsHeld(arrow) ? 1 : 0;

    private void ReadKeyboard()
    {
        bool isAccelerating = Held(Key.W, Key.UpArrow) > Held(Key.S, Key.DownArrow);
        motorInput = !isAccelerating ? 0 : reversing ? -1 : 1;
        steerInput = Held(Key.D, Key.RightArrow) - Held(Key.A, Key.LeftArrow);
    }

    private IEnumerator<Wait> FindController()
    {
        yield return Wait.EndOfFrame;
        controller = Scene.FindFirst<VehicleController2017>();
        _controllerRB = controller?.Get<RigidBody>();
    }
}
