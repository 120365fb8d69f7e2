/*
 * Turns random draws into queued input. Controls to hit come from AnyControl, which favours those
 * the logbook has counted least, and each move notes what it is about to do before it queues
 * anything. Where the game has to see one state before the next, a move runs frames in between. A
 * key that HoldKey presses is meant to outlast its move, so LetGoOfEverything has to come before
 * any step that needs idle hands.
 */
namespace ZDRGame.Playtest.Mischief;

// The mouse, the touch screen, the keyboard and a gamepad.
public sealed partial class Monkey
{
    /// <summary>Seconds between two looks at the screen.</summary>
    private const float Glance = 0.2f;

    private const int Gamepad = 0;

    private static readonly Key[] keys = Enum.GetValues<Key>();
    private static readonly Key[] menuKeys = [Key.Escape, Key.Enter, Key.LeftArrow, Key.RightArrow];

    /// <summary>
    /// Each read draws a new point, so two reads in one expression differ. NextSingle stays below
    /// 1, which keeps the point within the screen.
    /// </summary>
    private Vector2 AnyPoint => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;

    /// <summary>The less often a control has been clicked, the likelier it is next.</summary>
    private ClickTarget? AnyControl() =>
        ClickTarget.All() is { Count: > 0 } all ? Pick(all, target => 1f / (1 + Logbook.Controls[target.Widget.Name])) : null;

    private void ClickSomething()
    {
        if (AnyControl() is { } target)
            Click(target);
    }

    private void Click(ClickTarget target)
    {
        Logbook.NoteClick(target);
        InputQueue.Click(target.Point);
        game.Frames(2);
    }

    private void ClickTwice()
    {
        if (AnyControl() is not { } target)
            return;

        Logbook.NoteClick(target, "double-click");
        InputQueue.Click(target.Point);
        // From 0 to 5 frames. With 0, both clicks are queued with no frame run between them. The
        // second goes to the old point even if the control has moved or gone by then.
        game.Frames(dice.Next(6));
        InputQueue.Click(target.Point);
    }

    // Two fingers, or a finger and a key, can do in one frame what the screens expect one after the other.
    private void PressTwoAtOnce()
    {
        // Both draws may give the same control, and then two fingers land on it. OfType drops the
        // nulls of a screen without controls, which leaves no touches.
        ClickTarget[] targets = [.. new[] { AnyControl(), AnyControl() }.OfType<ClickTarget>()];
        foreach (var (finger, target) in targets.Index())
        {
            Logbook.NoteClick(target, $"finger {finger} on");
            InputQueue.TouchDown(finger, target.Point);
        }

        game.Frames(dice.Next(1, 10));
        foreach (var (finger, target) in targets.Index())
            InputQueue.TouchUp(finger, target.Point);

        if (OneIn(3))
            Tap(Pick(menuKeys));
    }

    private void ClickAnywhere()
    {
        var point = AnyPoint;
        Logbook.Note($"click at {point:0}");
        InputQueue.Click(point);
    }

    private void Drag()
    {
        var target = OneIn(3) ? null : AnyControl();
        // The end point ranges from 10% before the screen's edge to 10% beyond the opposite one,
        // so a drag can leave the window: at a width of 1000, x runs from -100 to 1100.
        var (from, to) = (target?.Point ?? AnyPoint, AnyPoint * 1.2f - Screen.Size * 0.1f);
        var button = OneIn(4) ? MouseButton.Right : MouseButton.Left;
        Logbook.Note($"drag {target?.Widget.Name} from {from:0} to {to:0} with {button}");

        InputQueue.MoveMouse(from);
        InputQueue.Press(button);
        // The frame comes before the move, so the press is seen at the start point first. In the
        // last of the 1 to 29 steps the share is 1, which puts the mouse exactly on the end point
        // before the release.
        for (int step = 1, steps = dice.Next(1, 30); step <= steps; step++)
        {
            game.Frames();
            InputQueue.MoveMouse(Vector2.Lerp(from, to, (float)step / steps));
        }

        InputQueue.Release(button);
    }

    private void TurnMouseWheel()
    {
        Logbook.Note($"turn the mouse wheel");
        InputQueue.MoveMouse(AnyPoint);
        InputQueue.Scroll(new Vector2(0, dice.Next(-30, 31)));
    }

    /// <summary>
    /// A menu key is certain in one draw of 10 while driving and one of 2 elsewhere. The other
    /// draws take any key, menu keys included.
    /// </summary>
    private void TapKey() => Tap(Pick(OneIn(IsDriving ? 10 : 2) ? menuKeys : keys));

    private void Tap(Key key)
    {
        Logbook.Note($"tap {key}");
        InputQueue.Tap(key);
    }

    // It stays down through whatever comes next: a pause, an ad, a scene switch.
    private void HoldKey()
    {
        var key = Pick(keys);
        Logbook.Note($"hold {key}");
        InputQueue.Press(key);
    }

    private void UseGamepad()
    {
        var (axis, button) = (Pick(Enum.GetValues<GamepadAxis>()), Pick(Enum.GetValues<GamepadButton>()));
        Logbook.Note($"push {axis} and {button}");
        InputQueue.Connect(Gamepad, ControllerKind.Gamepad);
        InputQueue.SetAxis(Gamepad, axis, Between(-1, 1));
        InputQueue.SetButton(Gamepad, button, down: true);
        game.Run(Between(0.1f, 1));
        // The gamepad goes while its button is still down and its axis pushed; nothing here
        // releases them first.
        InputQueue.Disconnect(Gamepad);
    }

    private void LetGoOfEverything()
    {
        // The monkey keeps no list of what it holds, so it drops everything at once by losing the
        // focus, and gives the game two frames to notice.
        InputQueue.LoseFocus();
        game.Frames(2);
    }
}
