namespace ZDRGame.Engine.UI;

/// <summary>Something that gives its size to a <see cref="LayoutRect"/> that has none of its own.</summary>
internal interface IContentSize
{
    /// <param name="width">The width that the rectangle has been given, or 0 when that is up to the content too.</param>
    Vector2 Measure(float width);
}
