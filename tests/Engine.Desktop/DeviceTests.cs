/*
 * Feeds SDL with virtual joysticks and made-up events and reads what comes out as driving inputs.
 * Pump is the path between the two: it empties SDL's queue into each device, runs the engine's
 * frames and returns the inputs. SDL's joysticks and hints belong to the whole process, so the
 * tests detach what they plug in and Dispose resets the hints.
 */
using SDL;
using ZDRGame.Engine.Desktop;
using ZDRGame.Engine.Desktop.Devices;
using ZDRGame.Vehicles.Controls;
using static SDL.SDL3;

namespace ZDRGame.Tests.Engine.Desktop;

/// <summary>From SDL's own events and virtual devices all the way to the driver's actions.</summary>
public sealed unsafe class DeviceTests : EngineTest
{
    private readonly IWindowDevice[] devices;

    public DeviceTests()
    {
        // SDL drops joystick events while its windows lack the focus, unless this hint is set.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        devices = [new KeyboardAndMouse(), new TouchAndTilt(), new Controllers()];
        InputManager.GetInputs();
    }

    public override void Dispose()
    {
        // The devices go first, while the hints they were made under still hold. Resetting the
        // hints then keeps this class's settings, the audio driver included, from later tests.
        Array.ForEach(devices, device => device.Dispose());
        SDL_ResetHints();
        base.Dispose();
    }

    [Fact]
    public void A_gamepad_drives_rests_at_zero_and_lets_go_when_unplugged_and_can_be_plugged_in_again()
    {
        int shifts = 0;
        InputManager.OnGearShiftUp += () => shifts++;
        var pad = PlugIn(SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD, axes: 6, hats: 0);

        // 3000 of 32767 is about 0.09 of the travel, inside the dead zone of 0.15, so a stick that
        // rests off centre doesn't steer.
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 3000);
        Assert.Equal((0, 0, 0), Pedals(Pump()));

        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, short.MinValue);
        // SDL's vertical axes are negative upwards, so the lowest value has to arrive as +1.
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY, short.MinValue);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER, true);
        Assert.Equal((1, 0, -1), Pedals(Pump()));
        // The tuple reads shifts before it calls Pump, so the shift was counted during the pump
        // above.
        Assert.Equal((1, 1), (shifts, Pump().orbitY));

        // Stick, trigger and button are still held here, so the zeros can only come from the
        // unplugging.
        SDL_DetachVirtualJoystick(SDL_GetJoystickID(pad));
        Assert.Equal((0, 0, 0), Pedals(Pump()));
        Assert.Empty(Controller.Connected);

        pad = PlugIn(SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD, axes: 6, hats: 0);
        // Only the stick is moved on the new pad, so a throttle above zero would be left over from
        // the old one.
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, short.MaxValue);
        Assert.Equal((0, 0, 1), Pedals(Pump()));
        SDL_DetachVirtualJoystick(SDL_GetJoystickID(pad));
    }

    // One dead zone of 0.15 each: the look-around's own, and the stick's where steering has none of its own.
    [Theory]
    [InlineData(0.25f, 0.118f)]
    [InlineData(0.5f, 0.412f)]
    public void Either_stick_loses_its_dead_zone_once(float travel, float turn)
    {
        var pad = PlugIn(SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD, axes: 6, hats: 0);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, (short)(travel * short.MaxValue));
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, (short)(-travel * short.MaxValue));

        var inputs = Pump();
        // The travel left beyond the dead zone is stretched to full range: (0.25 - 0.15) / 0.85 =
        // 0.118 and (0.5 - 0.15) / 0.85 = 0.412. Taken off twice, the first would end at 0.
        Assert.Equal(turn, inputs.orbitX, 1e-3f);
        Assert.Equal(-turn, inputs.steerInput, 1e-3f);
        SDL_DetachVirtualJoystick(SDL_GetJoystickID(pad));
    }

    [Fact]
    public void A_wheel_steers_and_its_pedals_and_hat_reach_their_actions()
    {
        int signals = 0;
        InputManager.OnIndicatorLeft += () => signals++;
        var wheel = PlugIn(SDL_JoystickType.SDL_JOYSTICK_TYPE_WHEEL, axes: 4, hats: 1);
        // A wheel's pedals rest at the top of their axes and are fully down at the bottom, so all
        // three are moved to rest before anything is expected to read zero.
        for (int pedal = 1; pedal <= 3; pedal++)
            SDL_SetJoystickVirtualAxis(wheel, pedal, short.MaxValue);

        Assert.Equal((0, 0, 0), Pedals(Pump()));

        // Axis 0 steers, 1 is the throttle, 2 the brake and 3 the clutch. A quarter of the
        // steering axis gives 0.25, and the brake at half of its maximum gives 0.5.
        SDL_SetJoystickVirtualAxis(wheel, 0, short.MaxValue / 4);
        SDL_SetJoystickVirtualAxis(wheel, 1, short.MinValue);
        SDL_SetJoystickVirtualAxis(wheel, 2, short.MaxValue / 2);
        SDL_SetJoystickVirtualAxis(wheel, 3, short.MinValue);
        SDL_SetJoystickVirtualHat(wheel, 0, (byte)SDL_HAT_LEFT);
        Assert.Equal((1, 0.5f, 0.25f), Pedals(Pump()));
        Assert.Equal((1, 1), (signals, Pump().clutchInput));

        SDL_DetachVirtualJoystick(SDL_GetJoystickID(wheel));
    }

    [Fact]
    public void Keys_and_fingers_arrive_and_losing_focus_releases_them()
    {
        // SDL_Event is a union, so the type set inside the key or finger part is the type of the
        // whole event.
        Push(new() { key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, scancode = SDL_Scancode.SDL_SCANCODE_W } });
        Push(new() { tfinger = new() { type = SDL_EventType.SDL_EVENT_FINGER_DOWN, x = 0.25f, y = 0.75f } });
        Assert.Equal(1, Pump().throttleInput);
        // SDL gives fingers as fractions from the top left and the game counts from the bottom:
        // 0.75 down is 0.25 up, a quarter of the screen both ways.
        Assert.Equal(Screen.Size / 4, Touchscreen.Touches[0].Position);

        // No key-up is ever sent, so the loss of focus alone has to let go of W.
        Push(new() { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST });
        Assert.Equal(0, Pump().throttleInput);
    }

    [Fact]
    public void A_click_that_the_system_reports_within_one_frame_presses_a_button()
    {
        int clicks = 0;
        var button = new SceneObject("Button", new Image(), new Button(() => clicks++)).Anchored(Anchor.TopLeft).Sized(200, 100);
        Scene.Add(new SceneObject("Canvas", new Canvas()).With(button));
        Frames();

        // The system counts down from the top of the window.
        var (down, up) = (SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP);
        // The click falls in the middle of the 200 by 100 button. Press and release are both
        // queued before the one Pump, so no frame runs between them.
        Push(new() { button = new() { type = down, button = (byte)SDL_BUTTON_LEFT, down = true, x = 100, y = 50 } });
        Push(new() { button = new() { type = up, button = (byte)SDL_BUTTON_LEFT, x = 100, y = 50 } });
        Pump();
        Frames(2);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Without_a_sound_device_the_game_plays_on()
    {
        // Names a driver that doesn't exist, so no device can open. The override priority makes
        // the hint win over an environment variable too.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "none such", SDL_HintPriority.SDL_HINT_OVERRIDE);
        using var output = new SoundOutput();
        output.Update();

        Assert.Contains(Logged, line => line.StartsWith("There is no sound output", StringComparison.Ordinal));
    }

    /// <summary>
    /// Throttle, brake and steering, rounded so that they compare exactly: 8191 / 32767 is just
    /// short of 0.25.
    /// </summary>
    private static (float, float, float) Pedals(Inputs inputs) =>
        (MathF.Round(inputs.throttleInput, 2), MathF.Round(inputs.brakeInput, 2), MathF.Round(inputs.steerInput, 2));

    /// <summary>
    /// SDL copies the event into its queue, so a pointer to the parameter need not outlive the
    /// call.
    /// </summary>
    private static void Push(SDL_Event report) => SDL_PushEvent(&report);

    private SDL_Joystick* PlugIn(SDL_JoystickType type, ushort axes, ushort hats)
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)type,
            naxes = axes,
            nhats = hats,
            nbuttons = 18,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        // SDL_GetJoystickFromID finds only joysticks that have been opened, so the devices have to
        // hear of the new one first.
        Pump();
        Pump();
        return SDL_GetJoystickFromID(id);
    }

    /// <summary>
    /// The queue is emptied before the frames run and the inputs are read after them, so the result
    /// reflects every event sent so far.
    /// </summary>
    private Inputs Pump()
    {
        SDL_Event report;
        while (SDL_PollEvent(&report))
        {
            foreach (var device in devices)
                device.Handle(report);
        }

        Frames();
        return InputManager.GetInputs();
    }
}
