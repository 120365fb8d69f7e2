/*
 * Cuts the facets of a skin along a convex outline drawn in an elevation. The constructor puts the
 * corners in anticlockwise order and then rounds them into the outline; cutting and insetting rely
 * on that order, which keeps the inside to the left of each edge. Cut projects a facet, trims it
 * by one edge after another and hands what falls outside to the caller's list. Inset and Plain
 * start again from the unrounded corners.
 */
namespace ZDRGame.Content.Cars.Models.Shaping;

/// <summary>A convex outline in an <see cref="Shaping.Elevation"/>, for cutting a skin.</summary>
internal sealed class Stencil
{
    private const float WideRounding = 0.07f;
    private const float LeastRounding = 0.002f;

    private readonly Vector2[] corners;
    private readonly float rounding;
    private readonly int steps;

    public Stencil(Elevation elevation, Vector2[] corners, float rounding)
        : this(elevation, corners, rounding, rounding < WideRounding ? 2 : 4)
    {
    }

    private Stencil(Elevation elevation, Vector2[] corners, float rounding, int steps)
    {
        // In a convex outline the third corner's side of the first edge settles the direction for
        // all of them.
        bool isAnticlockwise = Vector2.Dot(corners[2] - corners[0], LeftOf(corners[0], corners[1])) > 0;
        this.corners = isAnticlockwise ? corners : [.. Enumerable.Reverse(corners)];
        (this.rounding, this.steps) = (rounding, steps);
        Elevation = elevation;
        // RoundedCorner reads the corners, rounding and steps from the fields, so those must be
        // set first.
        Outline = rounding > 0 ? [.. Enumerable.Range(0, corners.Length).SelectMany(RoundedCorner)] : this.corners;
        (Min, Max) = (Outline.Aggregate(Vector2.Min), Outline.Aggregate(Vector2.Max));
    }

    public Elevation Elevation { get; }

    /// <summary>Anticlockwise.</summary>
    public Vector2[] Outline { get; }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    /// <summary>The same with its corners left sharp, for a model that is seen from afar.</summary>
    public Stencil Plain => new(Elevation, corners, 0);

    public static Vector2 LeftOf(Vector2 from, Vector2 to) => new Vector2(from.Y - to.Y, to.X - from.X).Normalized();

    /// <summary>Smaller by a margin all round, with as many points.</summary>
    public Stencil Inset(float margin)
    {
        var moved = new Vector2[corners.Length];
        for (int i = 0; i < moved.Length; i++)
        {
            var (before, after) = (LeftOf(Corner(i - 1), corners[i]), LeftOf(corners[i], Corner(i + 1)));
            // Shifts both adjoining edges in by the margin: at a square corner the normals (1, 0)
            // and (0, 1) have a dot of 0, so the corner moves by (margin, margin).
            moved[i] = corners[i] + (before + after) * margin / (1 + Vector2.Dot(before, after));
        }

        // Skin.Press pairs the points of both outlines by index, so their count must hold. A
        // rounding of 0.075 inset by 0.009 leaves 0.066, which would get 2 steps instead of 4 if
        // they were chosen afresh; at 0 each corner would shrink to one point.
        return new Stencil(Elevation, moved, rounding > 0 ? Math.Max(rounding - margin, LeastRounding) : 0, steps);
    }

    /// <summary>The part of a facet within the outline, if any. The rest of it goes to <paramref name="outside"/>.</summary>
    public Facet? Cut(Facet facet, List<Facet> outside)
    {
        int before = outside.Count;
        var inside = MayTouch(facet) ? facet.Warped(point => point with { Seen = Elevation.Project(point) }) : null;
        for (int i = 0; i < Outline.Length && inside is not null; i++)
        {
            var (kept, offcut) = inside.Split(Outline[i], Outline[(i + 1) % Outline.Length]);
            inside = kept;
            if (offcut is not null)
                outside.Add(offcut);
        }

        if (inside is null)
        {
            // Nothing was left inside, so the offcuts are dropped and the facet goes back whole
            // instead of needlessly split.
            outside.RemoveRange(before, outside.Count - before);
            outside.Add(facet);
        }

        return inside;
    }

    private bool MayTouch(Facet facet)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in facet.Points)
        {
            var seen = Elevation.Project(point);
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }

        // Overlapping boxes don't prove a hit; this only spares hopeless facets the splitting.
        // Boxes that merely touch don't count.
        return min.X < Max.X && max.X > Min.X && min.Y < Max.Y && max.Y > Min.Y && Elevation.Sees(facet.Middle);
    }

    private Vector2 Corner(int index) => corners[(index + corners.Length) % corners.Length];

    private IEnumerable<Vector2> RoundedCorner(int index)
    {
        var corner = corners[index];
        // Stopping at 0.48 of an edge keeps the curves at its two ends from meeting.
        Vector2 Towards(Vector2 other) => Vector2.Lerp(corner, other, Math.Min(rounding / Vector2.Distance(corner, other), 0.48f));

        var (from, to) = (Towards(Corner(index - 1)), Towards(Corner(index + 1)));
        // A quadratic curve with the corner as its control point: 2 steps give 3 points, the
        // middle one made of half the corner and a quarter of each end.
        return Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
            .Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
    }
}
