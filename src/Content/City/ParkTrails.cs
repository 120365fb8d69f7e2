namespace ZDRGame.Content.City;

/// <summary>The earth tracks over the park's hills, as corners on the map. Each begins and ends at a junction, clear of trees.</summary>
public static class ParkTrails
{
    private const float Reach = 8;

    public static Vector3[] Lake { get; } = By((242, 42), (256, 58), (250, 116), (300, 138), (350, 160), (376, 190), (389, 209));

    public static Vector3[] Meadow { get; } = By((240, 270), (290, 268), (320, 312), (366, 280), (376, 248), (389, 231));

    public static Vector3[] Wood { get; } = By((242, 418), (262, 396), (300, 370), (268, 310), (284, 240), (260, 182), (242, 162));

    public static Vector3[] Ridge { get; } = By((408, 220), (450, 228), (470, 290), (486, 340), (440, 385), (384, 396), (362, 418));

    public static Vector3[] Hill { get; } = By((408, 220), (446, 216), (470, 176), (446, 120), (438, 66), (458, 42));

    // Looking a point up among the marks of its own square is what makes painting the whole park quick.
    private static ILookup<(int, int), Vector2> Marks { get; } = new[] { Lake, Meadow, Wood, Ridge, Hill }
        .SelectMany(corners => Polyline.Rounded(corners, 4).Resampled(2).Points)
        .SelectMany(point =>
            Enumerable.Range(0, 9).Select(i => (Square: SquareOf(point + new Vector3(i % 3 - 1, 0, i / 3 - 1) * Reach), Mark: point.OnMap())))
        .ToLookup(each => each.Square, each => each.Mark);

    /// <summary>Metres on the map from a point to the nearest trail, but no more than <see cref="Reach"/>.</summary>
    internal static float DistanceTo(Vector3 point)
    {
        float nearest = Reach;
        foreach (var mark in Marks[SquareOf(point)])
            nearest = Math.Min(nearest, Vector2.Distance(mark, point.OnMap()));

        return nearest;
    }

    private static (int, int) SquareOf(Vector3 point) => ((int)(point.X / Reach), (int)(point.Z / Reach));

    private static Vector3[] By(params (float X, float Z)[] corners) => [.. corners.Select(at => new Vector3(at.X, 0, at.Z))];
}
