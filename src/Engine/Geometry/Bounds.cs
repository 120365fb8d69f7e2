/*
 * Grows axis-aligned boxes by keeping the lesser minimum and greater maximum, starting from an
 * inverted box that the first finite point replaces. Each operation returns a new value, so
 * callers must keep the result.
 */
namespace ZDRGame.Engine.Geometry;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing: the start for <see cref="Including(Vector3)"/>.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Center => (Min + Max) / 2;

    /// <summary>
    /// Subtracting the inverted limits of an empty box would overflow to negative infinity, hence
    /// the zero.
    /// </summary>
    public Vector3 Size => IsEmpty ? default : Max - Min;

    /// <summary>Half the size.</summary>
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        var bounds = Empty;
        foreach (var point in points)
            bounds = bounds.Including(point);

        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Clamping leaves a point unchanged only if it is within the limits, so the faces count as
    /// inside.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>The box around this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // Its centre and size are zero, so going on would yield a point at the matrix's
        // translation.
        if (IsEmpty)
            return this;

        var (center, half) = (Vector3.Transform(Center, m), Extents);
        // Each row is where a local axis lands; absolute values add up the furthest reach. Half
        // sizes (2, 1, 1) turned 90 degrees about Y give (1, 1, 2).
        var reach = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * half.Z;
        return new Bounds(center - reach, center + reach);
    }
}
