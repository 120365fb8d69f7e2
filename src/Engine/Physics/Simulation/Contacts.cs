using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using ZDRGame.Engine.Physics.Shapes;

namespace ZDRGame.Engine.Physics.Simulation;

/// <summary>Finds where solid colliders meet, hands those points to the solver, and reads back what it did about them.</summary>
internal sealed class Contacts(Jitter2.World solver, Encounters encounters)
{
    // A body that slides over a surface sinks in a little, and so runs into the edge of the next triangle or box. Where a way
    // out is no longer than this (metres), it is taken instead of stopping the body dead.
    private const float Graze = 0.05f;
    private const float GrazeOverFace = 0.2f;

    // In m/s: slower than this, running into an edge does no harm.
    private const float SnagSpeed = 0.5f;

    // Only this much (metres) of a large box around a body is tested: the whole of a street would drown the contact in rounding.
    private const float BoxSurroundings = 2;

    private readonly List<(Arbiter Arbiter, Encounter Encounter, float Side)> registered = new(256);
    private readonly List<int> triangles = new(256);
    private CollisionManifold manifold;

    public void Find(RigidBody body, long step)
    {
        foreach (var own in body.Colliders)
        {
            if (!own.IsSolid)
                continue;

            foreach (var other in body.Neighbours)
            {
                if (own.WorldBox.Overlaps(other.WorldBox) && other.IsSolid && PhysicsWorld.LayersBlock(own.Owner.Layer, other.Owner.Layer))
                    Consider(own, other, step);
            }
        }
    }

    /// <summary>Adds the impulses of the pass just solved to their encounters.</summary>
    public void CollectImpulses()
    {
        foreach (var (arbiter, encounter, side) in registered)
        {
            ref var data = ref arbiter.Handle.Data;
            uint solved = data.UsageMask;
            encounter.Impulse += side * (Impulse(data.Contact0, solved & 1) + Impulse(data.Contact1, solved & 2)
                + Impulse(data.Contact2, solved & 4) + Impulse(data.Contact3, solved & 8));
        }

        registered.Clear();

        static Vector3 Impulse(in ContactData.Contact contact, uint solved) => solved == 0 ? default : (Vector3)contact.Normal * contact.Impulse;
    }

    private void Consider(Collider own, Collider other, long step)
    {
        if (other.Carrier is { } otherBody && own.Carrier!.IsAttachedTo(otherBody))
            return;

        // Two free bodies must be put to the solver in the same order whichever finds the other, and only once.
        if (other.Carrier is not { IsKinematic: false } || own.Id < other.Id)
            Collide(new Pairing(own, other, step));
        else if (other.Carrier.AwakeInStep != step)
            Collide(new Pairing(other, own, step));
    }

    private void Collide(in Pairing pair)
    {
        var obstacle = pair.Obstacle.Shape;
        var reach = pair.Seen.ToWorld(pair.Mover.Shape.Box);
        if (!reach.Overlaps(obstacle.Box))
            return;

        if (obstacle.Kind == ShapeKind.Triangles)
        {
            triangles.Clear();
            obstacle.CollectTriangles(reach, triangles);
            foreach (int index in triangles)
                CollideWithTriangle(pair, obstacle.TriangleAt(index), index);

            return;
        }

        if (obstacle.Kind == ShapeKind.Box)
        {
            var near = reach.Grown(BoxSurroundings);
            obstacle = obstacle with { Box = new Bounds(Vector3.Max(near.Min, obstacle.Box.Min), Vector3.Min(near.Max, obstacle.Box.Max)) };
        }

        if (pair.Penetrates(obstacle, out var meeting))
            Register(pair, obstacle, AvoidSnag(pair, obstacle, meeting, face: null), feature: 0);
    }

    private void CollideWithTriangle(in Pairing pair, in Triangle triangle, int index)
    {
        var face = triangle.Normal;
        face *= Maths.Sign(Vector3.Dot(face, pair.Seen.ToWorld(pair.Mover.Shape.Box.Center) - triangle.A));
        var deepest = pair.Farthest(-face);
        float depth = Vector3.Dot(face, triangle.A - deepest);
        if (depth < 0)
            return;

        var meeting = new Meeting(deepest + face * depth, deepest, face);
        if ((depth < GrazeOverFace && triangle.Covers(deepest)) || pair.Penetrates(triangle, out meeting))
            Register(pair, triangle, AvoidSnag(pair, triangle, meeting, depth < GrazeOverFace ? face : null), index);
    }

    /// <summary>Of the directions in which the mover barely overlaps the obstacle, picks the one that hinders it least.</summary>
    private static Meeting AvoidSnag<T>(in Pairing pair, in T obstacle, in Meeting meeting, Vector3? face) where T : ISupportMappable
    {
        var velocity = pair.Obstacle.WorldPose.Rotation.Unrotate(pair.VelocityAt(pair.Obstacle.WorldPose.ToWorld(meeting.OnMover)));
        var normal = meeting.Normal;
        if (Vector3.Dot(velocity, normal) > -SnagSpeed)
            return meeting;

        if (face is { } faceNormal && Vector3.Dot(velocity, faceNormal) > Vector3.Dot(velocity, normal))
            normal = faceNormal;

        for (int i = 0; i < 12; i++)
        {
            var axis = Vector3.Zero.WithElement(i % 3, i % 6 < 3 ? 1 : -1);
            var way = i < 6 ? axis : pair.Seen.Rotation.Rotate(axis);
            if (Vector3.Dot(velocity, way) <= Vector3.Dot(velocity, normal) + SnagSpeed || Vector3.Dot(way, meeting.Normal) > 0.7f)
                continue;

            obstacle.SupportMap(way, out var top);
            if (Vector3.Dot((Vector3)top - pair.Farthest(-way), way) < Graze)
                normal = way;
        }

        return meeting with { Normal = normal };
    }

    private void Register<T>(in Pairing pair, in T obstacle, in Meeting meeting, int feature) where T : ISupportMappable
    {
        var (mover, other, frame) = (pair.Mover, pair.Obstacle, pair.Obstacle.WorldPose);
        var normal = frame.Rotation.Rotate(meeting.Normal);
        var encounter = encounters.Note(mover, other, pair.Step, out bool isFirstNote);
        float side = encounter.First == mover ? 1 : -1;
        var point = frame.ToWorld(meeting.OnObstacle);
        if (isFirstNote)
            encounter.RelativeVelocity = -side * pair.VelocityAt(point);

        if (encounter.Points.Count < Encounter.MaxPoints && (isFirstNote || Vector3.DistanceSquared(encounter.Points[^1].Point, point) > 0.25f))
            encounter.Points.Add((point, normal * side));

        ulong obstacleKey = ((ulong)other.Id << 32) + (ulong)feature;
        var obstacleBody = other.Carrier?.Solver ?? solver.NullBody;
        solver.GetOrCreateArbiter(obstacleKey, (ulong)mover.Id, obstacleBody, mover.Carrier!.Solver!, out var arbiter);
        var (first, second) = (mover.Material ?? PhysicsMaterial.Default, other.Material ?? PhysicsMaterial.Default);
        arbiter.Handle.Data.Friction = MathF.Sqrt(first.Friction * second.Friction);
        arbiter.Handle.Data.Restitution = 0;
        registered.Add((arbiter, encounter, side));

        manifold.BuildManifold(
            obstacle, mover.Shape, JQuaternion.Identity, pair.Seen.Rotation, JVector.Zero, pair.Seen.Position,
            meeting.OnObstacle, meeting.OnMover, meeting.Normal);
        for (int i = 0; i < manifold.Count; i++)
            solver.RegisterContact(arbiter, frame.ToWorld(manifold.ManifoldA[i]), frame.ToWorld(manifold.ManifoldB[i]), normal);
    }

    /// <summary>The deepest points of an overlap and the mover's way out, in the obstacle's space.</summary>
    private readonly record struct Meeting(Vector3 OnObstacle, Vector3 OnMover, Vector3 Normal);

    /// <summary>A convex collider on a free body, and what it may have run into. The work is done in the obstacle's space.</summary>
    private readonly record struct Pairing(Collider Mover, Collider Obstacle, long Step)
    {
        /// <summary>The mover's pose in the obstacle's space.</summary>
        public Pose Seen { get; } = Obstacle.WorldPose.Inverse * Mover.WorldPose;

        public Vector3 Farthest(Vector3 direction) => Seen.ToWorld(Mover.Shape.Farthest(Seen.Rotation.Unrotate(direction)));

        /// <summary>The mover's velocity over the obstacle, in the world.</summary>
        public Vector3 VelocityAt(Vector3 point) => Mover.Carrier!.PointVelocity(point) - (Obstacle.Carrier?.PointVelocity(point) ?? default);

        public bool Penetrates<T>(in T obstacle, out Meeting meeting) where T : ISupportMappable
        {
            bool overlaps = NarrowPhase.MprEpa(obstacle, Mover.Shape, Seen.Rotation, Seen.Position, out var a, out var b, out var normal, out _);
            meeting = new Meeting(a, b, normal);
            return overlaps && meeting.Normal.LengthSquared() > 0.5f;
        }
    }
}
