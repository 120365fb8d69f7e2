using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace ZDRGame.Engine.Desktop.Devices;

/// <summary>Feeds the <see cref="Mixer"/> to the default sound device. Without one the game plays on in silence.</summary>
internal sealed unsafe class SoundOutput : IWindowDevice
{
    private const int Channels = 2;
    private const int BlockSamples = 256 * Channels;

    private readonly Mixer? mixer;
    private readonly SDL_AudioStream* stream;
    private GCHandle<SoundOutput> self;

    public SoundOutput()
    {
        // Without a sound card, ALSA would fill the terminal with complaints before it gave up.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        self = new GCHandle<SoundOutput>(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<SoundOutput>.ToIntPtr(self));

        if (stream is null)
        {
            Log.Info($"There is no sound output: {SDL_GetError()}");
            return;
        }

        mixer = new Mixer();
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Handle(in SDL_Event sdlEvent)
    {
        if (stream is null)
            return;

        if (sdlEvent.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED)
            SDL_PauseAudioStreamDevice(stream);
        else if (sdlEvent.Type is SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Update() => mixer?.Update();

    public void Dispose()
    {
        // This waits for the device's thread, so the handle is no longer in use when it is freed.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer?.Dispose();
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr owner, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int blockBytes = BlockSamples * sizeof(float);
        float* block = stackalloc float[BlockSamples];
        for (; bytesNeeded > 0; bytesNeeded -= blockBytes)
        {
            GCHandle<SoundOutput>.FromIntPtr(owner).Target.mixer!.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (IntPtr)block, blockBytes);
        }
    }
}
