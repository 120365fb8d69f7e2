namespace ZDRGame.Engine.Graphics;

/// <summary>A part of a texture, from its bottom left to its top right. Beyond 1 the texture repeats.</summary>
public readonly record struct UvRect(float Left, float Bottom, float Right, float Top)
{
    public static UvRect Whole => new(0, 0, 1, 1);

    /// <summary>One picture of an atlas, with rows counted from the top as they are painted.</summary>
    public static UvRect Cell(int column, int row, int columns, int rows) =>
        new((float)column / columns, 1 - (row + 1f) / rows, (column + 1f) / columns, 1 - (float)row / rows);

    public Vector2 At(float u, float v) => new(float.Lerp(Left, Right, u), float.Lerp(Bottom, Top, v));
}
