namespace ZDRGame.Engine.UI;

/// <summary>An upright rectangle, with y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Center => (Min + Max) / 2;

    public static Area Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at a fraction of the width and the height, from the bottom left.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The inverse of <see cref="PointAt"/>, not clamped.</summary>
    public Vector2 FractionOf(Vector2 point) => (point - Min) / Vector2.Max(Size, new Vector2(1e-5f));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Area Inset(Edges edges) => new(Min + edges.Low, Max - edges.High);

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>An area of this size inside this one, pushed towards an <see cref="Anchor"/>.</summary>
    public Area Align(Vector2 size, Vector2 anchor)
    {
        var min = Min + (Size - size) * anchor;
        return new Area(min, min + size);
    }
}
