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
    return Play(window);
}
catch (WindowUnavailableException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}

static int Play(GameWindow window)
{
    GameLoop.Start(Disk.DefaultDataFolder);
    try
    {
        GameContent.Launch();
        window.Run();
        return 0;
    }
    catch (Exception fault)
    {
        // Left unhandled, a fault of the driver or the engine would end the process before anything was logged or saved.
        Log.Exception(fault, "the main loop");
        Console.Error.WriteLine($"{Application.Name} had to close. The reason is in game.log in {Application.DataFolder}.");
        return 1;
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
