namespace ZDRGame.Engine.UI;

/// <summary>A texture stretched over a widget: a photograph, a repeating pattern, or what a camera draws into its target.</summary>
public sealed class TextureImage(Texture? texture = null) : Visual, IContentSize
{
    public Texture? Texture { get; set; } = texture;

    /// <summary>Slides the picture, in widths and heights of the texture.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>How many times the texture fits across and up.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    Vector2 IContentSize.Measure(float width) => Texture is null ? default : new Vector2(Texture.Width, Texture.Height);

    internal override void Draw(DrawList list, Color tint)
    {
        if (Texture is not null)
            list.AddQuad(Texture, list.Snap(Rect.Area), new Area(Offset, Offset + Tiling), new Shade(Color * tint));
    }
}
