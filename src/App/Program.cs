using System.Runtime.InteropServices;
using ZDRGame.Content.Scenes;
using ZDRGame.Engine.Desktop;

// Being told to end is the same as closing the window: the game saves and leaves.
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Quit);

try
{
    using var window = new GameWindow();
    Play(window);
    return 0;
}
catch (WindowUnavailableException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}

static void Play(GameWindow window)
{
    GameLoop.Start(Disk.DefaultDataFolder);
    try
    {
        GameContent.Launch();
        window.Run();
    }
    finally
    {
        GameLoop.Stop();
    }
}

static void Quit(PosixSignalContext signal)
{
    signal.Cancel = true;
    Application.RequestQuit();
}
