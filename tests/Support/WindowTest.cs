using ZDRGame.Engine.Desktop;
using ZDRGame.Playtest;

namespace ZDRGame.Tests.Support;

/// <summary>Base of tests in a real window, on a virtual screen if there is no other. They must stay on the thread that opened it.</summary>
public abstract class WindowTest : EngineTest
{
    protected GameWindow Window { get; } = Stage.OpenWindow();

    public override void Dispose()
    {
        Window.Dispose();
        base.Dispose();
    }

    /// <summary>Runs a frame and returns what the window shows.</summary>
    protected Picture Shown()
    {
        Window.Frame(FrameTime);
        return Rendering.Pictures!.CaptureScreen();
    }
}
