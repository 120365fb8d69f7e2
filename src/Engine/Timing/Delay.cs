using System.Runtime.CompilerServices;

namespace ZDRGame.Engine.Timing;

/// <summary>
/// A pause for an async method that resumes on the game thread: <c>await Delay.Seconds(1);</c> Unlike a routine it belongs
/// to no object, so it outlives scenes; code after it must check that what it touches is still alive.
/// </summary>
public sealed class Delay : INotifyCompletion
{
    private static readonly Roster<Delay> pending = new();

    private readonly Wait wait;
    private readonly long startFrame = Time.FrameCount;
    private Action? continuation;

    static Delay() => StaticState.OnReset(pending.Clear);

    private Delay(Wait wait) => this.wait = wait;

    /// <summary>Always false: even a delay of nothing waits for the next frame.</summary>
    public bool IsCompleted => false;

    public static Delay Frame() => new(Wait.Frame);

    public static Delay Seconds(float seconds) => new(Wait.Seconds(seconds));

    public static Delay RealSeconds(float seconds) => new(Wait.RealSeconds(seconds));

    /// <summary>Lets a task run on without being awaited, and logs it if it fails.</summary>
    public static void Forget(Task task) => task.ContinueWith(
        failed => Log.Exception(failed.Exception!.GetBaseException(), "a task"),
        TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously);

    /// <summary>The form without <c>await</c>: <c>Delay.Frame().Then(Notify);</c></summary>
    public void Then(Action action)
    {
        continuation += action;
        pending.Add(this);
    }

    public Delay GetAwaiter() => this;

    public void GetResult() { }

    void INotifyCompletion.OnCompleted(Action action) => Then(action);

    internal static void ResumeDue()
    {
        foreach (var delay in pending)
        {
            if (Time.FrameCount == delay.startFrame || !delay.wait.IsOver)
                continue;

            pending.Remove(delay);
            Log.Guard(delay.continuation, "a delayed call");
        }
    }
}
