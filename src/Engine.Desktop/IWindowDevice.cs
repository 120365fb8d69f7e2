using SDL;

namespace ZDRGame.Engine.Desktop;

/// <summary>Something that lives as long as the window and works through SDL: an input device, the sound output.</summary>
internal interface IWindowDevice : IDisposable
{
    /// <summary>Sees every event.</summary>
    void Handle(in SDL_Event sdlEvent);

    /// <summary>Once a frame, after the events and before the engine's frame.</summary>
    void Update();
}
