/*
 * Starts routines, resumes them phase by phase and stops those of one owner; a routine takes
 * itself off the shared roster through Remove when it ends, even while the roster is being walked.
 */
namespace ZDRGame.Engine.Timing;

/// <summary>Keeps the running routines, in the order they were started.</summary>
internal static class Routines
{
    private static readonly Roster<Routine> running = new();

    static Routines() => StaticState.OnReset(running.Clear);

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Owner.IsActiveInScene)
            return routine;

        // Both lines must precede Advance: it does nothing unless IsRunning is set, and a routine
        // that ends in its first run must already be listed to be removed.
        routine.IsRunning = true;
        running.Add(routine);
        routine.Advance();
        return routine;
    }

    public static void Remove(Routine routine) => running.Remove(routine);

    public static void StopAll(Component owner)
    {
        foreach (var routine in running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Resume(RoutinePhase phase)
    {
        foreach (var routine in running)
            routine.Resume(phase);
    }
}
