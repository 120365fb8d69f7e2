namespace ZDRGame.Engine.Timing;

/// <summary>What a routine yields: <c>yield return Wait.Seconds(2);</c></summary>
public readonly struct Wait
{
    /// <summary>Until after the updates of the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };

    /// <summary>Until the end of the next physics step.</summary>
    public static Wait PhysicsStep => new() { Phase = RoutinePhase.PhysicsStep };

    internal RoutinePhase Phase { get; private init; }

    internal IEnumerator<Wait>? Steps { get; private init; }

    internal bool IsOver =>
        Time.Clock + Time.Slack >= ScaledDue && Time.RealClock + Time.Slack >= RealDue;

    private double ScaledDue { get; init; }

    private double RealDue { get; init; }

    /// <summary>Scaled time, counted from this call.</summary>
    public static Wait Seconds(float seconds) => new() { ScaledDue = Time.Clock + seconds };

    /// <summary>Real time, counted from this call: it passes while the game stands still.</summary>
    public static Wait RealSeconds(float seconds) => new() { RealDue = Time.RealClock + seconds };

    /// <summary>Runs other steps in place, as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Steps = steps };
}
