namespace ZDRGame.Engine.Graphics;

/// <summary>Small pictures that face the camera, thrown out in a cone along the object's forward axis: smoke, sparks, flames.</summary>
public sealed class ParticleSystem(Material material, int maxParticles = 64) : Component
{
    // A generator of its own, so that what is merely seen never changes the course of a seeded run.
    private static Random scatter = new(0);

    private readonly Particle[] particles = new Particle[maxParticles];
    private float owed;
    private float playedFor;
    private Vector3 lastPosition;

    static ParticleSystem() => StaticState.OnReset(() => scatter = new Random(0));

    /// <summary>Transparent or additive. Without a texture, a particle is a soft dot.</summary>
    public Material Material { get; set; } = material;

    /// <summary>Switches the steady emission; particles already out live on.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float RateOverTime { get; set; } = 10;

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds from <see cref="Play"/> until it stops by itself.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Seconds.</summary>
    public float StartLifetime { get; set; } = 1;

    /// <summary>Metres a second.</summary>
    public float StartSpeed { get; set; } = 1;

    /// <summary>Metres across.</summary>
    public float StartSize { get; set; } = 1;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>The size at the end of a particle's life, as a multiple of its first.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>0..1: by how much of itself each particle's lifetime, speed and size may fall short.</summary>
    public float Variation { get; set; } = 0.3f;

    /// <summary>Half the width of the cone in degrees; 180 throws every way.</summary>
    public float ConeAngle { get; set; } = 20;

    /// <summary>Particles start anywhere within this many metres.</summary>
    public float Radius { get; set; }

    /// <summary>Metres a second squared, in world space.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>Draws each particle as a streak as long as this many seconds of its travel: sparks.</summary>
    public float Stretch { get; set; }

    /// <summary>Particles ride along with the object, as a flame does, instead of staying behind in the world.</summary>
    public bool MovesWithObject { get; init; }

    public bool IsPlaying { get; private set; }

    public int Count { get; private set; }

    /// <summary>In the object's own space when <see cref="MovesWithObject"/>.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, Count);

    public void Play()
    {
        (IsPlaying, playedFor) = (true, 0);
        Emit(Burst);
    }

    /// <summary>Ends the emission; particles already out live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => Count = 0;

    /// <summary>Throws particles now, as far as there is room.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            Spawn(Transform.Position);
    }

    protected override void OnEnable()
    {
        Rendering.ParticleSystems.Add(this);
        lastPosition = Transform.Position;
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Rendering.ParticleSystems.Remove(this);
        Stop();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        float seconds = Time.Delta;
        Advance(seconds);
        playedFor += seconds;
        IsPlaying &= playedFor <= Duration;
        if (IsPlaying && EmissionEnabled)
            EmitSteadily(seconds);
        else
            owed = -1;
    }

    private static float Signed() => scatter.NextSingle() * 2 - 1;

    private void Advance(float seconds)
    {
        float kept = Math.Max(1 - Drag * seconds, 0);
        for (int i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + Acceleration * seconds;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age >= particle.Lifetime)
                particle = particles[--Count];
        }
    }

    // A frame's particles are spread over the way travelled, or a fast car would leave its smoke in puffs.
    private void EmitSteadily(float seconds)
    {
        var position = Transform.Position;
        if (owed < 0)
            (owed, lastPosition) = (RateOverTime > 0 ? 1 : 0, position);

        owed += RateOverTime * seconds;
        int due = (int)owed;
        owed -= due;
        for (int i = 0; i < due; i++)
            Spawn(Vector3.Lerp(lastPosition, position, (i + 1f) / due));

        lastPosition = position;
    }

    private void Spawn(Vector3 origin)
    {
        if (Count == particles.Length)
            return;

        float along = float.Lerp(1, MathF.Cos(ConeAngle * Maths.DegToRad), scatter.NextSingle());
        var (sin, cos) = MathF.SinCos(Signed() * MathF.PI);
        var direction = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - along * along), along);
        particles[Count++] = new Particle
        {
            Position = (MovesWithObject ? default : origin) + new Vector3(Signed(), Signed(), Signed()).ClampLength(1) * Radius,
            Velocity = (MovesWithObject ? direction : Transform.TransformDirection(direction)) * Varied(StartSpeed),
            Color = StartColor,
            Size = Varied(StartSize),
            Roll = Signed() * MathF.PI,
            Lifetime = Varied(StartLifetime),
        };
    }

    private float Varied(float value) => value * (1 - Variation * scatter.NextSingle());
}
