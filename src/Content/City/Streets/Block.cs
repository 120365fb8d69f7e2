namespace ZDRGame.Content.City.Streets;

/// <summary>
/// The ground within one unbroken kerb, and what has been put on it. All that lies outside the city is a block too. The kerb
/// runs with the block on its right.
/// </summary>
internal sealed class Block
{
    /// <summary>Metres that a flyover has climbed where the kerb passes under it.</summary>
    private const float FlyoverClearance = 0.35f;

    private readonly Outline outline;
    private readonly List<Place> taken = [];

    private Block(List<Arm> sides)
    {
        Sides = sides;
        Kerb = new Polyline(sides.SelectMany(side => KerbAlong(side).Points.Concat(CornerAfter(side))));
        outline = new Outline(Kerb.Points.SkipLast(1));
        IsOutside = Kerb.Points.Zip(Kerb.Points.Skip(1), (a, b) => Vector2.Cross(a.OnMap(), b.OnMap())).Sum() > 0;
    }

    /// <summary>The roads around it, each with the block on its right.</summary>
    public IReadOnlyList<Arm> Sides { get; }

    public Polyline Kerb { get; }

    public bool IsOutside { get; }

    public Bounds Bounds => outline.Bounds;

    public District District => CityPlan.DistrictAt(Bounds.Center);

    public bool IsPark => !IsOutside && District == District.Park;

    /// <summary>Finds every block by keeping to the right at each junction until the way closes.</summary>
    public static List<Block> AllOf(RoadNetwork network)
    {
        var (blocks, walked) = (new List<Block>(), new HashSet<Arm>());
        foreach (var first in network.Arms)
        {
            var sides = new List<Arm>();
            for (var side = first; walked.Add(side); side = Next(side))
                sides.Add(side);

            if (sides.Count > 0)
                blocks.Add(new Block(sides));
        }

        return blocks;
    }

    /// <summary>The rounded kerb from the left of a road's mouth to the right of its neighbour's.</summary>
    public static IEnumerable<Vector3> CornerLeftOf(Arm arm) =>
        RoadNetwork.Turn(arm.Opposite.Open.Offset(arm.Road.HalfWidth), arm.Anticlockwise.Open.Offset(arm.Anticlockwise.Road.HalfWidth));

    /// <summary>Metres behind the kerb; negative on the road and beyond it.</summary>
    public float Depth(Vector3 point) => outline.Depth(point) * (IsOutside ? -1 : 1);

    public Vector3 NearestKerb(Vector3 point) => outline.NearestOnEdge(point);

    /// <summary>Keeps buildings and trees off a place, if it is anywhere near.</summary>
    public void Reserve(Place place)
    {
        if ((Bounds.ClosestPoint(place.Centre) - place.Centre).OnMap().Length() < (place.Width + place.Length) / 2 || IsOutside)
            taken.Add(place);
    }

    /// <summary>Reserves a place if it is free and all of it lies that many metres behind the kerb.</summary>
    public bool TryTake(Place place, float setback)
    {
        foreach (var other in taken)
        {
            if (other.Overlaps(place))
                return false;
        }

        foreach (var (right, ahead) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1), (0, 1), (0, -1)])
        {
            if (Depth(place.Point(right * place.Width / 2, ahead * place.Length / 2)) < setback)
                return false;
        }

        taken.Add(place);
        return true;
    }

    // A flyover divides no block: to the kerb it is a short dead end.
    private static Arm Next(Arm side) => Arriving(side).Anticlockwise;

    private static Arm Arriving(Arm side) => side.Road.Kind == RoadKind.Flyover ? side : side.Opposite;

    private static IEnumerable<Vector3> CornerAfter(Arm side) => CornerLeftOf(Arriving(side));

    private static Polyline KerbAlong(Arm side)
    {
        var (line, half) = (side.Open, side.Road.HalfWidth);
        if (side.Road.Kind != RoadKind.Flyover)
            return line.Offset(half);

        float length = 0;
        while (line.PointAt(length).Y < FlyoverClearance)
            length++;

        var (start, end, right) = (line.Start, line.PointAt(length) with { Y = 0 }, line.RightAt(0) * half);
        return new Polyline([start + right, end + right, end - right, start - right]);
    }
}
