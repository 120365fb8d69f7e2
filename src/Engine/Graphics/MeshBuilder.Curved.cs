namespace ZDRGame.Engine.Graphics;

// Shapes with smooth surfaces. All of them are lofts.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// A smooth skin over rows of equally many points. It faces a viewer who sees each row run left to right and the rows follow
    /// upwards: a road whose rows run along +x and follow along +z faces up. Give a point or a row twice for a sharp crease there.
    /// </summary>
    /// <param name="rows">The cross-sections.</param>
    /// <param name="closed">Joins each row's last point to its first.</param>
    /// <param name="flip">Faces the other way.</param>
    /// <param name="uv">Stretched over the whole skin. Without it, uvs go by size: u along a row, v from row to row.</param>
    /// <param name="materialAt">The material of the quad after (row, column), or null to leave a hole.</param>
    /// <param name="colorAt">The vertex colour at (row, column).</param>
    public MeshBuilder Loft(
        IReadOnlyList<IReadOnlyList<Vector3>> rows, bool closed = false, bool flip = false, UvRect? uv = null,
        Func<int, int, Material?>? materialAt = null, Func<int, int, Color>? colorAt = null)
    {
        int columns = rows[0].Count + (closed ? 1 : 0);
        int first = vertices.Count;
        AddLoftVertices(rows, closed, flip, uv, colorAt);

        var firstSlot = slot;
        for (int row = 0; row < rows.Count - 1; row++)
        {
            for (int column = 0; column < columns - 1; column++)
            {
                if (materialAt is not null)
                {
                    if (materialAt(row, column) is not { } material)
                        continue;

                    slot = SlotFor(material);
                }

                int corner = first + row * columns + column;
                AddQuad(corner, corner + (flip ? 1 : columns), corner + columns + 1, corner + (flip ? columns : 1));
            }
        }

        slot = firstSlot;
        return this;
    }

    /// <summary>A loft through the points of a function of (u, v), both 0..1. It faces a viewer who sees u run right and v up.</summary>
    public MeshBuilder Grid(int columns, int rows, Func<float, float, Vector3> pointAt, bool flip = false, UvRect? uv = null) =>
        Loft(Sample(rows + 1, row => Sample(columns + 1, column => pointAt((float)column / columns, (float)row / rows))), false, flip, uv);

    /// <summary>
    /// Turns a profile of (radius, height) points about the y axis. Where the profile runs upwards it faces outwards; where it
    /// runs towards the axis, up. Give a point twice for a sharp edge.
    /// </summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int segments = 16, UvRect? uv = null)
    {
        var circle = Outlines.Circle(1, segments);
        var rings = Sample(profile.Count, i => Array.ConvertAll(circle, at => new Vector3(at.X * profile[i].X, profile[i].Y, at.Y * profile[i].X)));
        return Loft(rings, closed: true, uv: uv);
    }

    /// <summary>Between two points; with an <paramref name="endRadius"/>, a cone.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int segments = 12, float? endRadius = null, bool caps = true)
    {
        var (start, end) = (new Vector2(radius, 0), new Vector2(endRadius ?? radius, Vector3.Distance(from, to)));
        using (Push(from, Rotations.FromTo(Vector3.UnitY, to - from)))
        {
            Lathe([start, end], segments);
            if (!caps)
                return this;

            var circle = Outlines.Circle(1, segments);
            Polygon([.. circle.Select(at => new Vector3(at.X * start.X, 0, at.Y * start.X))]);
            return Polygon([.. circle.Select(at => new Vector3(at.X * end.X, end.Y, -at.Y * end.X))]);
        }
    }

    public MeshBuilder Sphere(Vector3 center, float radius, int segments = 12) => Ellipsoid(center, new Vector3(radius), segments);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int segments = 12)
    {
        int rings = Math.Max(segments / 2, 2);
        var profile = Sample(rings + 1, i => new Vector2(float.SinPi((float)i / rings), -float.CosPi((float)i / rings)));
        using (Push(center, Quaternion.Identity, radii))
            return Lathe(profile, segments, UvRect.Whole);
    }

    /// <summary>
    /// Carries a profile of (right, up) points along a path, upright. A profile that runs left to right faces up, so a closed one
    /// runs clockwise. Give a point twice for a sharp edge. A path that ends where it began is joined up.
    /// </summary>
    public MeshBuilder Sweep(IReadOnlyList<Vector2> profile, IReadOnlyList<Vector3> path, bool closed = false, bool caps = false)
    {
        bool loops = path.Count > 2 && path[0] == path[^1];
        var frames = new (Vector3, Quaternion)[path.Count];
        var up = Vector3.UnitY;
        for (int i = 0; i < path.Count; i++)
        {
            var before = i > 0 ? path[i - 1] : loops ? path[^2] : path[i];
            var after = i < path.Count - 1 ? path[i + 1] : loops ? path[1] : path[i];
            var forward = ((path[i] - before).Normalized() + (after - path[i]).Normalized()).Normalized();

            // On a steep stretch "upright" means nothing, so the profile keeps the roll that it came with.
            bool isUpright = Math.Abs(forward.Y) < 0.7f && up.Y > 0.5f;
            var rotation = Rotations.Look(forward, isUpright ? Vector3.UnitY : up);
            up = rotation.Rotate(Vector3.UnitY);
            frames[i] = (path[i], rotation);
        }

        return Sweep(profile, frames, closed, caps);
    }

    /// <summary>As the other sweep, with the profile's pose given at each step: a banked track.</summary>
    public MeshBuilder Sweep(
        IReadOnlyList<Vector2> profile, IReadOnlyList<(Vector3 Position, Quaternion Rotation)> path, bool closed = false, bool caps = false)
    {
        var rows = Sample(path.Count, i => Sample(profile.Count, j => path[i].Position + path[i].Rotation.Rotate(new Vector3(profile[j], 0))));
        Loft(rows, closed);
        return caps ? Polygon([.. rows[0].Distinct()]).Polygon([.. rows[^1].Distinct().Reverse()]) : this;
    }

    /// <summary>A round pipe along a path.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int segments = 8, bool caps = false) =>
        Sweep([.. Enumerable.Reverse(Outlines.Circle(radius, segments))], path, closed: true, caps);

    private static T[] Sample<T>(int count, Func<int, T> at) => [.. Enumerable.Range(0, count).Select(at)];

    private void AddLoftVertices(
        IReadOnlyList<IReadOnlyList<Vector3>> rows, bool closed, bool flip, UvRect? uv, Func<int, int, Color>? colorAt)
    {
        int count = rows[0].Count;
        int columns = count + (closed ? 1 : 0);
        float along = 0;
        for (int row = 0; row < rows.Count; row++)
        {
            if (row > 0)
                along += Enumerable.Range(0, count).Average(i => Vector3.Distance(rows[row][i], rows[row - 1][i]));

            float across = 0;
            for (int column = 0; column < columns; column++)
            {
                int index = column % count;
                across += column > 0 ? Vector3.Distance(rows[row][index], rows[row][column - 1]) : 0;
                var normal = LoftNormal(rows, row, index, closed);
                var mapped = uv?.At(column / (columns - 1f), row / (rows.Count - 1f)) ?? new Vector2(across, along) * UvScale;
                AddVertex(rows[row][index], flip ? -normal : normal, mapped, colorAt?.Invoke(row, index));
            }
        }
    }

    // A doubled point adds nothing to its twin's tangent, which is what makes a crease.
    private static Vector3 LoftNormal(IReadOnlyList<IReadOnlyList<Vector3>> rows, int row, int column, bool closed)
    {
        var (below, above) = (rows[Math.Max(row - 1, 0)], rows[Math.Min(row + 1, rows.Count - 1)]);
        var point = rows[row][column];
        var upward = (point - below[column]).Normalized() + (above[column] - point).Normalized();
        var rightward = Across(rows[row]);

        // A row that is shrunk to a point has no direction of its own.
        if (rightward == Vector3.Zero)
            rightward = Across(below) + Across(above);

        return Vector3.Cross(upward, rightward);

        Vector3 Across(IReadOnlyList<Vector3> points)
        {
            int count = points.Count;
            int left = closed ? (column + count - 1) % count : Math.Max(column - 1, 0);
            int right = closed ? (column + 1) % count : Math.Min(column + 1, count - 1);
            return (points[column] - points[left]).Normalized() + (points[right] - points[column]).Normalized();
        }
    }
}
