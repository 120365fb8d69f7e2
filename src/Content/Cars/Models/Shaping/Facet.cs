namespace ZDRGame.Content.Cars.Models.Shaping;

/// <summary>A small convex piece of a <see cref="Skin"/>, clockwise, and the panel that it comes off with.</summary>
internal sealed record Facet(SkinPoint[] Points, Finish Finish, PanelKind? Panel = null)
{
    // A corner this near to a cut counts as on it, which keeps slivers out of the mesh.
    private const float OnTheLine = 1e-5f;

    public SkinPoint Middle => SkinPoint.Lerp(Points[0], Points[Points.Length / 2], 0.5f);

    public Facet Warped(Func<SkinPoint, SkinPoint> warp) => this with { Points = Array.ConvertAll(Points, point => warp(point)) };

    public Facet Flipped() => this with { Points = [.. Enumerable.Reverse(Points).Select(point => point with { Normal = -point.Normal })] };

    /// <summary>Cuts along a line through the points' <see cref="SkinPoint.Seen"/> places.</summary>
    public (Facet? Left, Facet? Right) Split(Vector2 from, Vector2 to)
    {
        var leftward = Stencil.LeftOf(from, to);
        Span<float> sides = stackalloc float[Points.Length];
        var (anyLeft, anyRight) = (false, false);
        for (int i = 0; i < sides.Length; i++)
        {
            float side = Vector2.Dot(Points[i].Seen - from, leftward);
            sides[i] = Math.Abs(side) < OnTheLine ? 0 : side;
            anyLeft |= sides[i] > 0;
            anyRight |= sides[i] < 0;
        }

        if (!anyLeft || !anyRight)
            return anyLeft ? (this, null) : (null, this);

        return (Part(sides, 1), Part(sides, -1));
    }

    private Facet Part(ReadOnlySpan<float> sides, int sign)
    {
        var kept = new List<SkinPoint>(Points.Length + 1);
        for (int i = 0; i < Points.Length; i++)
        {
            int next = (i + 1) % Points.Length;
            if (sides[i] * sign >= 0)
                kept.Add(Points[i]);

            if (sides[i] * sides[next] < 0)
                kept.Add(SkinPoint.Lerp(Points[i], Points[next], sides[i] / (sides[i] - sides[next])));
        }

        return this with { Points = [.. kept] };
    }
}
