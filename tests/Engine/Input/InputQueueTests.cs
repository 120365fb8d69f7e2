/*
 * Shows how queued input is spread over frames: events wait in InputQueue until Frames runs, and
 * the tests then read the state of the mouse, touchscreen, keyboard and controllers.
 */
namespace ZDRGame.Tests.Engine.Input;

public sealed class InputQueueTests : EngineTest
{
    [Fact]
    public void A_click_shorter_than_a_frame_is_seen_going_down_and_up_where_it_happened()
    {
        var spot = new Vector2(100, 200);
        InputQueue.Click(spot);
        // Queued behind the click, so it must not shift the click: both touch phases keep the old
        // spot, and the new position shows by the third frame.
        InputQueue.MoveMouse(new Vector2(900, 50));

        Frames();
        Assert.True(Mouse.WasPressed(MouseButton.Left));
        Assert.Equal((TouchPhase.Began, spot), (Touchscreen.Touches[0].Phase, Touchscreen.Touches[0].Position));

        Frames();
        Assert.True(Mouse.WasReleased(MouseButton.Left));
        Assert.Equal((TouchPhase.Ended, spot), (Touchscreen.Touches[0].Phase, Touchscreen.Touches[0].Position));

        Frames();
        Assert.True(Touchscreen.Touches.IsEmpty);
        Assert.Equal(new Vector2(900, 50), Mouse.Position);
    }

    [Fact]
    public void Losing_focus_lets_go_of_keys_fingers_and_pedals()
    {
        InputQueue.Press(Key.W);
        InputQueue.TouchDown(0, Vector2.One);
        InputQueue.Connect(1, ControllerKind.Wheel);
        InputQueue.SetAxis(1, 1, -1);
        Frames();

        InputQueue.LoseFocus();
        Frames();

        Assert.False(Keyboard.IsHeld(Key.W));
        Assert.Equal(TouchPhase.Canceled, Touchscreen.Touches[0].Phase);
        // The axis was set to -1 and goes to 1, not 0, because that is where this wheel axis
        // rests.
        Assert.Equal(1, Controller.Connected[0].Axis(1));
    }
}
