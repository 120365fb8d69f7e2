namespace ZDRGame.Engine.Animation;

/// <summary>One state of an <see cref="Animator"/>.</summary>
/// <param name="Name">The state's name.</param>
/// <param name="Duration">Seconds; 0 makes a pose that is struck once.</param>
/// <param name="Pose">Shows the clip at a share of its duration, 0..1.</param>
public sealed record AnimationClip(string Name, float Duration, Action<float>? Pose = null)
{
    /// <summary>The trigger that starts this clip, from any state.</summary>
    public string? Trigger { get; init; }

    /// <summary>The state that follows; its own name makes a loop. Without one the last pose stays.</summary>
    public string? Next { get; init; }

    /// <summary>Calls at times in seconds, earliest first.</summary>
    public IReadOnlyList<(float Time, Action Call)> Events { get; init; } = [];
}
