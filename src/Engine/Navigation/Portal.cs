namespace ZDRGame.Engine.Navigation;

/// <summary>The stretch of edge through which one polygon leads into the next, with its ends as seen when going through.</summary>
internal readonly record struct Portal(Vector3 Left, Vector3 Right, NavPolygon To)
{
    /// <summary>Whether a point lies on the portal, seen from above.</summary>
    public bool Holds(Vector3 point) => (Crossing(point, point) - point).OnMap().Length() < 1e-3f;

    /// <summary>Where the way from one point to another would best pass through.</summary>
    public Vector3 Crossing(Vector3 from, Vector3 to)
    {
        var span = (Right - Left).OnMap();
        var (start, end) = ((from - Left).OnMap(), (to - Left).OnMap());
        var (startOff, endOff) = (Math.Abs(Vector2.Cross(span, start)), Math.Abs(Vector2.Cross(span, end)));
        var crossing = Vector2.Lerp(start, end, Maths.InverseLerp(0, startOff + endOff, startOff));
        return Vectors.Lerp(Left, Right, Vector2.Dot(crossing, span) / span.LengthSquared());
    }
}
