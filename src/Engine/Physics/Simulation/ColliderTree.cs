using Jitter2.Collision;
using Jitter2.LinearMath;
using ZDRGame.Engine.Physics.Shapes;

namespace ZDRGame.Engine.Physics.Simulation;

/// <summary>Finds the colliders near a place. Scenery and moving colliders are kept apart, so that moving one disturbs little.</summary>
internal sealed class ColliderTree
{
    // A moving collider is filed under a box this much larger (metres, and seconds of travel), so that it is seldom filed anew.
    private const float Slack = 0.3f;
    private const float SlackTime = 0.15f;

    // Up to this length (metres), the box around a ray is quicker to search than the endless ray that the tree offers.
    private const float ShortRay = 40;

    private readonly DynamicTree scenery = new(static (_, _) => false);
    private readonly DynamicTree moving = new(static (_, _) => false);
    private readonly List<IDynamicTreeProxy> found = [];

    /// <summary>Files a collider that has appeared, changed or been teleported, and wakes the bodies that this concerns.</summary>
    public void Enter(Collider collider)
    {
        var entry = collider.Entry;
        Vacate(entry);
        entry.IsPresent = true;
        if (collider.Senses is not null || collider.Shape.Kind == ShapeKind.None)
        {
            Unfile(entry);
            return;
        }

        File(entry, collider.WorldBox);
        WakeAround(entry.Box, forgetContacts: false);
    }

    public void Leave(Collider collider)
    {
        var entry = collider.Entry;
        Vacate(entry);
        entry.IsPresent = false;
        Unfile(entry);
    }

    /// <summary>Makes sure that a moving collider is found anywhere within a box.</summary>
    public void Cover(Collider collider, in Bounds box, Vector3 velocity)
    {
        if (collider.Entry.Tree is not null && !collider.Entry.Box.Encloses(box))
            File(collider.Entry, box.Swept(velocity * SlackTime).Grown(Slack));
    }

    public void Collect(in Bounds box, List<Collider> colliders)
    {
        var query = new JBoundingBox(box.Min, box.Max);
        scenery.Query(found, query);
        moving.Query(found, query);
        HandOver(colliders);
    }

    public void CollectAlong(Vector3 origin, Vector3 direction, float length, List<Collider> colliders)
    {
        if (length <= ShortRay)
        {
            Collect(BoundsMaths.Between(origin, origin + direction * length), colliders);
            return;
        }

        scenery.Query(found, origin, direction);
        moving.Query(found, origin, direction);
        HandOver(colliders);
    }

    private static void Unfile(Entry entry)
    {
        entry.Tree?.RemoveProxy(entry);
        entry.Tree = null;
    }

    private void File(Entry entry, in Bounds box)
    {
        entry.Box = box;
        if (entry.Tree is not null)
        {
            entry.Tree.Update(entry);
            return;
        }

        entry.Tree = entry.Collider.Carrier is null ? scenery : moving;
        entry.Tree.AddProxy(entry, active: false);
    }

    // The solver would go on holding a body up on the points that it remembers of a collider that is no longer there.
    private void Vacate(Entry entry)
    {
        if (entry.Tree is not null)
            WakeAround(entry.Box, forgetContacts: true);
    }

    private void WakeAround(in Bounds box, bool forgetContacts)
    {
        moving.Query(found, new JBoundingBox(box.Min, box.Max));
        foreach (var proxy in found)
        {
            var body = ((Entry)proxy).Collider.Carrier!;
            body.WakeUp();
            if (forgetContacts)
                body.Solver?.ClearContactCache();
        }

        found.Clear();
    }

    private void HandOver(List<Collider> colliders)
    {
        colliders.Clear();
        foreach (var proxy in found)
            colliders.Add(((Entry)proxy).Collider);

        found.Clear();
    }

    /// <summary>A collider's place in the tree.</summary>
    internal sealed class Entry(Collider collider) : IDynamicTreeProxy
    {
        public Collider Collider => collider;

        /// <summary>Whether the collider takes part in the simulation. Wheels and sensors do so without being filed.</summary>
        public bool IsPresent { get; set; }

        public DynamicTree? Tree { get; set; }

        public Bounds Box { get; set; }

        public int SetIndex { get; set; } = -1;

        public int NodePtr { get; set; }

        public JVector Velocity => JVector.Zero;

        public JBoundingBox WorldBoundingBox => new(Box.Min, Box.Max);
    }
}
