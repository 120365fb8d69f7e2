namespace ZDRGame.Engine.Navigation;

/// <summary>A convex piece of walkable ground, and the gaps in its edges that lead to others.</summary>
internal sealed class NavPolygon
{
    // In metres: edges this close count as one, and a shorter overlap of two is no passage.
    private const float Tolerance = 0.02f;

    // In metres: edges that differ by more in height are on different levels.
    private const float StepHeight = 0.5f;

    // Turning from x towards z, which puts the inside on the left of each edge as Vector2.Cross sees it.
    private readonly Vector3[] corners;
    private readonly Vector3 normal;

    public NavPolygon(IEnumerable<Vector3> outline)
    {
        corners = [.. outline];
        for (int i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);

        if (Math.Abs(normal.Y) < Tolerance * Tolerance)
            throw new ArgumentException("A walkable polygon must cover some ground.");

        if (normal.Y > 0)
            Array.Reverse(corners);

        Bounds = Bounds.Of(corners);
    }

    public Bounds Bounds { get; }

    public List<Portal> Portals { get; } = [];

    /// <summary>The point of the polygon straight above or below a position, or else the nearest on its rim.</summary>
    public Vector3 Nearest(Vector3 position)
    {
        var (nearest, least) = (position, float.MaxValue);
        for (int i = 0; i < corners.Length; i++)
        {
            var (a, b) = Edge(i);
            if (Vector2.Cross((b - a).OnMap(), (position - a).OnMap()) >= 0)
                continue;

            var onEdge = Vectors.Lerp(a, b, Along(a, b, position));
            float distance = (onEdge - position).OnMap().LengthSquared();
            if (distance < least)
                (nearest, least) = (onEdge, distance);
        }

        return nearest with { Y = nearest.Y - Vector3.Dot(nearest - corners[0], normal) / normal.Y };
    }

    /// <summary>Opens a portal each way wherever an edge runs along one of the other polygon's.</summary>
    public void Join(NavPolygon other)
    {
        if (Vector2.GreaterThanAny(Bounds.Min.OnMap() - new Vector2(Tolerance), other.Bounds.Max.OnMap())
            || Vector2.GreaterThanAny(other.Bounds.Min.OnMap() - new Vector2(Tolerance), Bounds.Max.OnMap()))
        {
            return;
        }

        for (int i = 0; i < corners.Length; i++)
        {
            for (int k = 0; k < other.corners.Length; k++)
                JoinEdges(Edge(i), other.Edge(k), other);
        }
    }

    private static float Along(Vector3 a, Vector3 b, Vector3 point) =>
        Vector2.Dot((point - a).OnMap(), (b - a).OnMap()) / (b - a).OnMap().LengthSquared();

    private (Vector3 A, Vector3 B) Edge(int index) => (corners[index], corners[(index + 1) % corners.Length]);

    private void JoinEdges((Vector3 A, Vector3 B) own, (Vector3 A, Vector3 B) facing, NavPolygon other)
    {
        // A neighbour's edge runs the other way.
        var (from, to) = (Along(own.A, own.B, facing.B), Along(own.A, own.B, facing.A));
        if (!LiesAt(from, facing.B) || !LiesAt(to, facing.A))
            return;

        var (right, left) = (Vectors.Lerp(own.A, own.B, from), Vectors.Lerp(own.A, own.B, to));
        if (from >= to || Vector3.Distance(left, right) < Tolerance)
            return;

        Portals.Add(new Portal(left, right, other));
        other.Portals.Add(new Portal(right, left, this));

        bool LiesAt(float share, Vector3 point)
        {
            var off = point - Vector3.Lerp(own.A, own.B, share);
            return off.OnMap().Length() < Tolerance && Math.Abs(off.Y) < StepHeight;
        }
    }
}
