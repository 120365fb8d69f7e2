/*
 * Sorts components into rosters by the callbacks their type overrides, and holds destruction
 * requests until they are carried out. Join and Leave keep the rosters current; the physics,
 * update and after-frame runs first drain the waiting first runs, then walk their own roster.
 * Callbacks may join, leave or request destruction meanwhile, because rosters tolerate changes
 * during a walk and requests are only queued until RunDestruction.
 */
using System.Reflection;

namespace ZDRGame.Engine.Objects;

/// <summary>Delivers the per-frame callbacks, and destroys what was marked for it.</summary>
internal static class Lifecycle
{
    private static readonly Roster<Component> awaitingFirstRun = new();
    private static readonly Roster<Component> stepping = new();
    private static readonly Roster<Component> updating = new();
    private static readonly Roster<Component> afterFrame = new();
    private static readonly Dictionary<Type, Roster<Component>[]> rostersByType = [];
    private static readonly Queue<IDestructible> doomed = [];
    private static readonly List<(SceneObject Target, double Due)> doomedLater = [];

    static Lifecycle() => StaticState.OnReset(() =>
    {
        doomed.Clear();
        doomedLater.Clear();
    });

    public static void Join(Component component)
    {
        // HasRun outlasts Leave, so a component that rejoins gets no second first run, while one
        // that left too early waits again.
        if (!component.HasRun)
            awaitingFirstRun.Add(component);

        foreach (var roster in RostersOf(component.GetType()))
            roster.Add(component);
    }

    public static void Leave(Component component)
    {
        awaitingFirstRun.Remove(component);
        foreach (var roster in RostersOf(component.GetType()))
            roster.Remove(component);
    }

    public static void RunFirstRuns()
    {
        // A first run may bring more components alive.
        while (awaitingFirstRun.Count > 0)
        {
            foreach (var component in awaitingFirstRun)
            {
                // Leaving the roster and setting the flag come before the call, so a callback that
                // makes the component leave and rejoin cannot queue it again.
                awaitingFirstRun.Remove(component);
                component.HasRun = true;
                component.Invoke(Callback.FirstRun);
            }
        }
    }

    public static void RunPhysicsSteps() => Run(stepping, Callback.PhysicsStep);

    public static void RunUpdates() => Run(updating, Callback.Update);

    public static void RunAfterFrames() => Run(afterFrame, Callback.AfterFrame);

    /// <summary>Calls every created component on an active object.</summary>
    public static void Broadcast(Callback callback)
    {
        // The search returns an array, so callbacks can change the scene; the test below is made
        // at each component's turn and catches one destroyed earlier in the loop.
        foreach (var component in ComponentIndex.All<Component>(includeInactive: false))
        {
            if (component is { IsCreated: true, IsDestroyed: false })
                component.Invoke(callback);
        }
    }

    public static void DestroyAtEndOfFrame(IDestructible target) => doomed.Enqueue(target);

    public static void DestroyAfter(SceneObject target, float seconds) => doomedLater.Add((target, Time.Clock + seconds));

    public static void RunDestruction()
    {
        // Going backwards lets RemoveAt shift only entries already visited.
        for (int i = doomedLater.Count - 1; i >= 0; i--)
        {
            var (target, due) = doomedLater[i];
            // A delay of 2.5 asked for at clock 10 is due at 12.5. An entry whose target is
            // already destroyed is dropped early, and its DestroyNow then returns at once.
            if (due > Time.Clock && !target.IsDestroyed)
                continue;

            doomed.Enqueue(target);
            doomedLater.RemoveAt(i);
        }

        // Requests queued by callbacks during destruction are handled in this same loop.
        while (doomed.TryDequeue(out var target))
        {
            // Going through the owner also takes the component out of the owner's list.
            if (target is Component component)
                component.Owner.DestroyNow(component);
            else
                ((SceneObject)target).DestroyNow();
        }
    }

    private static void Run(Roster<Component> roster, Callback callback)
    {
        RunFirstRuns();
        foreach (var component in roster)
            component.Invoke(callback);
    }

    // Most components are scenery that overrides nothing, and so costs nothing per frame.
    private static Roster<Component>[] RostersOf(Type type)
    {
        // The answer is fixed per type, so reflection runs once and Leave visits the same rosters
        // as Join.
        if (rostersByType.TryGetValue(type, out var known))
            return known;

        var rosters = new List<Roster<Component>>();
        if (Overrides(type, "OnPhysicsStep"))
            rosters.Add(stepping);
        if (Overrides(type, "OnUpdate"))
            rosters.Add(updating);
        if (Overrides(type, "OnAfterFrame"))
            rosters.Add(afterFrame);

        return rostersByType[type] = [.. rosters];
    }

    /// <summary>
    /// The lookup finds the most derived version, which Component declares only if nothing
    /// overrides it. The names are strings, so renaming a callback there must be matched here.
    /// </summary>
    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
