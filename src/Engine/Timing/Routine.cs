/*
 * Drives an iterator of waits from one pause to the next. Routines calls Advance once at the start
 * and Resume at each phase after that; both go on only when the current wait is over. Nested steps
 * run on a stack of iterators, so an inner sequence holds up the one that yielded it.
 */
namespace ZDRGame.Engine.Timing;

/// <summary>A timed sequence of steps started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private long waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
    }

    public bool IsRunning { get; internal set; }

    internal Component Owner { get; }

    public void Stop()
    {
        IsRunning = false;
        Routines.Remove(this);
    }

    internal void Resume(RoutinePhase phase)
    {
        // A frame wait begun in frame 7 goes on in frame 8 at the earliest; the other phases may
        // go on within the same frame.
        if (wait.Phase == phase && (phase != RoutinePhase.Frame || Time.FrameCount > waitingSinceFrame))
            Advance();
    }

    internal void Advance()
    {
        try
        {
            if (wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, $"a routine of {Owner}");
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                // The caller goes on at once, in the same frame, just past the wait that started
                // the inner steps.
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    Stop();
            }
            else if (steps.Current.Steps is { } inner)
            {
                (callers ??= new()).Push(steps);
                steps = inner;
            }
            else
            {
                wait = steps.Current;
                waitingSinceFrame = Time.FrameCount;
                return;
            }
        }
    }
}
