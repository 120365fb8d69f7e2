namespace ZDRGame.Content.City;

/// <summary>Roads joined at their junctions, and the lines that lead through them.</summary>
public sealed class RoadNetwork
{
    /// <summary>Metres of kerb that each corner's rounding takes from either road.</summary>
    private const float CornerRounding = 10;

    private const int TurnSteps = 8;

    private readonly Dictionary<Junction, Arm[]> arms;

    public RoadNetwork(IReadOnlyList<Road> roads)
    {
        Roads = roads;
        Arms = [.. roads.SelectMany(Arm.Of)];
        arms = Arms.GroupBy(arm => arm.From).ToDictionary(at => at.Key, at => at.OrderBy(arm => arm.Centre.HeadingAt(0)).ToArray());
        foreach (var fan in arms.Values)
        {
            float widest = fan.Max(arm => arm.Road.HalfWidth);
            for (int i = 0; i < fan.Length; i++)
            {
                fan[i].Clockwise = fan[(i + 1) % fan.Length];
                fan[i].Clockwise.Anticlockwise = fan[i];
                fan[i].Mouth = widest + CornerRounding;
            }
        }
    }

    public IReadOnlyList<Road> Roads { get; }

    public IReadOnlyList<Arm> Arms { get; }

    /// <summary>The roads that leave a junction, clockwise.</summary>
    public IReadOnlyList<Arm> ArmsAt(Junction junction) => arms[junction];

    /// <summary>The curve through a junction from the end of one line to the start of the next, both ends included.</summary>
    public static IEnumerable<Vector3> Turn(Polyline from, Polyline to)
    {
        var (leaving, arriving) = (from.DirectionAt(from.Length).OnMap(), to.DirectionAt(0).OnMap());
        var gap = (to.Start - from.End).OnMap();
        float sine = Vector2.Cross(leaving, arriving);
        float toCorner = Math.Abs(sine) > 0.1f ? Vector2.Cross(gap, arriving) / sine : 0;
        if (toCorner <= 0 || toCorner > gap.Length())
            return [from.End, to.Start];

        return Polyline.Bend(from.End, from.End + new Vector3(leaving.X, 0, leaving.Y) * toCorner, to.Start, TurnSteps);
    }

    /// <summary>The roads past the given junctions in order. Those that are not neighbours are joined by the shortest way.</summary>
    public List<Arm> Way(params ReadOnlySpan<Junction> stops)
    {
        var way = new List<Arm>();
        for (int i = 1; i < stops.Length; i++)
            way.AddRange(ShortestWay(stops[i - 1], stops[i], cameBy: way.LastOrDefault()));

        return way;
    }

    /// <summary>
    /// The line past the given junctions at some offset to the right of each road's centre. It runs from the mouth of the first
    /// junction to the mouth of the last, and closes on itself when those are the same.
    /// </summary>
    public Polyline Line(ReadOnlySpan<Junction> stops, Func<Road, float> offset)
    {
        var way = Way(stops);
        var stretches = way.ConvertAll(arm => arm.Open.Offset(offset(arm.Road)));
        bool loops = way[^1].To == way[0].From && way[^1] != way[0].Opposite;
        var points = new List<Vector3>();
        for (int i = 0; i < stretches.Count; i++)
        {
            points.AddRange(stretches[i].Points);
            if (loops || i + 1 < stretches.Count)
                points.AddRange(Turn(stretches[i], stretches[(i + 1) % stretches.Count]));
        }

        return new Polyline(points);
    }

    // The search is over arms, not junctions, so that it can rule out turning back on the road just driven.
    private List<Arm> ShortestWay(Junction from, Junction to, Arm? cameBy)
    {
        var previous = new Dictionary<Arm, Arm?>();
        var frontier = new PriorityQueue<(Arm Arm, Arm? Previous), float>();
        foreach (var arm in arms[from].Where(arm => arm != cameBy?.Opposite))
            frontier.Enqueue((arm, null), arm.To == to ? 0 : arm.Centre.Length);

        while (frontier.TryDequeue(out var step, out float length))
        {
            if (!previous.TryAdd(step.Arm, step.Previous))
                continue;

            if (step.Arm.To == to)
            {
                var way = new List<Arm>();
                for (var arm = step.Arm; arm != null; arm = previous[arm])
                    way.Insert(0, arm);

                return way;
            }

            foreach (var next in arms[step.Arm.To].Where(next => next != step.Arm.Opposite))
                frontier.Enqueue((next, step.Arm), length + next.Centre.Length);
        }

        throw new ArgumentException($"No road leads from {from} to {to}.");
    }
}
