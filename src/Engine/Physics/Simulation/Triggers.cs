/*
 * Notes in Encounters which colliders overlap a trigger or are picked up by a sensor. World calls
 * Find for each body after the last pass of a step and before Announce. Ordinary colliders are
 * checked against the neighbours already gathered for their body, while sensors search the
 * collider tree themselves; both end in the same overlap test.
 */
using Jitter2.Collision;
using ZDRGame.Engine.Physics.Shapes;

namespace ZDRGame.Engine.Physics.Simulation;

/// <summary>Finds what is inside which trigger, once per step.</summary>
internal sealed class Triggers(ColliderTree tree, Encounters encounters)
{
    /// <summary>A long-range sensor looks once in this many steps.</summary>
    public const int SensorInterval = 16;

    private readonly List<Collider> inRange = [];
    private readonly List<int> triangles = [];

    public void Find(RigidBody body, long step)
    {
        foreach (var own in body.Colliders)
        {
            // Sensors look even while their body sleeps, as other things may move into range;
            // neighbours are fresh only for a body awake in this step.
            if (own.Senses is not null)
                Sense(own, step);
            else if (own.Shape.Kind != ShapeKind.None && body.AwakeInStep == step)
                Meet(own, body.Neighbours, step);
        }
    }

    private void Meet(Collider own, List<Collider> neighbours, long step)
    {
        foreach (var other in neighbours)
        {
            if ((own.IsTrigger || other.IsTrigger) && PhysicsWorld.LayersCollide(own.Owner.Layer, other.Owner.Layer) && Overlap(own, other))
                encounters.Note(own, other, step, out _);
        }
    }

    /// <summary>
    /// A sensor with id 5 looks in steps 11, 27, 43 and so on.
    /// </summary>
    private void Sense(Collider sensor, long step)
    {
        // Sensors take turns, so that no step pays for them all.
        if ((step + sensor.Id) % SensorInterval != 0)
            return;

        tree.Collect(sensor.WorldBox, inRange);
        foreach (var other in inRange)
        {
            if (other.Carrier != sensor.Carrier && sensor.Senses!(other) && Overlap(sensor, other))
                encounters.Note(sensor, other, step, out _);
        }

        inRange.Clear();
    }

    private bool Overlap(Collider a, Collider b)
    {
        if (!a.WorldBox.Overlaps(b.WorldBox))
            return false;

        // The test runs in b's space, so a triangle shape goes there and its triangles can be used
        // as they are.
        if (a.Shape.Kind == ShapeKind.Triangles)
            (a, b) = (b, a);

        var seen = b.WorldPose.Inverse * a.WorldPose;
        if (b.Shape.Kind != ShapeKind.Triangles)
            return NarrowPhase.Overlap(b.Shape, a.Shape, seen.Rotation, seen.Position);

        triangles.Clear();
        // The box of a, carried into b's space, limits the test to triangles near it.
        b.Shape.CollectTriangles(seen.ToWorld(a.Shape.Box), triangles);
        foreach (int index in triangles)
        {
            if (NarrowPhase.Overlap(b.Shape.TriangleAt(index), a.Shape, seen.Rotation, seen.Position))
                return true;
        }

        return false;
    }
}
