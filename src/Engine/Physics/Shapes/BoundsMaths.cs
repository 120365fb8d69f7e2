namespace ZDRGame.Engine.Physics.Shapes;

/// <summary>What collision detection asks of boxes.</summary>
internal static class BoundsMaths
{
    public static bool Overlaps(this in Bounds a, in Bounds b) =>
        Vector3.LessThanOrEqualAll(a.Min, b.Max) && Vector3.LessThanOrEqualAll(b.Min, a.Max);

    public static bool Encloses(this in Bounds outer, in Bounds inner) =>
        Vector3.LessThanOrEqualAll(outer.Min, inner.Min) && Vector3.LessThanOrEqualAll(inner.Max, outer.Max);

    public static Bounds Grown(this in Bounds bounds, float margin) => new(bounds.Min - new Vector3(margin), bounds.Max + new Vector3(margin));

    public static Bounds Swept(this in Bounds bounds, Vector3 travel) => bounds.Including(new Bounds(bounds.Min + travel, bounds.Max + travel));

    public static Bounds Between(Vector3 a, Vector3 b) => new(Vector3.Min(a, b), Vector3.Max(a, b));

    /// <summary>One over each component of a ray's direction, kept finite so that a ray along a face of a box gives no NaN.</summary>
    public static Vector3 Reciprocal(Vector3 direction) =>
        Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(1e-20f)), direction);

    /// <summary>The distances at which a line enters and leaves the box; it misses when they are crossed.</summary>
    public static (float Enter, float Leave) Cross(this in Bounds bounds, Vector3 origin, Vector3 reciprocal)
    {
        var (toMin, toMax) = ((bounds.Min - origin) * reciprocal, (bounds.Max - origin) * reciprocal);
        var (near, far) = (Vector3.MinNative(toMin, toMax), Vector3.MaxNative(toMin, toMax));
        return (float.MaxNative(near.X, float.MaxNative(near.Y, near.Z)), float.MinNative(far.X, float.MinNative(far.Y, far.Z)));
    }

    public static int LargestAxis(Vector3 v) => v.X >= v.Y && v.X >= v.Z ? 0 : v.Y >= v.Z ? 1 : 2;
}
