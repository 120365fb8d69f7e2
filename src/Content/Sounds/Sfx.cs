namespace ZDRGame.Content.Sounds;

/// <summary>Every sound of the game. Naming a clip costs nothing: it is synthesised when sound output first needs it.</summary>
public static partial class Sfx
{
    /// <summary>For cars and whatever else happens in the world: silent while the game is paused.</summary>
    public static MixerGroup World { get; } = new() { FollowsTimeScale = true };

    /// <summary>For buttons, pickups and rewards.</summary>
    public static MixerGroup Interface { get; } = new(0.8f);

    /// <summary>For what is played as a level ends.</summary>
    public static MixerGroup Finish { get; } = new();

    /// <summary>By car index.</summary>
    public static IReadOnlyList<EngineVoice> Engines { get; } =
    [
        new("Hatchback", new(Cylinders: 4, Firings: 112, Burble: 0.3f, Pipe: 190, Rasp: 0.55f)),
        new("Saloon", new(Cylinders: 6, Firings: 138, Burble: 0.2f, Pipe: 150, Rasp: 0.3f)),
        new("Coupe", new(Cylinders: 6, Firings: 171, Burble: 0.35f, Pipe: 215, Rasp: 0.6f)),
        new("Muscle", new(Cylinders: 8, Firings: 144, Burble: 1, Pipe: 105, Rasp: 0.6f)),
        new("Rally", new(Cylinders: 4, Firings: 124, Burble: 0.85f, Pipe: 170, Rasp: 0.95f)),
        new("SUV", new(Cylinders: 6, Firings: 120, Burble: 0.5f, Pipe: 125, Rasp: 0.35f)),
        new("Pickup", new(Cylinders: 8, Firings: 128, Burble: 0.75f, Pipe: 95, Rasp: 0.4f, Clatter: 0.1f)),
        new("Van", new(Cylinders: 4, Firings: 80, Burble: 0.3f, Pipe: 140, Rasp: 0.4f, Clatter: 0.4f)),
        new("Supercar", new(Cylinders: 10, Firings: 265, Burble: 0.45f, Pipe: 290, Rasp: 0.55f)),
        new("Truck", new(Cylinders: 6, Firings: 66, Burble: 0.4f, Pipe: 85, Rasp: 0.5f, Clatter: 0.6f)),
    ];

    /// <summary>Has the sounds of any drive synthesised in the background, so that none is late the first time that it is due.</summary>
    public static void PrepareForDriving()
    {
        foreach (var clip in (AudioClip[])[.. Crashes, .. GearShifts, .. BlowOffs, .. ExhaustFlames, Bump, SkidAsphalt, Reversing, Coin, Checkpoint])
            clip.Prepare();
    }
}
