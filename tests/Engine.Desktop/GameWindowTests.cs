/*
 * Runs the real window and checks how it answers the system, shares its OpenGL textures, resizes
 * and changes scenes. Send queues a window event and runs the frame that handles it. Shown gives a
 * picture to check, while OnScreen asks the X server, through libX11, what the window itself
 * displays. OnScreen therefore needs SDL to be running on X11.
 */
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;

namespace ZDRGame.Tests.Engine.Desktop;

public sealed class GameWindowTests : WindowTest
{
    /// <summary>
    /// X's image format in which the bytes of each pixel lie together, as OnScreen reads them.
    /// </summary>
    private const int ZPixmap = 2;

    [Fact]
    public void Minimising_pauses_restoring_resumes_and_closing_quits()
    {
        Send(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        Assert.True(Application.IsPaused);

        Send(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
        Assert.False(Application.IsPaused);

        Send(SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED);
        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void A_spare_context_sees_the_windows_textures_from_another_thread_and_leaves_the_window_drawing()
    {
        Shown();
        var gl = GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name));
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // Set on the other thread but asserted on this one, since an exception on a bare thread
        // would end the whole process instead of failing the test.
        bool isShared = false;
        using (var spare = Window.MakeSpareContext())
        {
            Assert.NotNull(spare);
            var elsewhere = new Thread(() =>
            {
                // A context can be current on only one thread at a time, so the thread releases it
                // before this one disposes it.
                spare.MakeCurrent();
                isShared = gl.IsTexture(texture);
                spare.Release();
            });
            elsewhere.Start();
            elsewhere.Join();
        }

        gl.DeleteTexture(texture);
        Assert.True(isShared);
        // The window's own context has to go on working after the spare one is gone: a green
        // background must still come out green.
        Scene.Add(new SceneObject("Camera", new Camera { Background = Color.Green }));
        Assert.Equal(1, Shown()[10, 10].G);
    }

    [Fact]
    public void A_resized_window_is_drawn_to_its_edges()
    {
        Scene.Add(new SceneObject("Camera", new Camera { Background = Color.Green }));
        Window.Resize(1600, 600);
        var picture = Shown();

        Assert.Equal((1600, 600), (picture.Width, picture.Height));
        // The last pixel of the new size; it would not be green if drawing still stopped at the
        // old edges.
        Assert.Equal(1, picture[1599, 599].G);
    }

    [Fact]
    public void The_old_scene_stays_on_screen_until_the_new_one_has_been_drawn()
    {
        Scene.Define("Old", () => [new SceneObject("Camera", new Camera { Background = Color.Green })]);
        Scene.Define("New", () => [new SceneObject("Camera", new Camera { Background = Color.Red })]);
        Scene.Load("Old");
        // Three frames are needed: the first ends with the switch, the second draws the scene and
        // the third shows it.
        Window.Frame(FrameTime);
        Window.Frame(FrameTime);
        Window.Frame(FrameTime);
        Assert.Equal((0, 255, 0), OnScreen());

        // The switch comes at the end of a frame, and each frame is shown while the next is drawn.
        Scene.Load("New");
        // This frame ends with the switch. The first frame in the loop draws the new scene while
        // the old one still shows, so red is expected from the second on.
        Window.Frame(FrameTime);
        var shown = new List<(byte, byte, byte)>();
        for (int i = 0; i < 3; i++)
        {
            Window.Frame(FrameTime);
            shown.Add(OnScreen());
        }

        Assert.Equal([(0, 255, 0), (255, 0, 0), (255, 0, 0)], shown);
    }

    // The middle pixel of what the window shows, not of the picture being drawn: OpenGL's front buffer may not hold that.
    private static unsafe (byte, byte, byte) OnScreen()
    {
        var windows = SDL3.SDL_GetWindows()!;
        var properties = SDL3.SDL_GetWindowProperties(windows[0]);
        // SDL fills in these two properties only when it runs on X11; otherwise they come back as
        // the 0 given here.
        nint display = SDL3.SDL_GetPointerProperty(properties, SDL3.SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        long window = SDL3.SDL_GetNumberProperty(properties, SDL3.SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        // Fetches a single pixel, with all colour planes, from the middle of the window.
        var image = XGetImage(display, (nuint)window, Screen.Width / 2, Screen.Height / 2, 1, 1, nuint.MaxValue, ZPixmap);
        byte* blueGreenRed = image->Data;
        // The bytes lie as blue, green, red, so they are read backwards.
        var pixel = (blueGreenRed[2], blueGreenRed[1], blueGreenRed[0]);
        // The pixel data is a separate allocation and its address is in the image, so it is freed
        // first.
        XFree(image->Data);
        XFree(image);
        return pixel;
    }

    /// <summary>
    /// The first fields of Xlib's own structure, as far as the data pointer. X fills it in, so
    /// their order and types must stay as they are; the rest isn't needed, because it is only read
    /// through a pointer.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private unsafe struct XImage
    {
        public int Width, Height, Offset, Format;
        public byte* Data;
    }

    /// <summary>
    /// Window ids and plane masks are C's unsigned long, which on 64-bit Linux is as wide as nuint.
    /// </summary>
    [DllImport("libX11.so.6")]
    private static extern unsafe XImage* XGetImage(nint display, nuint drawable, int x, int y, uint width, uint height, nuint planes, int format);

    [DllImport("libX11.so.6")]
    private static extern unsafe int XFree(void* data);

    /// <summary>
    /// Runs one frame after queuing the event, so its effect can be asserted straight away.
    /// </summary>
    private unsafe void Send(SDL_EventType type)
    {
        var sent = new SDL_Event { type = (uint)type };
        SDL3.SDL_PushEvent(&sent);
        Window.Frame(FrameTime);
    }
}
