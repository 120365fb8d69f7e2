using ZDRGame.Content.Scenes;
using ZDRGame.Engine.Desktop;

namespace ZDRGame.Playtest;

/// <summary>
/// Plays the real game as a player does, through the input queue, on a clock that it steps. The engine must have been started.
/// A wait that is in vain throws, naming what it waited for and what the screen showed.
/// </summary>
/// <param name="window">Given one, every frame is drawn in it.</param>
public partial class GameDriver(GameWindow? window = null)
{
    private const float Patience = 30;

    /// <summary>Enough for a stored consent to be found and the ads to be initialised.</summary>
    private const int FramesToSettle = 8;

    /// <summary>Raised after every frame that the driver runs.</summary>
    public event Action? FrameRan;

    public float FrameTime { get; set; } = Time.DefaultStep;

    /// <summary>In a window: frames keep to the wall's clock, and a jump to another scene plays its transition.</summary>
    public bool IsInRealTime { get; set; }

    /// <summary>Every text on the screen, covered ones included.</summary>
    public string[] Texts => Canvases.ShownTexts();

    /// <summary>Begins with the start-up scene, as the application does.</summary>
    public GameDriver Launch()
    {
        GameContent.Launch();
        return Frames(FramesToSettle);
    }

    /// <summary>Quits the application, and launches it again on the same save folder.</summary>
    /// <param name="beforeLaunch">Runs when the saved game has been read again.</param>
    public GameDriver Restart(Action? beforeLaunch = null)
    {
        string? saveFolder = Application.DataFolder;
        GameLoop.Stop();
        GameLoop.Start(saveFolder);
        beforeLaunch?.Invoke();
        return Launch();
    }

    public GameDriver Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            if (window is null)
                GameLoop.Frame(FrameTime);
            else if (IsInRealTime)
                window.FrameInRealTime();
            else
                window.Frame(FrameTime);

            FrameRan?.Invoke();
        }

        return this;
    }

    /// <summary>Lets real time pass.</summary>
    public GameDriver Run(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <param name="timeout">Seconds on the stepped clock.</param>
    public GameDriver Until(Func<bool> condition, string waitingFor, float timeout = Patience)
    {
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > timeout)
                throw new TimeoutException($"Waited {timeout} s in vain for {waitingFor}. {DescribeScreen()}");

            Frames();
        }

        return this;
    }

    public GameDriver UntilShown(string text) => Until(() => Shows(text), $"the text \"{text}\"");

    public bool Shows(string text) => Texts.Contains(text, StringComparer.OrdinalIgnoreCase);

    /// <summary>Whether a control of that name or label is on the screen, uncovered and enabled.</summary>
    public bool CanClick(string control) => ClickTarget.Find(control) is not null;

    /// <summary>Clicks controls in turn, by name or label, waiting for each until it can be clicked.</summary>
    public GameDriver Click(params string[] controls)
    {
        foreach (string control in controls)
        {
            InputQueue.Click(Await(control).Point);
            Frames(2);
        }

        return this;
    }

    /// <summary>Drags a slider to a share, 0..1, of its length.</summary>
    public GameDriver Drag(string slider, float to)
    {
        var target = Await(slider);
        InputQueue.MoveMouse(target.Point);
        InputQueue.Press(MouseButton.Left);
        Frames();
        InputQueue.MoveMouse(target.Widget.Require<Slider>().ScreenPointOf(to));
        Frames();
        InputQueue.Release(MouseButton.Left);
        return Frames(2);
    }

    public GameDriver Press(Key key)
    {
        InputQueue.Tap(key);
        return Frames(2);
    }

    public GameDriver Hold(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, InputQueue.Press);
        Run(seconds);
        Array.ForEach(keys, InputQueue.Release);
        return Frames();
    }

    /// <summary>Holds the on-screen pedal down where there is one, which then takes the place of the key.</summary>
    public GameDriver Accelerate(float seconds)
    {
        if (ClickTarget.Find("Gas") is not { } pedal)
            return Hold(seconds, Key.W);

        InputQueue.TouchDown(finger: 0, pedal.Point);
        Run(seconds);
        InputQueue.TouchUp(finger: 0, pedal.Point);
        return Frames();
    }

    /// <summary>For the message of a failure.</summary>
    public string DescribeScreen() =>
        $"Controls: {string.Join(", ", ClickTarget.All().Select(target => target.Widget.Name))}. Texts: {string.Join(" | ", Texts)}.";

    private ClickTarget Await(string control)
    {
        // A control that is still sliding in would be gone from under the pointer by the time of the click.
        const float StillWithinPixels = 2;
        Vector2? seenAt = null;
        Until(() =>
        {
            var (before, now) = (seenAt, seenAt = ClickTarget.Find(control)?.Point);
            return (now - before)?.Length() < StillWithinPixels;
        }, $"the control \"{control}\"");
        return ClickTarget.Find(control)!;
    }
}
