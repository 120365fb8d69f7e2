using ZDRGame.Content.City;
using ZDRGame.Content.Levels.Markers;
using ZDRGame.Content.Scenery;

namespace ZDRGame.Content.Levels.Streets;

/// <summary>Turns the steps of a route into a line to drive, the gates along it and the obstacles in its way.</summary>
internal sealed class RouteLayout
{
    /// <summary>Metres from a junction's mouth to the gate that shows the way out of it, and from the finish to the last mouth.</summary>
    private const float GateInset = 9;

    private const float StartInset = 14;

    /// <summary>Metres that a driver takes to change lanes.</summary>
    private const float LaneChange = 20;

    private const float LongestUngatedRoad = 190;
    private const float LongestUngatedShortcut = 75;
    private const float ShortcutGateWidth = 14;
    private const float PointSpacing = 3;

    private readonly List<Leg> legs = [];
    private readonly List<Vector3> points = [];
    private readonly List<Marker> markers = [];
    private readonly List<(Obstacle Obstacle, Arm Arm, float Middle)> obstacles = [];
    private readonly bool endsParked;

    public RouteLayout(IReadOnlyList<RouteStep> steps, bool endsParked)
    {
        this.endsParked = endsParked;
        FindLegs(steps);
        Polyline? before = null;
        foreach (var leg in legs)
        {
            var line = Follow(leg);
            if (before is not null)
                points.AddRange(leg.ReachedBy is { } shortcut ? Cut(before, shortcut, line) : RoadNetwork.Turn(before, line));

            AddGates(leg);
            points.AddRange(line.Points);
            before = line;
        }
    }

    public Polyline Line => new(points);

    /// <summary>Degrees, along the kerb. The line pulls out at once, and a car that followed its first metres would cross the road.</summary>
    public float StartHeading => legs[0].Arm.Open.HeadingAt(StartInset);

    public IReadOnlyList<Marker> Markers => markers;

    /// <summary>Part of it leads over the hills of the park.</summary>
    public bool IsRough => legs.Exists(leg => leg.ReachedBy?.Corners.All(corner => CityPlan.DistrictAt(corner) == District.Park) == true);

    /// <summary>Lays out the obstacles. That is left until the level is played.</summary>
    public Template Obstacles()
    {
        var site = new Site { DetailDistance = 260 };
        foreach (var (obstacle, arm, middle) in obstacles)
            obstacle.Build(new Stretch(site, arm, middle));

        return site.ToTemplate("Obstacles");
    }

    private static float FinishOn(Arm arm) => arm.Open.Length - GateInset;

    private static float KerbsideOn(Arm arm) => arm.Road.HalfWidth - 2.2f;

    private static float OffsetAt(List<(float At, float Right)> keys, float at)
    {
        int next = keys.FindIndex(key => key.At > at);
        return next < 0 ? keys[^1].Right
            : next == 0 ? keys[0].Right
            : float.Lerp(keys[next - 1].Right, keys[next].Right, Maths.SmoothStep(keys[next - 1].At, keys[next].At, at));
    }

    private void FindLegs(IReadOnlyList<RouteStep> steps)
    {
        var (chain, waiting, walked) = (new List<Junction>(), new List<Obstacle>(), 0);
        Shortcut? cut = null;
        foreach (var step in steps)
        {
            switch (step)
            {
                case Obstacle obstacle:
                    waiting.Add(obstacle);
                    break;
                case Shortcut shortcut:
                    (chain, walked, cut) = ([], 0, shortcut);
                    break;
                case RouteStep.Passing passing:
                    chain.Add(passing.Junction);
                    var way = CityPlan.Network.Way([.. chain]);
                    for (; walked < way.Count; walked++, cut = null)
                        legs.Add(new Leg(way[walked], cut, walked == way.Count - 1 ? [.. waiting] : []));

                    waiting.Clear();
                    break;
            }
        }
    }

    // The lane of one road, bent aside wherever an obstacle, the start or a parking bay asks for it.
    private Polyline Follow(Leg leg)
    {
        var (arm, road) = (leg.Arm, leg.Arm.Open);
        bool isFirst = ReferenceEquals(leg, legs[0]), parks = endsParked && ReferenceEquals(leg, legs[^1]);
        var (from, to) = (isFirst ? StartInset : 0, parks ? FinishOn(arm) + 2 : road.Length);
        List<(float At, float Right)> keys = [(from, isFirst ? arm.Road.KerbLaneOffset : arm.Road.LaneOffset)];
        if (isFirst)
            keys.Add((from + 1.5f * LaneChange, arm.Road.LaneOffset));

        foreach (var (index, obstacle) in leg.Obstacles.Index())
        {
            float middle = road.Length * (index + 0.54f) / leg.Obstacles.Length;
            obstacles.Add((obstacle, arm, middle));
            keys.Add((Math.Max(middle + obstacle.Way[0].Ahead - LaneChange, keys[^1].At), keys[^1].Right));
            keys.AddRange(obstacle.Way.Select(point => (middle + point.Ahead, point.Right)));
            keys.Add((Math.Min(keys[^1].At + LaneChange, road.Length), arm.Road.LaneOffset));
        }

        if (parks)
            keys.AddRange([(to - 16 - LaneChange, arm.Road.LaneOffset), (to - 16, KerbsideOn(arm))]);

        int steps = (int)((to - from) / PointSpacing);
        var distances = Enumerable.Range(0, steps + 1).Select(i => float.Lerp(from, to, (float)i / steps));

        // The side is taken over a few metres, or the line would jump at each corner of a curved road.
        Vector3 RightAt(float at) => (road.RightAt(at - 3) + road.RightAt(at) + road.RightAt(at + 3)).Normalized();
        return new Polyline(distances.Select(at => road.PointAt(at) + RightAt(at) * OffsetAt(keys, at)));
    }

    private IEnumerable<Vector3> Cut(Polyline from, Shortcut shortcut, Polyline to)
    {
        const float Straight = 13;
        var flat = Polyline.Rounded([from.End, from.PointAt(from.Length + Straight), .. shortcut.Corners, to.PointAt(-Straight), to.Start],
            PointSpacing);
        var line = new Polyline(flat.Resampled(PointSpacing).Points.Select(CityGround.Settled));
        foreach (float at in Forms.Spread(line.Length, LongestUngatedShortcut))
            markers.Add(Gate.On(line, at, ShortcutGateWidth));

        return line.Points;
    }

    private void AddGates(Leg leg)
    {
        var (arm, road) = (leg.Arm, leg.Arm.Open);
        void AddGate(float at) => markers.Add(Gate.On(road, at, 2 * arm.Road.HalfWidth + 0.6f));

        bool isLast = ReferenceEquals(leg, legs[^1]);
        int shares = (int)MathF.Ceiling(road.Length / LongestUngatedRoad);
        for (int share = ReferenceEquals(leg, legs[0]) ? 1 : 0; share < shares; share++)
            AddGate(GateInset + road.Length * share / shares);

        if (isLast && endsParked)
        {
            var bay = road.PointAt(FinishOn(arm)) + road.RightAt(FinishOn(arm)) * KerbsideOn(arm);
            markers.Add(new ParkingBay(bay, road.HeadingAt(FinishOn(arm))) { Width = 3.8f, Length = 7.5f, Tolerance = new Vector2(0.9f, 1.2f) });
        }
        else if (isLast)
        {
            AddGate(FinishOn(arm));
        }
    }

    private sealed record Leg(Arm Arm, Shortcut? ReachedBy, Obstacle[] Obstacles);
}
