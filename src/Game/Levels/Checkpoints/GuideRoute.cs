namespace ZDRGame.Game.Levels.Checkpoints;

/// <summary>
/// Keeps track of how far along a level's route a car has come, so that the guide can point along the road to the next
/// checkpoint, and not in a straight line across whatever stands between.
/// </summary>
/// <remarks>
/// The car is sought near where it last was, so a route may cross itself or run back past itself. Only a car that is far
/// from there, one that drove off elsewhere or was put back at the start, is sought again further afield.
/// </remarks>
public sealed class GuideRoute
{
    /// <summary>Metres along the route ahead of the car to point at, at most, so that the arrow turns into a bend before the car does.</summary>
    public const float LookAhead = 30;

    /// <summary>
    /// Metres that the straight line to the place pointed at may pass from the route: about as far as the kerb lies from the
    /// middle of the lane. Beyond, a driver who follows the arrow cuts the corner across the pavement.
    /// </summary>
    private const float Straying = 2;

    /// <summary>Metres ahead that the arrow points at least, so that it never points sideways at the route's nearest point.</summary>
    private const float Nearest = 8;

    /// <summary>Metres behind and ahead of the last place that are searched each frame: far more than a car covers in one.</summary>
    private const float Behind = 10, Ahead = 30;

    /// <summary>Metres from the route beyond which a car is looked for again over more of it.</summary>
    private const float Lost = 15;

    /// <summary>Metres: the route is taken to meet a checkpoint where it first comes this near, at its nearest point soon after.</summary>
    private const float Near = 12;

    private readonly Polyline line;
    private readonly float[] stops;
    private int passed;
    private float along;

    /// <param name="line">On the ground, from the start through every checkpoint in order.</param>
    /// <param name="checkpoints">The middle of each checkpoint, in driving order.</param>
    public GuideRoute(Polyline line, IReadOnlyList<Vector3> checkpoints)
    {
        this.line = line;
        stops = new float[checkpoints.Count];
        float from = 0;
        for (int i = 0; i < stops.Length; i++)
            from = stops[i] = Meets(checkpoints[i], from);
    }

    /// <summary>Metres along the route at which it meets each checkpoint.</summary>
    public IReadOnlyList<float> Stops => stops;

    /// <summary>Metres along the route of the car's last known place.</summary>
    public float Along => along;

    /// <summary>With the number of checkpoints passed so far. After the last one the guide has nothing left to point at.</summary>
    public void Passed(int count) => passed = Math.Clamp(count, 0, stops.Length - 1);

    /// <summary>Finds the car on the route, and the place to point at: ahead along it, but never beyond the next checkpoint.</summary>
    /// <param name="position">The car's, in world space.</param>
    /// <returns>Metres left to the next checkpoint: along the route, and back to it from where the car is.</returns>
    public float Follow(Vector3 position, out Vector3 aim)
    {
        float stop = stops[passed];
        along = line.DistanceNearest(position, along - Behind, Math.Min(along + Ahead, stop));
        float gap = Gap(position, along);
        if (gap > Lost)
            Retrace(position, stop, ref gap);

        aim = line.PointAt(Farthest(stop));
        return stop - along + gap;
    }

    // Along a straight, the look-ahead; into a bend, only as far as the straight line there keeps to the road.
    private float Farthest(float stop)
    {
        float end = Math.Min(along + LookAhead, stop);
        float reach = Math.Min(along + Nearest, end);
        int next = 1;
        while (next < line.Points.Count - 1 && line.DistanceOf(next) <= along)
            next++;

        while (reach < end && KeepsToRoad(next, Math.Min(reach + 1, end)))
            reach = Math.Min(reach + 1, end);

        return reach;
    }

    /// <summary>Whether the route, from the car's place on it to a place further on, keeps near the straight line between.</summary>
    /// <param name="next">The first corner of the route after the car's place.</param>
    private bool KeepsToRoad(int next, float to)
    {
        var (from, end) = (line.PointAt(along).OnMap(), line.PointAt(to).OnMap());
        for (int i = next; i < line.Points.Count - 1 && line.DistanceOf(i) < to; i++)
        {
            if (DistanceToSegment(line.Points[i].OnMap(), from, end) > Straying)
                return false;
        }

        return true;
    }

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var segment = to - from;
        float t = Maths.Clamp01(Vector2.Dot(point - from, segment) / Math.Max(segment.LengthSquared(), 1e-6f));
        return Vector2.Distance(point, from + segment * t);
    }

    // The nearest place since the last checkpoint; or the start, where a car goes back to after a fall. Any other place
    // nearer an earlier pass of the route would lead the car all the way round again.
    private void Retrace(Vector3 position, float stop, ref float gap)
    {
        float stretch = line.DistanceNearest(position, passed > 0 ? stops[passed - 1] : 0, stop);
        if (Gap(position, stretch) < gap)
            (along, gap) = (stretch, Gap(position, stretch));

        float start = line.DistanceNearest(position, 0, Math.Min(Ahead, stop));
        if (Gap(position, start) < Math.Min(gap, Lost))
            (along, gap) = (start, Gap(position, start));
    }

    private float Gap(Vector3 position, float at) => Vector3.Distance(position, line.PointAt(at));

    private float Meets(Vector3 checkpoint, float from)
    {
        float at = from;
        while (at < line.Length && Vector3.Distance(line.PointAt(at), checkpoint) > Near)
            at++;

        return at >= line.Length ? line.DistanceNearest(checkpoint, from, line.Length) : line.DistanceNearest(checkpoint, at, at + 2 * Near);
    }
}
