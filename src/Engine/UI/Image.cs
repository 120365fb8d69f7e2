namespace ZDRGame.Engine.UI;

/// <summary>A sprite, or without one a plain rectangle, in a colour or a gradient.</summary>
public sealed partial class Image(Sprite? sprite = null) : Visual, IContentSize
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>When set, the colour runs from <see cref="Visual.Color"/> at the top, or the left, to this at the other side.</summary>
    public Color? GradientTo { get; set; }

    public Axis GradientAxis { get; set; } = Axis.Vertical;

    public ImageFill Fill { get; set; }

    /// <summary>How much of the image shows, 0..1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The pointer hits only where the sprite is at least this opaque.</summary>
    public float AlphaHitThreshold { get; set; }

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void UseSpriteSize() => Rect.Size = Sprite?.Size ?? Rect.Size;

    Vector2 IContentSize.Measure(float width) => Sprite?.Size ?? default;

    internal override bool IsHit(Vector2 screenPoint)
    {
        if (!base.IsHit(screenPoint))
            return false;

        if (AlphaHitThreshold <= 0 || Sprite is null)
            return true;

        var (area, point) = (Rect.Area, Rect.ToLocal(screenPoint));
        return area.Contains(point) && Sprite.AlphaAt(SpriteFraction(Sprite, area, point)) >= AlphaHitThreshold;
    }

    /// <summary>The borders as drawn: they shrink together when the rectangle is too small for them.</summary>
    private static float BorderScale(Sprite sprite, Area area)
    {
        var room = area.Size / Vector2.Max(sprite.Border.Total, new Vector2(1e-5f));
        return Math.Min(1, Math.Min(room.X, room.Y));
    }

    private static Vector2 SpriteFraction(Sprite sprite, Area area, Vector2 point)
    {
        float scale = Math.Max(BorderScale(sprite, area), 1e-5f);
        var middle = new Area(area.Min + sprite.Border.Low * scale, area.Max - sprite.Border.High * scale);
        var inMiddle = Vector2.Min(Vector2.Max(point, middle.Min), middle.Max);
        var spriteMiddle = new Area(default, sprite.Size).Inset(sprite.Border);
        return (spriteMiddle.PointAt(middle.FractionOf(inMiddle)) + (point - inMiddle) / scale) / sprite.Size;
    }
}
