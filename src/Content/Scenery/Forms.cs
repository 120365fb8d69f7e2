namespace ZDRGame.Content.Scenery;

/// <summary>Shapes that scenery needs over and over. Things that stand are given by the middle of their foot.</summary>
public static class Forms
{
    /// <summary>A box without an underside.</summary>
    public static MeshBuilder Block(this MeshBuilder mesh, float x, float y, float z, float width, float height, float depth) =>
        mesh.Box(new Vector3(x, y + height / 2, z), new Vector3(width, height, depth), BoxFaces.NoBottom);

    /// <summary>An upright round post, open at both ends.</summary>
    public static MeshBuilder Post(this MeshBuilder mesh, Vector3 foot, float height, float radius, float? topRadius = null, int sides = 5) =>
        mesh.Cylinder(foot, foot + Vector3.UnitY * height, radius, sides, topRadius, caps: false);

    /// <summary>A thin rod of three sides: a cable, a rail, a brace.</summary>
    public static MeshBuilder Rod(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius) =>
        mesh.Cylinder(from, to, radius, segments: 3, caps: false);

    /// <summary>A level rectangle.</summary>
    public static MeshBuilder Patch(this MeshBuilder mesh, float x, float z, float width, float length, float y = 0) =>
        mesh.Ground(new Vector3(x, y, z), new Vector2(width, length));

    /// <summary>A level disc.</summary>
    public static MeshBuilder Disc(this MeshBuilder mesh, Vector3 centre, float radius, int sides = 24) =>
        mesh.Polygon([.. Outlines.Circle(radius, sides).Select(at => centre + new Vector3(at.X, 0, -at.Y))]);

    /// <summary>
    /// Carries a profile of (right, up) points along a line, mitred at its bends. A profile that runs left to right faces up.
    /// Give a point twice for a sharp edge.
    /// </summary>
    public static MeshBuilder Along(this MeshBuilder mesh, Polyline line, Vector2[] profile, Func<int, Color>? colorOfPoint = null) =>
        mesh.Loft(Sections(line, profile), colorAt: colorOfPoint is null ? null : (_, column) => colorOfPoint(column));

    /// <summary>A flat band beside a line, by the offset of its middle to the right.</summary>
    public static MeshBuilder Stripe(this MeshBuilder mesh, Polyline line, float offset, float width) =>
        mesh.Along(line, [new(offset - width / 2, 0), new(offset + width / 2, 0)]);

    /// <summary>A profile set down at each point of a line.</summary>
    public static Vector3[][] Sections(Polyline line, Vector2[] profile) =>
        [.. line.Points.Select((point, i) => Array.ConvertAll(profile, at => point + line.MitreAt(i) * at.X + Vector3.UnitY * at.Y))];

    /// <summary>The profile with a sharp edge at each of its inner points.</summary>
    public static Vector2[] Creased(params Vector2[] profile) => [.. profile.SelectMany(point => new[] { point, point }).Skip(1).SkipLast(1)];

    /// <summary>Where things go that are spread evenly over a length, each in the middle of its share.</summary>
    public static IEnumerable<float> Spread(float length, float spacing)
    {
        int count = Math.Max(1, (int)MathF.Round(length / spacing));
        return Enumerable.Range(0, count).Select(i => (i + 0.5f) * length / count);
    }

    /// <summary>As <see cref="Spread"/>, measured from the middle of the length.</summary>
    public static IEnumerable<float> Across(float length, float spacing) => Spread(length, spacing).Select(at => at - length / 2);
}
