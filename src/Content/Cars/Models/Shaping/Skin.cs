namespace ZDRGame.Content.Cars.Models.Shaping;

/// <summary>
/// The right half of a smooth surface, worked as sheet metal is: cut along outlines, pressed in or out, and finished piece by
/// piece. Whatever is cut from it keeps its curve, so lamps, windows and panels always fit.
/// </summary>
/// <param name="facets">What it starts as.</param>
/// <param name="isCoarse">For the model that is seen from afar: outlines lose their rounding, and fine work is left out.</param>
internal sealed class Skin(List<Facet> facets, bool isCoarse)
{
    private const float SeamWidth = 0.009f;

    public IReadOnlyList<Facet> Facets => facets;

    /// <summary>Cuts a hole and returns what was in it.</summary>
    public Skin Take(Stencil stencil)
    {
        stencil = isCoarse ? stencil.Plain : stencil;
        var (inside, outside) = (new List<Facet>(), new List<Facet>(facets.Count + 32));
        foreach (var facet in facets)
        {
            if (stencil.Cut(facet, outside) is { } piece)
                inside.Add(piece);
        }

        facets = outside;
        return new Skin(inside, isCoarse);
    }

    public Skin Copy() => new([.. facets], isCoarse);

    public Skin Add(Skin other)
    {
        facets.AddRange(other.Facets);
        return this;
    }

    public Skin Change(Func<Facet, Facet> change)
    {
        facets = facets.ConvertAll(facet => change(facet));
        return this;
    }

    public Skin Finished(Finish? finish) => finish is { } chosen ? Change(facet => facet with { Finish = chosen }) : this;

    public Skin Moved(Vector3 offset) => Change(facet => facet.Warped(point => point with { Position = point.Position + offset }));

    /// <summary>Gives an area another finish, flush. <paramref name="within"/> works on that area alone.</summary>
    public Skin Inlay(Stencil stencil, Finish finish, Action<Skin>? within = null)
    {
        var area = Take(stencil).Finished(finish);
        within?.Invoke(area);
        return Add(area);
    }

    /// <summary>An inlay too small to tell from afar.</summary>
    public Skin Detail(Stencil stencil, Finish finish) => isCoarse ? this : Inlay(stencil, finish);

    /// <summary>An inlay with a border.</summary>
    public Skin Framed(Stencil stencil, float width, Finish frame, Finish finish, Action<Skin>? within = null) => isCoarse
        ? Inlay(stencil, finish, within)
        : Inlay(stencil, frame, area => area.Inlay(stencil.Inset(width), finish, within));

    /// <summary>Presses an area out towards the viewer, or in. A finish left out stays as it is.</summary>
    /// <param name="stencil">The foot of the slope.</param>
    /// <param name="height">Metres; negative sinks it.</param>
    /// <param name="slope">How wide the slope round it is.</param>
    /// <param name="finish">Of the area within the slope.</param>
    /// <param name="rim">Of the slope.</param>
    /// <param name="within">Works on the area within the slope.</param>
    public Skin Press(Stencil stencil, float height, float slope, Finish? finish = null, Finish? rim = null, Action<Skin>? within = null)
    {
        const float tooShallowToSee = 0.05f;
        stencil = isCoarse ? stencil.Plain : stencil;
        var area = Take(stencil);
        if (isCoarse && Math.Abs(height) < tooShallowToSee)
        {
            area.Finished(finish);
            within?.Invoke(area);
            return Add(area);
        }

        var inner = stencil.Inset(slope);
        for (int i = 0; i < inner.Outline.Length; i++)
            Add(area.Slope(stencil, inner, i, height).Finished(rim));

        var floor = area.Take(inner).Finished(finish);
        within?.Invoke(floor);
        return Add(floor.Moved(stencil.Elevation.Out * height));
    }

    /// <summary>Evenly spaced bars over the whole skin, between two heights of the drawing or, upright, between two of its x.</summary>
    public Skin Bars(Elevation elevation, float from, float to, int count, float width, Finish finish, bool upright = false)
    {
        const float reach = 10;
        for (int i = 0; i < count; i++)
        {
            float start = float.Lerp(from, to, (i + 0.5f) / count) - width / 2;
            Detail(upright ? elevation.Box(start, start + width, -reach, reach) : elevation.Box(-reach, reach, start, start + width),
                finish);
        }

        return this;
    }

    /// <summary>Draws a shut line, and makes what it encloses a panel that can come off, if one is named.</summary>
    public Skin Shut(Stencil stencil, PanelKind? panel = null)
    {
        if (isCoarse)
            return this;

        var seam = Take(stencil);
        var enclosed = seam.Take(stencil.Inset(SeamWidth)).Change(facet => facet with { Panel = panel ?? facet.Panel });
        return Add(enclosed).Add(seam.Finished(Finish.Seam));
    }

    /// <summary>The point of the skin that lies nearest to the viewer at a place in the drawing.</summary>
    public Vector3 PointAt(Elevation elevation, float x, float y)
    {
        const float reach = 0.004f;
        x = x == 0 ? reach : x;
        var found = Copy().Take(elevation.Box(x - reach, x + reach, y - reach, y + reach)).Facets;
        return found.Count > 0
            ? found.Select(facet => facet.Middle.Position).MaxBy(point => Vector3.Dot(point, elevation.Out))
            : facets.SelectMany(facet => facet.Points).MinBy(point => Vector2.Distance(elevation.Project(point), new(x, y))).Position;
    }

    // The stretch of a pressing's slope along one edge of its outline.
    private Skin Slope(Stencil foot, Stencil top, int edge, float height)
    {
        int next = (edge + 1) % foot.Outline.Length;
        var (start, end, view) = (foot.Outline[edge], foot.Outline[next], foot.Elevation);
        var inward = Stencil.LeftOf(start, end);
        float Inside(Vector2 point) => Vector2.Dot(point - start, inward);

        float width = Math.Max((Inside(top.Outline[edge]) + Inside(top.Outline[next])) / 2, 1e-4f);

        // Round a gentle bend the shading runs on from one stretch to the next; at a corner it breaks.
        Vector2 Uphill(int corner) =>
            (top.Outline[corner] - foot.Outline[corner]).Normalized() is var mitre && Vector2.Dot(mitre, inward) > 0.9f ? mitre : inward;

        var (first, last) = (Uphill(edge), Uphill(next));
        return Copy().Take(new Stencil(view, [start, end, top.Outline[next], top.Outline[edge]], 0)).Change(facet => facet.Warped(point =>
        {
            float Share(Vector2 from, Vector2 to) => Math.Abs(Vector2.Dot(point.Seen - from, Stencil.LeftOf(from, to)));

            var (climbed, left) = (Share(start, end), Share(top.Outline[edge], top.Outline[next]));
            var position = point.Position + view.Out * height * climbed / Math.Max(climbed + left, 1e-6f);
            var uphill = Vector2.Lerp(first, last, Maths.Clamp01(Vector2.Dot(point.Seen - start, end - start) / (end - start).LengthSquared()));
            var tilt = (view.Right * uphill.X + view.Up * uphill.Y) * -height / width;
            return point with { Position = position, Normal = (point.Normal + tilt).Normalized() };
        }));
    }
}
