namespace ZDRGame.Content.Scenery.Buildings;

/// <summary>The outline of a building on the map, as (x, z) corners that run anticlockwise.</summary>
public sealed record Footprint(Vector2[] Corners)
{
    /// <summary>Each wall's ends, as somebody who faces it from outside sees them.</summary>
    public IEnumerable<(Vector3 Left, Vector3 Right)> Walls =>
        Corners.Select((corner, i) => (Raised(corner, 0), Raised(Corners[(i + 1) % Corners.Length], 0)));

    /// <summary>Its walls are the back, the right, the front (+z) and the left, in that order.</summary>
    public static Footprint Rectangle(float width, float depth) =>
        new([new(-width / 2, -depth / 2), new(width / 2, -depth / 2), new(width / 2, depth / 2), new(-width / 2, depth / 2)]);

    /// <summary>A rectangle with its corners cut off.</summary>
    public static Footprint Chamfered(float width, float depth, float cut)
    {
        var (x, z) = (width / 2, depth / 2);
        return new([new(cut - x, -z), new(x - cut, -z), new(x, cut - z), new(x, z - cut), new(x - cut, z), new(cut - x, z),
            new(-x, z - cut), new(-x, cut - z)]);
    }

    public static Footprint Oval(float width, float depth, int sides = 16) =>
        new([.. Outlines.Circle(0.5f, sides).Select(corner => corner * new Vector2(width, depth))]);

    public Footprint Moved(float x, float z) => new([.. Corners.Select(corner => corner + new Vector2(x, z))]);

    /// <summary>That many metres larger all round. For footprints that are centred on the origin.</summary>
    public Footprint Grown(float metres)
    {
        var half = Corners.Aggregate(Vector2.Max);
        return new([.. Corners.Select(corner => corner * (half + new Vector2(metres)) / half)]);
    }

    /// <summary>The corners at a height, clockwise: a polygon that faces up.</summary>
    public Vector3[] At(float height) => [.. Enumerable.Reverse(Corners).Select(corner => Raised(corner, height))];

    private static Vector3 Raised(Vector2 corner, float height) => new(corner.X, height, corner.Y);
}
