using ZDRGame.Vehicles.Car;
using Layout = ZDRGame.Vehicles.Car.Settings.MobileController;

namespace ZDRGame.Vehicles.Controls;

/// <summary>
/// The on-screen driving controls, each of which is optional. While they are switched on, it shows those of the chosen layout
/// and turns them into the record that the input hub hands out.
/// </summary>
public sealed class ZDRMobileButtons : ZDR_Core
{
    private const float TiltRate = 5;

    public UIController? gasButton, gradualGasButton, brakeButton, leftButton, rightButton, handbrakeButton;

    /// <summary>The boost button, and the one that takes its place beside the steering wheel.</summary>
    public UIController? NOSButton, NOSButtonSteeringWheel;

    public SceneObject? gearButton;
    public UISteeringWheel? steeringWheel;
    public UIJoystick? joystick;

    private float throttleInput, brakeInput, handbrakeInput, boostInput;
    private float leftInput, rightInput, steeringWheelInput, joystickInput, gyroInput;
    private bool canUseNos;
    private Placement orgBrakeButtonPos;

    static ZDRMobileButtons() => StaticState.OnReset(() => mobileInputs = new Inputs());

    /// <summary>Not clamped. It keeps its last values while the controls are off or there is no car.</summary>
    public static Inputs mobileInputs { get; private set; } = new();

    /// <summary>0 for a button that is missing or hidden.</summary>
    public static float GetInput(UIController? button) => button is { Owner.IsActiveInScene: true } ? button.input : 0;

    /// <summary>Shows or hides all the controls, as the settings have it. Nothing happens without a player's car.</summary>
    public void CheckMobileButtons()
    {
        if (SceneManagerController.PlayerCar is null)
            return;

        bool isOn = Settings.Instance.mobileControllerEnabled;
        Show(isOn, gasButton, leftButton, rightButton, brakeButton, handbrakeButton, steeringWheel, joystick);
        Show(isOn && canUseNos, NOSButton, NOSButtonSteeringWheel);
        if (isOn)
        {
            ShowLayout(Settings.Instance.mobileController);
            return;
        }

        Show(false, gradualGasButton);
        gearButton?.SetActive(false);
    }

    protected override void OnCreate()
    {
        if (brakeButton is not null)
            orgBrakeButtonPos = Placement.Of(brakeButton);
    }

    protected override void OnEnable() => SceneManagerController.OnVehicleChanged += CheckMobileButtons;

    protected override void OnFirstRun() => CheckMobileButtons();

    protected override void OnUpdate()
    {
        if (!Settings.Instance.mobileControllerEnabled)
            return;

        ShowLayout(Settings.Instance.mobileController);
        ReadTilt(Settings.Instance.mobileController == Layout.Gyro);
        ReadControls();
        if (SceneManagerController.PlayerCar is not { } car)
            return;

        canUseNos = car.useNOS;
        (mobileInputs.throttleInput, mobileInputs.brakeInput) = (throttleInput, brakeInput);
        (mobileInputs.handbrakeInput, mobileInputs.boostInput) = (handbrakeInput, boostInput);
        mobileInputs.steerInput = rightInput - leftInput + steeringWheelInput + gyroInput + joystickInput;
    }

    protected override void OnDisable() => SceneManagerController.OnVehicleChanged -= CheckMobileButtons;

    private static void Show(bool shown, params ReadOnlySpan<Component?> controls)
    {
        foreach (var control in controls)
            control?.Owner.SetActive(shown);
    }

    private void ShowLayout(Layout layout)
    {
        Show(layout == Layout.TouchScreen, leftButton, rightButton);
        Show(layout == Layout.SteeringWheel, steeringWheel);
        Show(layout == Layout.Joystick, joystick);
        Show(canUseNos && layout != Layout.SteeringWheel, NOSButton);
        Show(canUseNos && layout == Layout.SteeringWheel, NOSButtonSteeringWheel);

        // Tilting leaves the left thumb free for the brake.
        if (brakeButton is not null)
            (layout == Layout.Gyro && leftButton is not null ? Placement.Of(leftButton) : orgBrakeButtonPos).ApplyTo(brakeButton);
    }

    private void ReadTilt(bool isInUse)
    {
        if (InputManager.gyroUsed != isInUse)
            InputManager.gyroUsed = Accelerometer.Enabled = isInUse;

        float tilt = Accelerometer.Acceleration.X * Settings.Instance.gyroSensitivity;
        gyroInput = isInUse ? Maths.Lerp(gyroInput, tilt, Time.Delta * TiltRate) : 0;
    }

    private void ReadControls()
    {
        throttleInput = GetInput(gasButton) + GetInput(gradualGasButton);
        (brakeInput, handbrakeInput) = (GetInput(brakeButton), GetInput(handbrakeButton));
        (leftInput, rightInput) = (GetInput(leftButton), GetInput(rightButton));
        boostInput = Maths.Clamp01(GetInput(NOSButton) + GetInput(NOSButtonSteeringWheel));
        steeringWheelInput = steeringWheel is { IsActiveAndEnabled: true } ? steeringWheel.input : 0;
        joystickInput = joystick is { IsActiveAndEnabled: true } ? joystick.inputHorizontal : 0;
    }

    /// <summary>A widget's place by its anchor, which holds in a window of any size.</summary>
    private readonly record struct Placement(Vector2 Anchor, Vector2 Offset)
    {
        public static Placement Of(Component widget) => new(widget.Owner.Rect().AnchorMin, widget.Owner.Rect().AnchoredPosition);

        public void ApplyTo(Component widget) => widget.Owner.Anchored(Anchor, Offset.X, Offset.Y);
    }
}
