namespace ZDRGame.Content.Cars.Models.Shaping;

/// <summary>A way of looking at a skin, in which outlines are drawn on it as on a blueprint.</summary>
/// <param name="Project">Where a point appears.</param>
/// <param name="Sees">Whether the facet with this middle is on the near side.</param>
/// <param name="Right">The drawing's x in the car's space.</param>
/// <param name="Up">The drawing's y.</param>
/// <param name="Out">Towards the viewer.</param>
internal sealed record Elevation(Func<SkinPoint, Vector2> Project, Func<SkinPoint, bool> Sees, Vector3 Right, Vector3 Up, Vector3 Out)
{
    // From this far behind an end on, the drawing is wrapped round the corner onto the flank.
    private const float WrapDepth = 0.28f;

    /// <summary>(z, y).</summary>
    public static readonly Elevation Side = new(
        point => new(point.Position.Z, point.Position.Y), point => point.Normal.X > 0.02f, Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX);

    /// <summary>(x, z).</summary>
    public static readonly Elevation Top = new(
        point => point.Position.OnMap(), point => point.Chart.Y > Shell.ChartHeight * 0.55f, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);

    /// <summary>(z, the chart's y): level lines follow the body's own, all the way round.</summary>
    public static readonly Elevation Wall = Side with { Project = point => new(point.Position.Z, point.Chart.Y), Sees = _ => true };

    /// <summary>The shell unrolled.</summary>
    public static readonly Elevation Chart = Wall with { Project = point => point.Chart };

    /// <summary>(x, y) on the nose (<paramref name="sign"/> 1) or the tail (-1). Beyond the corner, x runs on along the flank.</summary>
    public static Elevation End(float z, int sign) => new(
        point => new(point.Position.X + Math.Max((z - point.Position.Z) * sign - WrapDepth, 0), point.Position.Y),
        point => (z - point.Position.Z) * sign < 1, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ * sign);

    /// <summary>A convex outline, in either order, with its corners rounded.</summary>
    public Stencil Shape(float rounding, params (float X, float Y)[] corners) =>
        new(this, Array.ConvertAll(corners, corner => new Vector2(corner.X, corner.Y)), rounding);

    public Stencil Box(float left, float right, float bottom, float top, float rounding = 0) =>
        Shape(rounding, (left, bottom), (right, bottom), (right, top), (left, top));

    /// <summary>A trapezium astride the car's centre line, by its half widths.</summary>
    public Stencil Across(float bottom, float top, float atBottom, float atTop, float rounding = 0) =>
        Shape(rounding, (-atBottom, bottom), (atBottom, bottom), (atTop, top), (-atTop, top));

    public Stencil Disc(float x, float y, float radius) =>
        new(this, [.. Outlines.Circle(radius, 14).Select(at => at + new Vector2(x, y))], 0);
}
