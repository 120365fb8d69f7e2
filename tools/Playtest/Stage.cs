using ZDRGame.Engine.Desktop;

namespace ZDRGame.Playtest;

/// <summary>One run of the engine in a real window, with a throw-away save folder, on a clock that the caller steps.</summary>
public sealed class Stage : IDisposable
{
    public const float FrameTime = 1 / 50f;

    private readonly DirectoryInfo saveFolder = Directory.CreateTempSubdirectory("zdr-playtest-");
    private Camera? camera;

    public Stage(GameWindow window)
    {
        Window = window;
        Chance.Seed(1);
        GameLoop.Start(SaveFolder);
    }

    public GameWindow Window { get; }

    public string SaveFolder => saveFolder.FullName;

    /// <summary>Opens a window, on a virtual screen if there is no other.</summary>
    public static GameWindow OpenWindow()
    {
        VirtualScreen.StartIfNeeded();
        return new GameWindow();
    }

    /// <summary>Lets game time pass without drawing, which is much faster.</summary>
    public void Run(float seconds)
    {
        for (int i = 0; i < Math.Max(MathF.Round(seconds / FrameTime), 1); i++)
            GameLoop.Frame(FrameTime);
    }

    /// <summary>Views the scene through the stage's own camera, which takes the place of any other.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 50)
    {
        foreach (var other in Rendering.Cameras)
            other.Enabled = other == camera || other.Target is not null;

        if (!camera.IsAlive())
            camera = Scene.Add(new SceneObject("Stage camera", new Camera())).Require<Camera>();

        camera.FieldOfView = fieldOfView;
        camera.Transform.SetPose(from, Rotations.Look(at - from));
        return camera;
    }

    /// <summary>Runs one more frame and returns what the window shows.</summary>
    public Picture Capture()
    {
        Window.Frame(FrameTime);
        return Rendering.Pictures!.CaptureScreen();
    }

    public void Dispose()
    {
        GameLoop.Stop();
        saveFolder.Delete(recursive: true);
    }
}
