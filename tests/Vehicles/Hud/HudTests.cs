/*
 * What the driver sees and clicks is checked against the car's own state: needle, labels, lamps,
 * buttons, telemetry, messages and key reminder. Most tests start a car with Drive, act through
 * keys, clicks or fields, let some frames pass and then read the widgets, which take up a change
 * only as frames run. Timed behaviour is measured in game seconds, through what RunUntil returns.
 * The last test measures memory instead, with the optional displays switched on.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Vehicles.Cameras;
using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Hud;
using static ZDRGame.Vehicles.Hud.UiDashboardDisplay;

namespace ZDRGame.Tests.Vehicles.Hud;

public sealed class HudTests : DrivingViewTest
{
    private UiDashboardDisplay Display => Hud.Require<UiDashboardDisplay>();

    /// <summary>
    /// The needle turns one degree for each unit shown, against the positive Z angle. At 99.8 km/h
    /// it stands at 360 - 100 = 260 degrees; in miles that speed is 62.0, so it stands at 298.
    /// </summary>
    [Theory]
    [InlineData(Settings.Units.KMH, 100, "100\nKMH")]
    [InlineData(Settings.Units.MPH, 62, "62\nMPH")]
    public void The_speedometer_reads_in_the_chosen_units(Settings.Units units, float degrees, string label)
    {
        Settings.Instance.units = units;
        Drive().AccelerateTo(99.8f);

        Assert.Equal(label, Display.KMHLabel!.Value);
        Assert.Equal(360 - degrees, Hud.Require<DashboardInputs>().KMHNeedle!.Transform.LocalEulerAngles.Z, 0.5f);
    }

    [Fact]
    public void The_gear_label_and_the_lamps_follow_the_keys()
    {
        var drive = Drive().Run(0.1f);
        Assert.Equal(("1", Color.White, Color.White), (Display.GearLabel!.Value, Display.Park!.Color, Display.Headlights!.Color));

        // These keys stay down through InputQueue, while Space is held by the drive. N gives
        // neutral, K the headlights and Q the left indicator, whose lamp is at full red while the
        // right one stays at half.
        Array.ForEach([Key.N, Key.K, Key.Q], InputQueue.Press);
        drive.Hold(Key.Space).Run(0.1f);
        Assert.Equal(("N", Color.Red, Color.Green), (Display.GearLabel.Value, Display.Park.Color, Display.Headlights.Color));
        Assert.Equal((1, 0.5f), (Display.leftIndicator!.Color.R, Display.rightIndicator!.Color.R));

        // N has to come up first, since the label reads N while it is held. Two seconds of S then
        // bring the car into reverse.
        InputQueue.Release(Key.N);
        drive.Hold(Key.S).Run(2);
        Assert.Equal("R", Display.GearLabel.Value);
    }

    [Fact]
    public void The_buttons_work_the_car_and_the_game()
    {
        Drive();
        // The ABS button flips the setting, so the expected value is derived from what the car
        // started with.
        bool hadAbs = Car.ABS;
        // The order counts. Two clicks on Headlights go from off to low and then to high beam,
        // "Car switches" opens the panel that the next buttons are on, and Left after Hazard
        // leaves only the left side on.
        Click("Camera", "Headlights", "Headlights", "Car switches", "ABS", "Hazard", "Left", "Engine", "Slow-mo");

        Assert.Equal(ZDR_Camera.CameraMode.FPS, Rig.cameraMode);
        Assert.Equal((true, true, !hadAbs, false), (Car.lowBeamHeadLightsOn, Car.highBeamHeadLightsOn, Car.ABS, Car.engineRunning));
        Assert.Equal((ZDR_CarController.IndicatorsOn.Left, 0.2f), (Car.indicatorsOn, Time.Scale));
        Assert.Equal(Car.ABS ? 1 : 0.25f, Scene.FindNamed("ABS")!.Require<ZDR_UIDashboardButton>().Lamp!.Color.R);

        // A third click on Headlights puts out both beams, and a second on Slow-mo brings the time
        // scale from 0.2 back to 1.
        Click("Headlights", "Slow-mo");
        Assert.Equal((false, false, 1), (Car.lowBeamHeadLightsOn, Car.highBeamHeadLightsOn, Time.Scale));
    }

    [Theory]
    [InlineData(CarCatalogue.Hatchback, false)]
    [InlineData(CarCatalogue.MuscleCar, true)]
    public void The_key_reminder_names_boost_only_for_a_car_that_has_it(int car, bool named)
    {
        Drive(car).Run(0.1f);
        var inputs = Hud.Require<DashboardInputs>();
        Assert.Equal((named, named), (inputs.NOSKey!.IsActive, inputs.NOSGauge!.IsActive));
    }

    [Fact]
    public void The_hud_can_hide_while_there_is_no_car_to_control()
    {
        // Hiding is a setting, so it is turned on before the frames that should hide the three
        // groups. A car then brings the gauges back without another call.
        SceneManagerController.Instance.disableUIWhenNoPlayerVehicle = true;
        Frames(2);
        Assert.False(Display.gauges!.IsActive || Display.topButtons!.IsActive || Display.controllerButtons!.IsActive);

        Drive();
        Assert.Equal((DisplayType.Full, true), (Display.displayType, Display.gauges.IsActive));

        // The gauges go although there is a car, so the display type can hide them by itself.
        Display.SetDisplayType(DisplayType.Customization);
        Frames(2);
        Assert.Equal((DisplayType.Customization, false), (Display.displayType, Display.gauges.IsActive));
    }

    [Fact]
    public void Telemetry_can_be_switched_on_in_mid_drive()
    {
        var drive = Drive();
        DrivingOptions.Telemetry = true;
        drive.Hold(Key.W).Run(1);

        var panel = Scene.FindFirst<ZDR_Telemetry>()!;
        // The ground entry shows the name of the object that the rear right wheel stands on.
        Assert.Equal(("1.00", "True", Plain.Owner.Name), (panel.throttle!.Value, panel.controllable!.Value, panel.GroundHit_WheelRR!.Value));
        // Three numbers with two decimals and a point: a format that followed a culture with
        // decimal commas would fail here.
        Assert.Matches(@"^\(-?\d\.\d\d, -?\d\.\d\d, -?\d\.\d\d\)$", panel.angularVelocity!.Value);

        DrivingOptions.Telemetry = false;
        Frames();
        Assert.False(panel.mainPanel!.IsActive);
    }

    /// <summary>
    /// The second message comes about a second after the first. If it didn't restart the clock, the
    /// text would go 0.5 seconds later instead of 1.5.
    /// </summary>
    [Fact]
    public void A_message_stays_up_for_a_second_and_a_half_after_the_last_call()
    {
        Frames();
        var text = ZDR_InfoLabel.Instance.Require<Text>();
        ZDR_InfoLabel.Instance.ShowInfo("First");
        Run(1);
        ZDR_InfoLabel.Instance.ShowInfo("Second");
        Frames();

        Assert.Equal(1.5f, RunUntil(() => !text.Enabled, "the message to go"), 0.05f);
        Assert.Equal("Second", text.Value);
    }

    [Theory]
    [InlineData(0, "Out of fuel: restart for a full tank")]
    [InlineData(30, "Engine off: the I key starts it")]
    public void The_throttle_of_a_dead_engine_brings_up_the_reason(float litres, string reason)
    {
        var drive = Drive().Hold(Key.W).Run(1);
        var text = ZDR_InfoLabel.Instance.Require<Text>();
        Assert.False(text.Enabled);

        Car.fuelTank = litres;
        InputQueue.Tap(Key.I);
        drive.Run(0.1f);
        Assert.Equal((true, reason), (text.Enabled, text.Value));
    }

    // Each presses its throttle; the joystick has no engine button, and the screen has a switch of its own. None has keys to remind of.
    [Theory]
    [InlineData(ControllerKind.Gamepad, "Engine off: the gamepad's top button starts it")]
    [InlineData(ControllerKind.Wheel, "Engine off: button 7 on the wheel starts it")]
    [InlineData(ControllerKind.Joystick, "Engine off: open the switches at the top right and press Engine")]
    [InlineData(null, "Engine off: open the switches at the top right and press Engine")]
    public void The_dead_engine_hint_names_the_control_of_the_device_that_drives(ControllerKind? kind, string hint)
    {
        // The keyboard counts as the driving device at first, so the reminder is there. It must be
        // gone at the end, when another device has pressed the throttle.
        var drive = Drive().Run(0.1f);
        Assert.NotNull(Scene.FindNamed("Keys"));
        Car.KillEngine();
        if (kind is { } controller)
        {
            InputQueue.Connect(1, controller);
            // A trigger is pulled from 0 to 1; a pedal and a stick pushed forward go down to -1.
            var (axis, full) = controller == ControllerKind.Gamepad ? ((int)GamepadAxis.RightTrigger, 1) : (1, -1);
            InputQueue.SetAxis(1, axis, full);
        }
        else
        {
            // No controller kind stands for touch. The widgets need some frames to appear before a
            // finger can be placed on the gas pedal.
            DrivingOptions.TouchControls = true;
            drive.Run(0.1f);
            InputQueue.TouchDown(0, Place("Gas"));
        }

        drive.Run(1);
        Assert.Equal(hint, ZDR_InfoLabel.Instance.Require<Text>().Value);
        Assert.Null(Scene.FindNamed("Keys"));
    }

    [Fact]
    public void The_camera_and_the_instruments_allocate_nothing_from_frame_to_frame()
    {
        Framed();
        (DrivingOptions.Telemetry, DrivingOptions.TouchControls) = (true, true);
        // A second of running gets allocations made only once, such as building the panels, out of
        // the way before the count starts.
        Run(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);
        // 1000 bytes over 100 frames is 10 a frame, less than the smallest object takes in a
        // 64-bit process, so even one small object a frame would fail. Only this thread's
        // allocations are counted.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
    }
}
