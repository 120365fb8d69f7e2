namespace ZDRGame.Engine.Geometry;

/// <summary>A line through points, measured in metres along itself. "Right" is level and seen in the direction of travel.</summary>
public sealed class Polyline
{
    private const float SamePoint = 0.01f;

    private readonly Vector3[] points;
    private readonly float[] distances;

    /// <summary>Repeated points are dropped; at least two must remain.</summary>
    public Polyline(IEnumerable<Vector3> through)
    {
        var kept = new List<Vector3>();
        foreach (var point in through)
        {
            if (kept.Count == 0 || Vector3.Distance(kept[^1], point) > SamePoint)
                kept.Add(point);
        }

        if (kept.Count < 2)
            throw new ArgumentException("A line needs two different points.", nameof(through));

        points = [.. kept];
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public IReadOnlyList<Vector3> Points => points;

    public float Length => distances[^1];

    public Vector3 Start => points[0];

    public Vector3 End => points[^1];

    public bool IsClosed => Vector3.Distance(Start, End) <= SamePoint;

    /// <summary>
    /// A smooth line from the first point to the last that cuts the corners between: each bend runs from the middle of one leg
    /// to the middle of the next, in steps of about <paramref name="step"/> metres.
    /// </summary>
    public static Polyline Rounded(IReadOnlyList<Vector3> corners, float step)
    {
        var line = new List<Vector3> { corners[0] };
        for (int i = 1; i < corners.Count - 1; i++)
        {
            var (from, to) = ((corners[i - 1] + corners[i]) / 2, (corners[i] + corners[i + 1]) / 2);
            float reach = Vector3.Distance(from, corners[i]) + Vector3.Distance(corners[i], to);
            line.AddRange(Bend(from, corners[i], to, (int)MathF.Ceiling(reach / step)));
        }

        line.Add(corners[^1]);
        return new Polyline(line);
    }

    /// <summary>The points of a curve that leaves towards a corner and arrives from it, both ends included.</summary>
    public static IEnumerable<Vector3> Bend(Vector3 from, Vector3 corner, Vector3 to, int steps)
    {
        for (int i = 0; i <= steps; i++)
        {
            float t = (float)i / steps;
            yield return Vector3.Lerp(Vector3.Lerp(from, corner, t), Vector3.Lerp(corner, to, t), t);
        }
    }

    /// <summary>How far along the line one of its points lies.</summary>
    public float DistanceOf(int index) => distances[index];

    /// <summary>Beyond either end the line goes straight on.</summary>
    public Vector3 PointAt(float distance)
    {
        int leg = LegAt(distance);
        return Vector3.Lerp(points[leg], points[leg + 1], (distance - distances[leg]) / (distances[leg + 1] - distances[leg]));
    }

    public Vector3 DirectionAt(float distance) => (PointAt(distance + 0.5f) - PointAt(distance - 0.5f)).Normalized();

    public Vector3 RightAt(float distance) => RightOf(DirectionAt(distance));

    /// <summary>The yaw of travel in degrees: 0 along z, 90 along x.</summary>
    public float HeadingAt(float distance) => Vectors.Heading(DirectionAt(distance));

    /// <summary>How far along the line its nearest point to a position lies.</summary>
    public float DistanceNearest(Vector3 position) => DistanceNearest(position, 0, Length);

    /// <summary>
    /// How far along the line its nearest point to a position lies, of those between two distances in metres. Looking near
    /// a known place keeps a line that crosses or runs back past itself from being matched to the wrong pass.
    /// </summary>
    public float DistanceNearest(Vector3 position, float from, float to)
    {
        from = Math.Clamp(from, 0, Length);
        to = Math.Clamp(to, from, Length);
        var (best, bestGap) = (from, float.MaxValue);
        for (int i = LegAt(from); i < points.Length - 1 && distances[i] <= to; i++)
        {
            var leg = points[i + 1] - points[i];
            float t = Maths.Clamp01(Vector3.Dot(position - points[i], leg) / leg.LengthSquared());
            float along = Math.Clamp(float.Lerp(distances[i], distances[i + 1], t), from, to);
            var nearest = Vector3.Lerp(points[i], points[i + 1], (along - distances[i]) / (distances[i + 1] - distances[i]));
            float gap = Vector3.DistanceSquared(position, nearest);
            if (gap < bestGap)
                (best, bestGap) = (along, gap);
        }

        return best;
    }

    public Polyline Reversed() => new(Enumerable.Reverse(points));

    /// <summary>The stretch between two distances.</summary>
    public Polyline Slice(float from, float to) =>
        new([PointAt(from), .. points.Where((_, i) => distances[i] > from + 0.25f && distances[i] < to - 0.25f), PointAt(to)]);

    /// <summary>The parallel line that many metres to the right, or to the left when negative.</summary>
    public Polyline Offset(float right) => new(points.Select((point, i) => point + MitreAt(i) * right));

    /// <summary>Evenly spaced points, no further apart than <paramref name="spacing"/>.</summary>
    public Polyline Resampled(float spacing)
    {
        int legs = (int)MathF.Ceiling(Length / spacing);
        return new Polyline(Enumerable.Range(0, legs + 1).Select(i => PointAt(Length * i / legs)));
    }

    /// <summary>The step from one of the points that leads one metre to the right of both legs that meet there.</summary>
    public Vector3 MitreAt(int index)
    {
        int last = points.Length - 2;
        int before = index > 0 ? index - 1 : IsClosed ? last : 0;
        int after = index <= last ? index : IsClosed ? 0 : last;
        var (a, b) = (RightOf(points[before + 1] - points[before]), RightOf(points[after + 1] - points[after]));
        return (a + b) / Math.Max(1 + Vector3.Dot(a, b), 0.25f);
    }

    private static Vector3 RightOf(Vector3 direction) => new Vector3(direction.Z, 0, -direction.X).Normalized();

    private int LegAt(float distance)
    {
        int found = Array.BinarySearch(distances, distance);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, points.Length - 2);
    }
}
