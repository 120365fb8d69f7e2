namespace ZDRGame.Content.City;

/// <summary>The earth tracks over the park's hills, as corners on the map. Each begins and ends at a junction, clear of trees.</summary>
public static class ParkTrails
{
    public static Vector3[] Lake { get; } = By((242, 42), (256, 58), (250, 116), (300, 138), (350, 160), (376, 190), (389, 209));

    public static Vector3[] Meadow { get; } = By((240, 270), (290, 268), (320, 312), (366, 280), (376, 248), (389, 231));

    public static Vector3[] Wood { get; } = By((242, 418), (262, 396), (300, 370), (268, 310), (284, 240), (260, 182), (242, 162));

    public static Vector3[] Ridge { get; } = By((408, 220), (450, 228), (470, 290), (486, 340), (440, 385), (384, 396), (362, 418));

    public static Vector3[] Hill { get; } = By((408, 220), (446, 216), (478, 176), (450, 116), (424, 72), (444, 56), (458, 42));

    internal static Polyline[] Lines { get; } = [.. new[] { Lake, Meadow, Wood, Ridge, Hill }.Select(corners => Polyline.Rounded(corners, 14))];

    /// <summary>Metres on the map from a point to the nearest trail.</summary>
    internal static float DistanceTo(Vector3 point)
    {
        float nearest = float.MaxValue;
        foreach (var line in Lines)
            nearest = Math.Min(nearest, (line.PointAt(line.DistanceNearest(point)) - point).OnMap().Length());

        return nearest;
    }

    private static Vector3[] By(params (float X, float Z)[] corners) => [.. corners.Select(at => new Vector3(at.X, 0, at.Z))];
}
