using SDL;

namespace ZDRGame.Tests.Engine.Desktop;

public sealed class GameWindowTests : WindowTest
{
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
    public void A_resized_window_is_drawn_to_its_edges()
    {
        Scene.Add(new SceneObject("Camera", new Camera { Background = Color.Green }));
        Window.Resize(1600, 600);
        var picture = Shown();

        Assert.Equal((1600, 600), (picture.Width, picture.Height));
        Assert.Equal(1, picture[1599, 599].G);
    }

    private unsafe void Send(SDL_EventType type)
    {
        var sent = new SDL_Event { type = (uint)type };
        SDL3.SDL_PushEvent(&sent);
        Window.Frame(FrameTime);
    }
}
