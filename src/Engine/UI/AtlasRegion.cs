namespace ZDRGame.Engine.UI;

/// <summary>A painted picture's place on a page, in texels from the page's top left.</summary>
/// <param name="Offset">For a glyph: from the pen to the picture's bottom left corner, in texels with y up.</param>
internal readonly record struct AtlasRegion(AtlasPage Page, Vector2 Corner, Vector2 Size, Vector2 Offset = default)
{
    /// <summary>The texture coordinates of a fraction of the picture from its bottom left.</summary>
    public Vector2 CoordinatesAt(Vector2 fraction) =>
        (Corner + Size * new Vector2(fraction.X, 1 - fraction.Y)) / new Vector2(Page.Width, Page.Height);
}
