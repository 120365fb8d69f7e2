using Jitter2.Collision;
using Jitter2.LinearMath;

namespace ZDRGame.Engine.Physics.Shapes;

/// <summary>One face of a collision mesh.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    // A ray down the very edge between two triangles must not slip through both by rounding.
    private const float EdgeTolerance = 1e-4f;

    /// <summary>Of unit length, out of the front.</summary>
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public Vector3 Center => (A + B + C) / 3;

    public Bounds Bounds => BoundsMaths.Between(A, B).Including(C);

    public void SupportMap(in JVector direction, out JVector result) => result = CollisionMesh.Farthest([A, B, C], direction);

    public void GetCenter(out JVector point) => point = Center;

    /// <summary>The distance at which a line meets the front, in lengths of its direction; NaN when it does not.</summary>
    public float Cast(Vector3 origin, Vector3 direction)
    {
        var (ab, ac, fromA) = (B - A, C - A, origin - A);
        var across = Vector3.Cross(direction, ac);
        float facing = Vector3.Dot(ab, across);
        if (facing <= 0)
            return float.NaN;

        var along = Vector3.Cross(fromA, ab);
        float u = Vector3.Dot(fromA, across) / facing;
        float v = Vector3.Dot(direction, along) / facing;
        return u >= -EdgeTolerance && v >= -EdgeTolerance && u + v <= 1 + EdgeTolerance ? Vector3.Dot(ac, along) / facing : float.NaN;
    }

    /// <summary>Whether a point lies straight above or below the face.</summary>
    public bool Covers(Vector3 point) => !float.IsNaN(Cast(point, -Normal));
}
