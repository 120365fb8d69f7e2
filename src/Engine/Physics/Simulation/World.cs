/*
 * Advances the physics step by step and carries poses between the game's transforms and the
 * solver. One instance, made on first use, owns the solver, the collider tree and the encounters
 * that Contacts and Triggers both write to. Moves and changes are queued by the game and taken in
 * before a step or before poses are shown. A step then runs its passes over the awake list:
 * wheels, contacts, solver, joints. Triggers are sought after the last pass, and components hear
 * of encounters and broken joints once the transforms are written.
 */
using ZDRGame.Engine.Physics.Shapes;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace ZDRGame.Engine.Physics.Simulation;

/// <summary>
/// The running simulation. Jitter2 solves contacts and joints and puts bodies to sleep, but is given no shapes: colliders are
/// kept here, so that scenery costs it nothing, and triggers, layers and a movable centre of mass need no tricks.
/// </summary>
internal sealed class World
{
    /// <summary>A step is solved in this many passes, each finding its contacts anew: stiff tyres and thin walls both need it.</summary>
    public const int Passes = 5;

    // In metres: room for what a contact may add to a body's travel within the step.
    private const float ReachMargin = 0.15f;

    private static World? current;

    private readonly Roster<RigidBody> bodies = new();
    private readonly List<RigidBody> awake = [];
    private readonly Queue<RigidBody> movedBodies = [];
    private readonly Queue<Collider> changedColliders = [];
    private readonly Roster<Joint> changedJoints = new();
    private readonly List<(Joint Joint, float Force)> brokenJoints = [];
    private readonly List<Collider> nearby = [];
    private readonly Encounters encounters = new();
    private readonly Contacts contacts;
    private readonly Triggers triggers;
    private long step;
    private int lastId;

    /// <summary>
    /// After a reset no world exists until Current is asked for; the static calls below do nothing
    /// meanwhile.
    /// </summary>
    static World() => StaticState.OnReset(() =>
    {
        current?.Solver.Dispose();
        current = null;
    });

    private World()
    {
        contacts = new Contacts(Solver, encounters);
        triggers = new Triggers(Colliders, encounters);
        // Impulses are added up and the list of registered contacts emptied before the next pass
        // fills it, so an encounter ends the step with the sum over its passes.
        Solver.PostSubStep += _ => contacts.CollectImpulses();
    }

    public static World Current => current ??= new World();

    public Jitter2.World Solver { get; } = new() { SolverIterations = (5, 2) };

    public ColliderTree Colliders { get; } = new();

    /// <summary>The joints that hold something at present.</summary>
    public Roster<Joint> Joints { get; } = new();

    /// <summary>Puts the true poses back into the transforms, for the components' physics steps to work with.</summary>
    public static void ShowTruePoses() => current?.Show(blend: 1);

    public static void ShowInterpolatedPoses() => current?.Show(Time.StepBlend);

    public static void RunStep() => current?.Step(Time.Step);

    public int NextId() => ++lastId;

    public SolverBody Add(RigidBody body)
    {
        bodies.Add(body);
        var solverBody = Solver.CreateRigidBody();
        solverBody.Tag = body;
        return solverBody;
    }

    public void Remove(RigidBody body)
    {
        bodies.Remove(body);
        Solver.Remove(body.Solver!);
    }

    public void NoteMove(RigidBody body) => movedBodies.Enqueue(body);

    public void NoteChange(Collider collider) => changedColliders.Enqueue(collider);

    public void NoteChange(Joint joint) => changedJoints.Add(joint);

    /// <summary>Takes in what the game has done to transforms and colliders.</summary>
    public void Sync()
    {
        // Bodies go first, so that any collider changes queued by their moves are still taken in
        // by the second loop.
        while (movedBodies.TryDequeue(out var body))
            body.FollowTransform();

        while (changedColliders.TryDequeue(out var collider))
            collider.Sync();
    }

    private void Show(float blend)
    {
        Sync();
        WriteTransforms(blend);
    }

    private void WriteTransforms(float blend)
    {
        foreach (var body in bodies)
            body.Show(blend);
    }

    private void Step(float seconds)
    {
        step++;
        Sync();
        RebuildJoints();
        foreach (var body in bodies)
            body.BeginStep(seconds);

        for (int pass = 0; pass < Passes; pass++)
        {
            // Bodies woken since the last pass join here. They get the reach of the whole step,
            // not of one pass, as neighbours are sought only once per step.
            AdmitWokenBodies(seconds);
            Pass(seconds / Passes);
        }

        foreach (var body in bodies)
        {
            body.EndStep();
            triggers.Find(body, step);
        }

        awake.Clear();
        WriteTransforms(blend: 1);
        // Must follow the writing of transforms, so that the components called see the poses of
        // the step's end.
        encounters.Announce(step);
        AnnounceBrokenJoints();
    }

    private void RebuildJoints()
    {
        foreach (var joint in changedJoints)
        {
            joint.Rebuild();
            changedJoints.Remove(joint);
        }

        // Rebuilding may have queued moves or changes, which must be taken in before the passes
        // start.
        Sync();
    }

    /// <summary>Adds the bodies that are awake to this step's work, each with the colliders that it may reach.</summary>
    private void AdmitWokenBodies(float seconds)
    {
        int known = awake.Count;
        foreach (var solverBody in Solver.RigidBodies.Active)
        {
            if (solverBody.Tag is RigidBody body && body.AwakeInStep != step)
            {
                body.AwakeInStep = step;
                awake.Add(body);
                foreach (var collider in body.Colliders)
                    Colliders.Cover(collider, Reach(collider, body, seconds), body.Velocity);
            }
        }

        // Waits until all newcomers are covered in the tree; otherwise a fast body not yet covered
        // could be missed by one that searches before it.
        for (int i = known; i < awake.Count; i++)
            FindNeighbours(awake[i], seconds);
    }

    private static Bounds Reach(Collider collider, RigidBody body, float seconds)
    {
        var box = collider.WorldBox;
        // With extents of length 1 m, a turn of 2 rad/s over 0.02 s gives a swing of 0.04 m, so
        // the swept box grows by 0.19 m in all.
        float swing = body.AngularVelocity.Length() * box.Extents.Length() * seconds;
        return box.Swept(body.PointVelocity(box.Center) * seconds).Grown(ReachMargin + swing);
    }

    private void FindNeighbours(RigidBody body, float seconds)
    {
        var reach = Bounds.Empty;
        foreach (var collider in body.Colliders)
        {
            if (collider.Senses is null)
                reach = reach.Including(Reach(collider, body, seconds));
        }

        // Cleared before the early return, so that a body with nothing but sensors keeps no old
        // neighbours.
        body.Neighbours.Clear();
        if (reach.IsEmpty)
            return;

        Colliders.Collect(reach, nearby);
        // A kinematic body looks for no contacts of its own, so while it moves it must wake the
        // free bodies within reach for them to find it.
        bool shoves = body.IsKinematic && (body.Velocity != Vector3.Zero || body.AngularVelocity != Vector3.Zero);
        foreach (var other in nearby)
        {
            if (other.Carrier == body)
                continue;

            body.Neighbours.Add(other);
            if (shoves && other.Carrier is { IsKinematic: false } loose)
                loose.WakeUp();
        }

        nearby.Clear();
    }

    private void Pass(float seconds)
    {
        // Every wheel is solved before any is applied, so none is solved after another's result
        // has gone into a body in this pass.
        foreach (var body in awake)
        {
            foreach (var wheel in body.Wheels)
                wheel.Solve(body, seconds);
        }

        foreach (var body in awake)
        {
            // A body may have fallen asleep since it was admitted. Contacts with a kinematic body
            // are found from the free body's side.
            if (body.IsKinematic || body.IsSleeping)
                continue;

            foreach (var wheel in body.Wheels)
                wheel.Apply(body);

            body.Accelerate(seconds);
            contacts.Find(body, step);
        }

        foreach (var joint in Joints)
            joint.BeforePass();

        Solver.Step(seconds, multiThread: false);
        foreach (var body in awake)
            body.FollowSolver();

        foreach (var joint in Joints)
        {
            // Only noted here: disabling the joint and calling components wait until the passes
            // are over.
            if (joint.BreakIfStrained(seconds) is { } force)
                brokenJoints.Add((joint, force));
        }
    }

    private void AnnounceBrokenJoints()
    {
        foreach (var (joint, force) in brokenJoints)
        {
            joint.Enabled = false;
            joint.DestroyComponent();
            for (int i = 0; i < joint.Owner.Components.Count; i++)
                joint.Owner.Components[i].InvokeJointBreak(force);
        }

        brokenJoints.Clear();
    }
}
