namespace ZDRGame.Engine.Graphics;

// Shapes with flat faces.
public sealed partial class MeshBuilder
{
    // Each face's outward and upward direction, in the order of BoxFaces.
    private static readonly (Vector3 Normal, Vector3 Up)[] boxFaces =
    [
        (-Vector3.UnitX, Vector3.UnitY), (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitY, Vector3.UnitZ),
        (Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitZ, Vector3.UnitY), (Vector3.UnitZ, Vector3.UnitY),
    ];

    /// <summary>Clockwise, with uvs by size.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => Polygon([a, b, c]);

    /// <summary>Corners as the viewer sees them. Without <paramref name="uv"/>, uvs go by size from the bottom left.</summary>
    public MeshBuilder Quad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, UvRect? uv = null)
    {
        var normal = Vector3.Cross(topRight - bottomLeft, bottomRight - topLeft);
        var area = uv ?? new UvRect(0, 0, (bottomRight - bottomLeft).Length() * UvScale, (topLeft - bottomLeft).Length() * UvScale);
        AddQuad(
            AddVertex(bottomLeft, normal, area.At(0, 0)), AddVertex(topLeft, normal, area.At(0, 1)),
            AddVertex(topRight, normal, area.At(1, 1)), AddVertex(bottomRight, normal, area.At(1, 0)));
        return this;
    }

    /// <summary>A rectangle that faces along <paramref name="normal"/> and shows the whole texture, or a part: a sign, a plate.</summary>
    public MeshBuilder Panel(Vector3 center, Vector2 size, Vector3 normal, UvRect? uv = null)
    {
        var (right, up) = FaceAxes(normal);
        (right, up) = (right * size.X / 2, up * size.Y / 2);
        return Quad(center - right - up, center - right + up, center + right + up, center + right - up, uv ?? UvRect.Whole);
    }

    /// <summary>A level rectangle that faces up. Its uvs come from x and z, so that neighbours join without a seam.</summary>
    public MeshBuilder Ground(Vector3 center, Vector2 size)
    {
        var (min, max) = (new Vector2(center.X, center.Z) - size / 2, new Vector2(center.X, center.Z) + size / 2);
        return Quad(
            new(min.X, center.Y, min.Y), new(min.X, center.Y, max.Y), new(max.X, center.Y, max.Y), new(max.X, center.Y, min.Y),
            new UvRect(min.X * UvScale, min.Y * UvScale, max.X * UvScale, max.Y * UvScale));
    }

    /// <summary>A flat outline, convex or not, clockwise. Its uvs come from its position in its plane.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);

        if (normal.LengthSquared() < 1e-24f)
            return this;

        var (right, up) = FaceAxes(Vector3.Normalize(normal));
        var flat = new Vector2[corners.Length];
        int first = vertices.Count;
        for (int i = 0; i < corners.Length; i++)
        {
            flat[i] = new Vector2(Vector3.Dot(corners[i], right), Vector3.Dot(corners[i], up));
            AddVertex(corners[i], normal, flat[i] * UvScale);
        }

        AppendIndices(Outlines.Triangulate(flat), first);
        return this;
    }

    /// <summary>Without <paramref name="uv"/>, uvs go by size from each face's bottom left.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, BoxFaces faces = BoxFaces.All, UvRect? uv = null)
    {
        var half = size / 2;
        for (int i = 0; i < boxFaces.Length; i++)
        {
            if (((int)faces & (1 << i)) == 0)
                continue;

            var (normal, upward) = boxFaces[i];
            var (middle, right, up) = (center + normal * half, Vector3.Cross(normal, upward) * half, upward * half);
            Quad(middle - right - up, middle - right + up, middle + right + up, middle + right - up, uv);
        }

        return this;
    }

    /// <summary>A box whose edges are cut off and shaded round, so that they catch the light. 44 triangles.</summary>
    public MeshBuilder BevelledBox(Vector3 center, Vector3 size, float bevel)
    {
        var half = size / 2;
        var inner = Vector3.Max(half - new Vector3(bevel), half * 0.01f);
        int first = vertices.Count;

        // Each of the eight corners has a vertex on each of its three faces; a corner's bits are its signs along x, y and z.
        for (int corner = 0; corner < 8; corner++)
        {
            var signs = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (int axis = 0; axis < 3; axis++)
            {
                var (point, normal) = (inner * signs, Vector3.Zero);
                (point[axis], normal[axis]) = (half[axis] * signs[axis], signs[axis]);
                var uv = new Vector2(axis == 0 ? point.Z : point.X, axis == 1 ? point.Z : point.Y);
                AddVertex(center + point, normal, uv * UvScale);
            }
        }

        int At(int corner, int axis) => first + corner * 3 + axis;

        for (int corner = 0; corner < 8; corner++)
        {
            AddOutward(At(corner, 0), At(corner, 1), At(corner, 2));
            for (int axis = 0; axis < 3; axis++)
            {
                var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
                var (along, across, over) = (1 << axis, 1 << second, 1 << third);
                if ((corner & along) == 0)
                    AddOutward(At(corner, second), At(corner | along, second), At(corner | along, third), At(corner, third));

                if ((corner & (across | over)) == 0)
                    AddOutward(At(corner, axis), At(corner | across, axis), At(corner | across | over, axis), At(corner | over, axis));
            }
        }

        return this;
    }

    /// <summary>A bar of rectangular section between two points: a strut, a rail, a spoke.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, BoxFaces faces = BoxFaces.All)
    {
        using (Push((from + to) / 2, Rotations.Look(to - from)))
            return Box(default, new Vector3(width, height, Vector3.Distance(from, to)), faces);
    }

    /// <summary>A flat outline, in either order, pushed along <paramref name="offset"/> into a solid.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector3> outline, Vector3 offset, bool capStart = true, bool capEnd = true)
    {
        Vector3[] start = [.. outline];
        float turn = 0;
        for (int i = 2; i < start.Length; i++)
            turn += Vector3.Dot(Vector3.Cross(start[i - 1] - start[0], start[i] - start[0]), offset);

        if (turn > 0)
            Array.Reverse(start);

        float around = 0;
        for (int i = 0; i < start.Length; i++)
        {
            var (left, right) = (start[i], start[(i + 1) % start.Length]);
            float width = Vector3.Distance(left, right) * UvScale;
            Quad(left, left + offset, right + offset, right, new UvRect(around, 0, around + width, offset.Length() * UvScale));
            around += width;
        }

        if (capStart)
            Polygon(start);

        return capEnd ? Polygon([.. Enumerable.Reverse(start).Select(corner => corner + offset)]) : this;
    }

    /// <summary>A footprint of (x, z) points, in either order, raised from one height to another. It has no underside.</summary>
    public MeshBuilder Prism(IEnumerable<Vector2> footprint, float bottom, float top) =>
        Extrude([.. footprint.Select(point => new Vector3(point.X, bottom, point.Y))], new Vector3(0, top - bottom, 0), capStart: false);

    // Right and up as somebody who faces the surface sees them; on a level surface, up is +z.
    private static (Vector3 Right, Vector3 Up) FaceAxes(Vector3 normal)
    {
        normal = normal.Normalized();
        var right = Vector3.Cross(normal, Math.Abs(normal.Y) > 0.999f ? Vector3.UnitZ : Vector3.UnitY).Normalized();
        return (right, Vector3.Cross(right, normal));
    }

    // Winds a convex face to agree with its vertices' normals.
    private void AddOutward(params ReadOnlySpan<int> corners)
    {
        var (a, b, c) = (vertices[corners[0]], vertices[corners[1]], vertices[corners[2]]);
        float agreement = Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal + b.Normal + c.Normal);
        bool keepOrder = (agreement > 0) != isMirrored;
        for (int i = 2; i < corners.Length; i++)
            AddTriangle(corners[0], corners[keepOrder ? i - 1 : i], corners[keepOrder ? i : i - 1]);
    }
}
