namespace ZDRGame.Engine.UI;

/// <summary>A distance for each side: a padding, a margin or a sprite's border. A single number converts to all four.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Low => new(Left, Bottom);

    public Vector2 High => new(Right, Top);

    public Vector2 Total => Low + High;

    public static implicit operator Edges(float all) => new(all, all);
}
