/*
 * Queued key, mouse and controller events become the values that GetInputs returns and the events
 * that InputManager raises, and these tests pin down both. Input is put into InputQueue first, a
 * frame is run so that it arrives, and only then is InputManager read. InputManager is static, so
 * a test reaches it without building anything but a frame loop. The last test leaves the queue
 * alone and counts what the action asset holds.
 */
using ZDRGame.Vehicles.Controls;

namespace ZDRGame.Tests.Vehicles.Controls;

public sealed class InputManagerTests : EngineTest
{
    /// <summary>
    /// Two keys for one action don't add up: W with the up arrow still gives a throttle of 1.
    /// Opposite keys cancel, so A with D steers 0. With no gear key held, gearInput reads -2.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.W, Key.A }, 1, 0, -1, 0, 0)]
    [InlineData(new[] { Key.W, Key.UpArrow, Key.RightArrow, Key.F }, 1, 0, 1, 0, 1)]
    [InlineData(new[] { Key.S, Key.A, Key.D, Key.Space }, 0, 1, 0, 1, 0)]
    public void Keys_fill_the_record(Key[] held, float throttle, float brake, float steer, float handbrake, float boost)
    {
        Array.ForEach(held, InputQueue.Press);
        Frames();

        var inputs = InputManager.GetInputs();
        Assert.Equal(
            (throttle, brake, steer, handbrake, boost, -2),
            (inputs.throttleInput, inputs.brakeInput, inputs.steerInput, inputs.handbrakeInput, inputs.boostInput, inputs.gearInput));
    }

    [Fact]
    public void Commands_are_raised_once_a_press_from_the_first_read_on()
    {
        // Handlers alone don't start the events: the tap before the first GetInputs is lost, and
        // isn't delivered late either.
        List<string> heard = [];
        InputManager.OnStartStopEngine += () => heard.Add("engine");
        InputManager.OnLookBack += state => heard.Add($"look {state}");
        InputQueue.Tap(Key.I);
        Frames(3);
        Assert.Empty(heard);

        InputManager.GetInputs();
        InputQueue.Tap(Key.I);
        InputQueue.Tap(Key.I);
        // B is held for ten frames but must be heard just twice, once going down and once coming
        // up.
        InputQueue.Press(Key.B);
        Frames(10);
        InputQueue.Release(Key.B);
        Frames();

        Assert.Equal(["engine", "engine", "look True", "look False"], heard);
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 10)]
    [InlineData(false, true, 10)]
    public void A_free_cursor_orbits_only_with_the_right_button_held(bool rightButton, bool locked, float orbit)
    {
        Mouse.IsCursorLocked = locked;
        if (rightButton)
            InputQueue.Press(MouseButton.Right);

        // A movement of 40 orbits by 10 when the cursor is locked or the right button is down, and
        // by 0 otherwise. The scroll gets through in all three cases, one notch up reading as
        // -0.12.
        InputQueue.MoveMouse(new Vector2(40, 0));
        InputQueue.Scroll(Vector2.UnitY);
        Frames();

        Assert.Equal(orbit, InputManager.GetInputs().orbitX);
        Assert.Equal(-0.12f, InputManager.GetInputs().scroll.Y, 1e-4f);
    }

    [Fact]
    public void The_device_that_drives_is_the_last_one_pushed_clearly()
    {
        InputQueue.Connect(1, ControllerKind.Gamepad);
        InputQueue.Connect(2, ControllerKind.Wheel);
        InputQueue.Press(Key.W);
        var keys = DrivenWith();

        InputQueue.Release(Key.W);
        InputQueue.SetButton(1, GamepadButton.South, true);
        var pad = DrivenWith();

        // A wheel a little off centre is not being driven with, but its brake pedal pressed is.
        InputQueue.SetAxis(2, 0, 0.2f);
        var padStill = DrivenWith();
        // The pad's button is let go first, so the pedal is the only clear push left and the wheel
        // can take over.
        InputQueue.SetButton(1, GamepadButton.South, false);
        InputQueue.SetAxis(2, 2, -1);
        var wheel = DrivenWith();

        Assert.Equal([DrivingDevice.Keyboard, DrivingDevice.Gamepad, DrivingDevice.Gamepad, DrivingDevice.Wheel], [keys, pad, padStill, wheel]);
        Assert.Equal("button 2 on the wheel", InputManager.ControlFor(actions => actions.Vehicle.Handbrake));
    }

    [Fact]
    public void The_asset_holds_every_action_and_binding_under_its_own_id()
    {
        using var actions = new InputActions();

        Assert.Equal([92, 16, 3], actions.Asset.Maps.Select(map => map.Bindings.Count));
        // The 111 bindings are the 92, 16 and 3 above. Union drops repeats, so two equal ids
        // anywhere would bring the count below 141.
        Assert.Equal(30 + 111, actions.Actions.Select(action => action.Id).Union(actions.Bindings.Select(binding => binding.Id)).Count());
    }

    /// <summary>
    /// The frame delivers what was queued, and the read comes before DrivingWith is asked, so the
    /// answer takes in the latest push.
    /// </summary>
    private DrivingDevice DrivenWith()
    {
        Frames();
        InputManager.GetInputs();
        return InputManager.DrivingWith;
    }
}
