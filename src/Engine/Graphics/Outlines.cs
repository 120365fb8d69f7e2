namespace ZDRGame.Engine.Graphics;

/// <summary>Flat outlines for <see cref="MeshBuilder"/>.</summary>
public static class Outlines
{
    /// <summary>Anticlockwise from +x.</summary>
    public static Vector2[] Circle(float radius, int segments) =>
        [.. Enumerable.Range(0, segments).Select(i => new Vector2(float.CosPi(2f * i / segments), float.SinPi(2f * i / segments)) * radius)];

    /// <summary>Cuts a clockwise outline into clockwise triangles, by clipping off one corner after another.</summary>
    public static int[] Triangulate(ReadOnlySpan<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        var triangles = new List<int>();
        for (int at = 0, misses = 0; left.Count >= 3; at = (at + 1) % left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

            // An outline that crosses itself may have no clean corner; cutting one anyway lets the loop end.
            if (!IsEar(outline, left, a, b, c) && misses++ < left.Count)
                continue;

            triangles.AddRange([a, b, c]);
            left.RemoveAt(at);
            misses = 0;
        }

        return [.. triangles];
    }

    private static bool IsEar(ReadOnlySpan<Vector2> outline, List<int> left, int first, int second, int third)
    {
        var (a, b, c) = (outline[first], outline[second], outline[third]);
        if (Turn(a, b, c) <= 0)
            return false;

        foreach (int other in left)
        {
            var point = outline[other];
            if (point != a && point != b && point != c && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0)
                return false;
        }

        return true;
    }

    // Positive for a turn to the right.
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.Y - a.Y) * (c.X - a.X) - (b.X - a.X) * (c.Y - a.Y);
}
