/*
 * Fingers and tilt, played through InputQueue, work the on-screen controls of a car that is really
 * driven, and the results are read from the car, the camera rig and InputManager. The constructor
 * starts a drive with the touch controls on, and Choose then brings up the layout under test.
 * Finger numbers matter: a finger stays down until TouchUp names it, so a test that needs a second
 * control takes another number. SteerRight hides how the layouts differ, so one test can cover all
 * four.
 */
using ZDRGame.Vehicles.Controls;
using ZDRGame.Vehicles.Hud;
using Layout = ZDRGame.Vehicles.Car.Settings.MobileController;

namespace ZDRGame.Tests.Vehicles.Controls;

public sealed class TouchControlsTests : DrivingViewTest
{
    private const string Wheel = "Steering wheel";

    public TouchControlsTests()
    {
        // Not the size that the widgets were created in, nor one in which a unit is a pixel.
        Screen.Resize(2560, 1080);
        // The tilt is put at zero before the drive, so the gyro layout steers only by what a test
        // tilts afterwards.
        InputQueue.Tilt(default);
        Drive();
        DrivingOptions.TouchControls = true;
    }

    private static float Steering => InputManager.GetInputs().steerInput;

    /// <summary>
    /// The expected steering belongs to the gestures in SteerRight: a full button press gives 1, a
    /// sideways tilt of 0.3 gives 0.6, a turn of 135 degrees gives 0.5, and a joystick drag of 50
    /// canvas units gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(Layout.TouchScreen, 1)]
    [InlineData(Layout.Gyro, 0.6f)]
    [InlineData(Layout.SteeringWheel, 0.5f)]
    [InlineData(Layout.Joystick, 0.5f)]
    public void Each_layout_drives_the_car_and_stops_steering_once_it_is_hidden(Layout layout, float steering)
    {
        Choose(layout);
        InputQueue.TouchDown(0, Place("Gas"));
        SteerRight(layout);
        Run(2);
        Assert.Equal(steering, Steering, 0.01f);
        Assert.True(Car.speed > 15 && Car.Transform.Forward.X > 0.2f, "The car did not drive off to the right.");

        // Another layout hides the one that steers, so the joystick needs a different partner. The
        // finger or the tilt that steered is still there, yet the steering must drop to 0.
        Choose(layout == Layout.Joystick ? Layout.TouchScreen : Layout.Joystick);
        Assert.Equal(0, Steering);

        InputQueue.TouchUp(0, default);
        // Finger 1 may still be down from steering, so the brake gets finger 2.
        InputQueue.TouchDown(2, Place("Brake"));
        RunUntil(() => Car.speed < 1, "the brake to stop the car", timeout: 3);
    }

    [Fact]
    public void The_wheel_springs_back_and_is_let_go_even_without_a_drag()
    {
        Choose(Layout.SteeringWheel);
        var wheel = Scene.FindFirst<UISteeringWheel>()!;
        // A click that never drags holds the wheel for one frame, and the next must let it go.
        InputQueue.Click(Place(Wheel) + new Vector2(0, 100));
        Frames();
        Assert.True(wheel.IsPressed());
        Frames();
        Assert.False(wheel.IsPressed());

        // 400 degrees to the left is past the lock, so the input stops at exactly -1. Once the
        // finger lifts, 0.2 seconds must be enough to bring it back to 0.
        TurnWheel(-400);
        Assert.Equal(-1, wheel.input);
        InputQueue.TouchUp(1, default);
        Run(0.2f);
        Assert.Equal(0, wheel.input);
    }

    [Fact]
    public void Tilting_moves_the_brake_to_the_left_thumb_until_the_layout_changes()
    {
        Choose(Layout.TouchScreen);
        // The brake's place is noted before the gyro layout moves it, to prove that it later
        // returns to the same point and not merely to the same side.
        var home = Place("Brake");

        Choose(Layout.Gyro);
        Assert.True(Accelerometer.Enabled && Place("Brake").X < Screen.Width / 4);

        Choose(Layout.TouchScreen);
        Assert.Equal((false, home), (Accelerometer.Enabled, Place("Brake")));
    }

    [Theory]
    [InlineData(Layout.TouchScreen, true, "Boost")]
    [InlineData(Layout.SteeringWheel, true, "Wheel boost")]
    [InlineData(Layout.TouchScreen, false, null)]
    public void A_car_with_boost_has_one_button_for_it(Layout layout, bool hasBoost, string? button)
    {
        Car.useNOS = hasBoost;
        Choose(layout);

        // The ending "oost" fits both "Boost" and "Wheel boost". SingleOrDefault throws if two
        // buttons match and gives null if none does, so a duplicate fails as surely as a missing
        // button.
        Assert.Equal(button, Scene.FindAll<UIController>().Select(pedal => pedal.Owner.Name).SingleOrDefault(name => name.EndsWith("oost")));
    }

    [Fact]
    public void The_lever_selects_reverse_and_the_pad_orbits_both_ways()
    {
        Choose(Layout.TouchScreen);
        // The end of the lever at value 1 is reverse, so the gas pedal then drives the car
        // backwards.
        InputQueue.Click(Scene.FindNamed("Gear lever")!.Require<Scrollbar>().ScreenPointOf(1));
        InputQueue.TouchDown(0, Place("Gas"));
        InputQueue.TouchDown(1, Screen.Size / 2);
        // The drag goes up in X and down in Y, and both orbit angles must still grow past 10.
        InputQueue.TouchMove(1, Screen.Size / 2 + new Vector2(100, -100));
        Run(1.5f);

        Assert.True(Car.ForwardVelocity < -1);
        Assert.True(Rig is { orbitX: > 10, orbitY: > 10 });

        // The lever was left in reverse. W must drive forwards all the same, and the lever must be
        // back at 0 when the controls return.
        DrivingOptions.TouchControls = false;
        InputQueue.Press(Key.W);
        RunUntil(() => Car.ForwardVelocity > 1, "the keys to drive forwards without the lever", timeout: 5);

        DrivingOptions.TouchControls = true;
        Frames(3);
        Assert.Equal(0, Scene.FindNamed("Gear lever")!.Require<Scrollbar>().Value);
    }

    [Fact]
    public void The_keys_drive_only_while_the_controls_are_off()
    {
        // D stays down throughout: it steers 0 under the touch controls and 1 as soon as they are
        // off, with no new press.
        InputQueue.Press(Key.D);
        Frames(3);
        Assert.Equal(0, Steering);

        DrivingOptions.TouchControls = false;
        Frames(3);
        Assert.Equal(1, Steering);
        Assert.Empty(Scene.FindAll<UIController>());
    }

    /// <summary>
    /// Runs four frames after the change, so that callers find the new layout's widgets in place
    /// before they ask for a point on one.
    /// </summary>
    private void Choose(Layout layout)
    {
        DrivingOptions.TouchLayout = layout;
        Frames(4);
    }

    private void SteerRight(Layout layout)
    {
        switch (layout)
        {
            case Layout.TouchScreen:
                InputQueue.TouchDown(1, Place("Steer right"));
                break;
            case Layout.Gyro:
                InputQueue.Tilt(new Vector3(0.3f, -0.95f, 0));
                break;
            case Layout.SteeringWheel:
                TurnWheel(135);
                break;
            case Layout.Joystick:
                InputQueue.TouchDown(1, Place("Joystick"));
                // The drag is given in canvas units and scaled to pixels, so it is the same share
                // of the stick's reach at any screen size.
                InputQueue.TouchMove(1, Place("Joystick") + new Vector2(50 * Canvas.Scale, 0));
                break;
        }
    }

    /// <summary>
    /// Swings finger 1 round the hub on a circle of 120 pixels, clockwise for positive degrees,
    /// hence the minus sign on the Z rotation. It goes 5 degrees a frame because a single jump
    /// can't show a long turn: 400 degrees ends at the same point as 40. For 135 that makes 28
    /// moves, from 0 to 135. The finger is left down, and lifting it is up to the caller.
    /// </summary>
    private void TurnWheel(int degrees)
    {
        var centre = Place(Wheel);
        InputQueue.TouchDown(1, centre + new Vector2(0, 120));
        for (int turned = 0; turned <= Math.Abs(degrees); turned += 5)
        {
            InputQueue.TouchMove(1, centre + Rotations.Euler(0, 0, -Math.Sign(degrees) * turned).Rotate(120 * Vector3.UnitY).AsVector2());
            Frames();
        }
    }
}
