namespace ZDRGame.Engine.Timing;

/// <summary>The game's clocks, in seconds. They move only when the host runs a frame.</summary>
public static class Time
{
    /// <summary>A longer frame counts as this long, so that a stall never makes the simulation race to catch up.</summary>
    public const float MaxFrameTime = 0.1f;

    public const float DefaultStep = 0.02f;

    /// <summary>Summed frame times fall a hair short of round numbers; that must not cost a wait or a step a whole frame.</summary>
    internal const double Slack = 1e-6;

    private static float frameDelta;
    private static double unstepped;
    private static double sceneLoadedAt;

    static Time() => StaticState.OnReset(() =>
    {
        (Scale, IsHeld, Step, InPhysicsStep, FrameCount) = (1, false, DefaultStep, false, 0);
        (frameDelta, UnscaledDelta, RealDelta) = (0, 0, 0);
        (Clock, RealClock, unstepped, sceneLoadedAt) = (0, 0, 0, 0);
    });

    /// <summary>Game seconds per real second; 0 stands the game still. A change applies from the next frame.</summary>
    public static float Scale { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>Stands the game still without touching <see cref="Scale"/>, for what covers the game from outside it.</summary>
    public static bool IsHeld { get; set; }

    /// <summary>The length of a physics step in scaled time.</summary>
    public static float Step { get; set => field = Math.Max(value, 0.001f); } = DefaultStep;

    /// <summary>The scaled length of this frame, or of the step while inside a physics step.</summary>
    public static float Delta => InPhysicsStep ? Step : frameDelta;

    /// <summary>The length of this frame whatever the time scale, capped at <see cref="MaxFrameTime"/>.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>The true length of this frame, not capped.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Scaled time since the start of the run.</summary>
    public static double Clock { get; private set; }

    /// <summary>Real time since the start of the run.</summary>
    public static double RealClock { get; private set; }

    /// <summary><see cref="Clock"/> as a float, for animation.</summary>
    public static float Now => (float)Clock;

    /// <summary>The <see cref="Clock"/> as far as the physics has come: it moves on by exactly one step at a time.</summary>
    public static double StepClock => Clock - unstepped;

    public static float SinceSceneLoad => (float)(Clock - sceneLoadedAt);

    public static long FrameCount { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far, 0..1, the frame has got from the last physics step towards the next.</summary>
    public static float StepBlend => Maths.Clamp01((float)(unstepped / Step));

    internal static void BeginFrame(float realSeconds)
    {
        RealDelta = realSeconds > 0 ? realSeconds : 0;
        UnscaledDelta = Math.Min(RealDelta, MaxFrameTime);
        frameDelta = IsHeld ? 0 : UnscaledDelta * Scale;
        RealClock += RealDelta;
        Clock += frameDelta;
        unstepped += frameDelta;
        FrameCount++;
    }

    internal static bool BeginStep()
    {
        if (unstepped + Slack < Step)
            return false;

        unstepped -= Step;
        return InPhysicsStep = true;
    }

    internal static void EndStep() => InPhysicsStep = false;

    internal static void MarkSceneLoad() => sceneLoadedAt = Clock;
}
