using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using ZDRGame.Engine.Desktop.Devices;
using ZDRGame.Engine.Desktop.Drawing;
using static SDL.SDL3;

namespace ZDRGame.Engine.Desktop;

/// <summary>The native window: it feeds the engine its events, runs its frames and shows them.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int MinWidth = 640;
    private const int MinHeight = 360;
    private const int PausedPollMilliseconds = 100;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly Renderer renderer;
    private readonly Housekeeping housekeeping;
    private readonly IWindowDevice[] devices;
    private readonly Action draw;
    private readonly FramePacer pacer = new();
    private bool isDrawn;

    /// <exception cref="WindowUnavailableException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width = Screen.DefaultWidth, int height = Screen.DefaultHeight)
    {
        StartVideo();
        window = SDL_CreateWindow(Application.Name, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw Unavailable("needs a graphics driver with OpenGL 3.3, and this computer has none");

        SDL_SetWindowMinimumSize(window, MinWidth, MinHeight);
        MeasureScreen();
        renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)), MakeSpareContext);

        // A graphics card waits for the screen, so as not to tear; software has no time to give away.
        SDL_GL_SetSwapInterval(renderer.IsSoftware ? 0 : 1);
        Rendering.Pictures = renderer;
        Links.Opener = address => SDL_OpenURL(address) ? null : SDL_GetError();
        devices = [new KeyboardAndMouse(), new TouchAndTilt(), new Controllers(), new SoundOutput()];
        housekeeping = new Housekeeping(renderer);
        Scene.Emptied += housekeeping.TidyBetweenScenes;
        Scene.Loaded += PrepareScene;
        draw = Draw;
    }

    /// <summary>What the last frame drew.</summary>
    public DrawStatistics Statistics => renderer.Statistics;

    /// <summary>Runs frames in real time until the application is asked to quit.</summary>
    public void Run()
    {
        while (!Application.QuitRequested)
        {
            if (Application.IsPaused)
            {
                SDL_WaitEventTimeout(null, PausedPollMilliseconds);
                PumpEvents();
                pacer.Restart();
            }
            else
            {
                FrameInRealTime();
            }
        }
    }

    /// <summary>Waits until a frame is due, and runs it for the time that has passed since the last.</summary>
    public void FrameInRealTime()
    {
        if (pacer.HasTimeToSpare(Application.TargetFrameRate))
            Show();

        Frame(pacer.Next(Application.TargetFrameRate));
    }

    /// <summary>
    /// Runs and draws one frame, as if so many seconds had passed. It is shown as late as the next frame's drawing, so that the
    /// driver finishes its pixels while the game already moves on.
    /// </summary>
    public void Frame(float seconds)
    {
        PumpEvents();
        GameLoop.Frame(seconds, draw);
    }

    /// <summary>Asks the system for another size, and waits for it.</summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
        PumpEvents();

        // Some drivers resize their buffers only when a frame is shown.
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        foreach (var device in devices)
            device.Dispose();

        Scene.Emptied -= housekeeping.TidyBetweenScenes;
        Scene.Loaded -= PrepareScene;
        Rendering.Pictures = null;
        Links.Opener = null;
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Application.Name, (string?)null, Application.Identifier);

        // The host turns signals into a request to quit; and a window that nobody can see is no window.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (RuntimeInformation.IsOSPlatform(OSPlatform.Linux))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, MayHaveWayland() ? "x11,wayland" : "x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Unavailable("needs a display to open its window on, and found none");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
    }

    // Asked to connect without either of these, Wayland's library prints a complaint of its own before ours.
    private static bool MayHaveWayland() =>
        Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null || Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is not null;

    private static WindowUnavailableException Unavailable(string reason)
    {
        var failure = new WindowUnavailableException($"{Application.Name} {reason} ({SDL_GetError()}).");
        SDL_Quit();
        return failure;
    }

    /// <summary>Another context that shares this window's, or null if the driver has none to give.</summary>
    internal ISpareContext? MakeSpareContext()
    {
        // In a hidden window of its own, for its buffers. Making it makes it current, so the window's own is made current again.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var hidden = SDL_CreateWindow(Application.Name, 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var spare = hidden is null ? null : SDL_GL_CreateContext(hidden);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        SDL_GL_MakeCurrent(window, context);
        if (spare is not null)
            return new SpareContext(hidden, spare);

        if (hidden is not null)
            SDL_DestroyWindow(hidden);

        return null;
    }

    private void PumpEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next.Type);
            foreach (var device in devices)
                device.Handle(next);
        }

        MeasureScreen();
        foreach (var device in devices)
            device.Update();
    }

    private static void Handle(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Application.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Application.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Application.SetPaused(false);
                break;
        }
    }

    private void MeasureScreen()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Screen.Resize(width, height);
    }

    // Preparing a scene empties the driver's queue into the window's buffer, where the old scene's last frame still waits to be
    // shown. So that frame is shown first, and stays up while the new scene's first frame, the slowest of all, is drawn.
    private void PrepareScene(string name)
    {
        Show();
        housekeeping.PrepareScene(name);
    }

    private void Draw()
    {
        renderer.GatherAhead();
        Show();
        housekeeping.TidyAfterLoad();
        renderer.DrawFrame();
        isDrawn = true;
    }

    private void Show()
    {
        if (isDrawn)
            SDL_GL_SwapWindow(window);

        isDrawn = false;
    }

    private sealed class SpareContext(SDL_Window* window, SDL_GLContextState* context) : ISpareContext
    {
        public void MakeCurrent()
        {
            if (!SDL_GL_MakeCurrent(window, context))
                throw new InvalidOperationException(SDL_GetError());
        }

        public void Release() => SDL_GL_MakeCurrent(window, null);

        public void Dispose()
        {
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(window);
        }
    }
}
