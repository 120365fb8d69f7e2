namespace ZDRGame.Engine.Animation;

/// <summary>Plays one of a set of named clips, chosen by name or by trigger, and makes the calls placed in it.</summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    private static readonly Roster<Animator> running = new();

    private AnimationClip? clip;
    private double time;
    private int nextEvent;
    private int playCount;
    private bool hasEnded;

    /// <summary>The state that plays when the animator is enabled with none chosen.</summary>
    public string? FirstState { get; init; }

    public string? State => clip?.Name;

    /// <summary>Cuts to the start of a state.</summary>
    public void Play(string state) => Begin(Array.Find(clips, candidate => candidate.Name == state), $"state \"{state}\"");

    public void SetTrigger(string trigger) =>
        Begin(Array.Find(clips, candidate => candidate.Trigger == trigger), $"trigger \"{trigger}\"");

    internal static void AdvanceAll()
    {
        foreach (var animator in running)
        {
            try
            {
                animator.Advance(Time.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, animator.ToString());
            }
        }
    }

    protected override void OnEnable()
    {
        running.Add(this);
        if (clip is null && FirstState is not null)
            Play(FirstState);
    }

    protected override void OnDisable()
    {
        running.Remove(this);
        clip = null;
    }

    private void Begin(AnimationClip? next, string wanted)
    {
        if (next is null)
        {
            Log.Warning($"{this} has no {wanted}.");
            return;
        }

        (clip, time, nextEvent, hasEnded) = (next, 0, 0, false);
        playCount++;
        next.Pose?.Invoke(0);
    }

    private void Advance(float delta)
    {
        if (clip is not { } current || hasEnded)
            return;

        time += delta;
        hasEnded = time + Time.Slack >= current.Duration;
        current.Pose?.Invoke(hasEnded ? 1 : (float)(time / current.Duration));

        // An event may start another clip or hide the object; the rest of this clip is then dropped.
        int play = playCount;
        while (nextEvent < current.Events.Count && (hasEnded || current.Events[nextEvent].Time <= time + Time.Slack))
        {
            current.Events[nextEvent++].Call();
            if (play != playCount || clip is null)
                return;
        }

        if (hasEnded && current.Next is { } next)
            Play(next);
    }
}
