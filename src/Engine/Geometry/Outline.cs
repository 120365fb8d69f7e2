namespace ZDRGame.Engine.Geometry;

/// <summary>An area of ground within a closed line, seen from above. Heights are carried along but never tested.</summary>
public sealed class Outline
{
    private readonly Vector3[] corners;

    /// <summary>The corners run clockwise, and the first is not repeated.</summary>
    public Outline(IEnumerable<Vector3> corners)
    {
        this.corners = [.. corners];
        Bounds = Bounds.Of(this.corners);
    }

    public Bounds Bounds { get; }

    public bool Contains(Vector3 point)
    {
        bool inside = false;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            var (a, b) = (corners[i], corners[j]);
            if (a.Z > point.Z != b.Z > point.Z && point.X < a.X + (b.X - a.X) * (point.Z - a.Z) / (b.Z - a.Z))
                inside = !inside;
        }

        return inside;
    }

    /// <summary>The point of the edge that is nearest on the map, at the edge's height.</summary>
    public Vector3 NearestOnEdge(Vector3 point)
    {
        var (nearest, nearestGap) = (corners[0], float.MaxValue);
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            var (a, b) = (corners[j], corners[i]);
            float alongX = b.X - a.X, alongZ = b.Z - a.Z, toX = point.X - a.X, toZ = point.Z - a.Z;
            float t = Maths.Clamp01((toX * alongX + toZ * alongZ) / (alongX * alongX + alongZ * alongZ));
            float gapX = toX - alongX * t, gapZ = toZ - alongZ * t;
            if (gapX * gapX + gapZ * gapZ < nearestGap)
                (nearest, nearestGap) = (Vector3.Lerp(a, b, t), gapX * gapX + gapZ * gapZ);
        }

        return nearest;
    }

    /// <summary>Metres from the edge: positive inside, negative outside.</summary>
    public float Depth(Vector3 point) => (NearestOnEdge(point) - point).OnMap().Length() * (Contains(point) ? 1 : -1);
}
