using Jitter2.Collision;
using Jitter2.LinearMath;

namespace ZDRGame.Engine.Physics.Shapes;

/// <summary>A collider's geometry about its object's origin, with the object's scale applied.</summary>
/// <param name="Kind">Which of the other members count.</param>
/// <param name="Box">The box itself, or the box around the shape.</param>
/// <param name="Mesh">The source of a hull or of triangles.</param>
/// <param name="Scale">What the mesh is stretched by.</param>
internal readonly record struct Shape(ShapeKind Kind, Bounds Box, CollisionMesh? Mesh = null, Vector3 Scale = default) : ISupportMappable
{
    public float Radius => (Box.Max.X - Box.Min.X) / 2;

    public static Shape OfMesh(Mesh? mesh, bool convex, Vector3 scale)
    {
        if (mesh is null || (convex ? mesh.VertexCount : mesh.TriangleCount) == 0 || scale.X * scale.Y * scale.Z == 0)
            return default;

        var source = CollisionMesh.Of(mesh);
        source.Prepare(convex);
        var box = BoundsMaths.Between(mesh.Bounds.Min * scale, mesh.Bounds.Max * scale);
        return new Shape(convex ? ShapeKind.Hull : ShapeKind.Triangles, box, source, scale);
    }

    /// <summary>The point of a convex shape that lies farthest along a direction.</summary>
    public Vector3 Farthest(Vector3 direction) => Kind switch
    {
        ShapeKind.Box => Vector3.ConditionalSelect(Vector3.LessThan(direction, Vector3.Zero), Box.Min, Box.Max),
        ShapeKind.Sphere => Box.Center + direction * (Radius / MathF.Sqrt(direction.LengthSquared() + 1e-30f)),
        _ => CollisionMesh.Farthest(Mesh!.Hull, direction * Scale) * Scale,
    };

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = Kind == ShapeKind.Hull ? Mesh!.HullCenter * Scale : Box.Center;

    /// <summary>Casts a ray in the shape's own space. One that starts inside misses.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal)
    {
        (distance, normal) = Kind switch
        {
            ShapeKind.Box => CastAtBox(origin, direction),
            ShapeKind.Sphere => CastAtSphere(origin, direction),
            ShapeKind.Hull => CastAtHull(origin, direction),
            ShapeKind.Triangles => CastAtTriangles(origin, direction, reach),
            _ => default,
        };
        return distance > 0 && distance <= reach;
    }

    /// <summary>Adds the triangles that may reach into a box of the shape's own space.</summary>
    public void CollectTriangles(in Bounds box, List<int> found) =>
        Mesh!.Tree.Collect(BoundsMaths.Between(box.Min / Scale, box.Max / Scale), found);

    public Triangle TriangleAt(int index)
    {
        var (a, b, c) = Mesh!.Tree[index];
        return new Triangle(a * Scale, b * Scale, c * Scale);
    }

    private (float, Vector3) CastAtBox(Vector3 origin, Vector3 direction)
    {
        var reciprocal = BoundsMaths.Reciprocal(direction);
        var (enter, leave) = Box.Cross(origin, reciprocal);
        if (enter > leave)
            return default;

        int axis = BoundsMaths.LargestAxis(Vector3.Min((Box.Min - origin) * reciprocal, (Box.Max - origin) * reciprocal));
        return (enter, Vector3.Zero.WithElement(axis, -Maths.Sign(direction[axis])));
    }

    private (float, Vector3) CastAtSphere(Vector3 origin, Vector3 direction)
    {
        var toCenter = Box.Center - origin;
        float along = Vector3.Dot(toCenter, direction);
        float halfChordSquared = Radius * Radius - (toCenter - direction * along).LengthSquared();
        if (halfChordSquared < 0)
            return default;

        float distance = along - MathF.Sqrt(halfChordSquared);
        return (distance, (direction * distance - toCenter).Normalized());
    }

    private (float, Vector3) CastAtHull(Vector3 origin, Vector3 direction) =>
        NarrowPhase.RayCast(this, origin, direction, out float distance, out var normal) ? (distance, normal) : default((float, Vector3));

    private (float, Vector3) CastAtTriangles(Vector3 origin, Vector3 direction, float reach)
    {
        int index = Mesh!.Tree.Cast(origin / Scale, direction / Scale, ref reach);
        return index < 0 ? default : (reach, Vector3.Normalize(Mesh.Tree[index].Normal / Scale));
    }
}
