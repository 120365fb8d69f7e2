namespace ZDRGame.Engine.UI;

public sealed partial class Image
{
    private const float DegreesPerWedge = 45;

    internal override void Draw(DrawList list, Color tint)
    {
        var area = list.Snap(Rect.Area);
        if (FillAmount <= 0 || area.Width <= 0 || area.Height <= 0 || Math.Max(Color.A, GradientTo?.A ?? 0) <= 0)
            return;

        var (first, last) = (Color * tint, (GradientTo ?? Color) * tint);
        var shade = GradientAxis == Axis.Vertical ? new Shade(area, last, first, 1) : new Shade(area, first, last, 0);
        var region = Sprite is null ? list.Atlas.White : list.Atlas.Get(Sprite, PixelSize(Sprite, area, list.Density));

        if (Fill == ImageFill.Clockwise)
            DrawWedges(list, region, area, shade);
        else if (Sprite is null && FillAmount == 1)
            list.AddQuad(picture: null, area, default, shade);
        else if (Sprite is null || Sprite.Border == default)
            DrawUncovered(list, region, area, area, new Area(default, Vector2.One), shade);
        else
            DrawSliced(list, region, Sprite, area, shade);
    }

    // A sprite that is shown undistorted is painted pixel for pixel. One that is sliced or stretched, and may be changing its
    // size every frame, is painted at its own size.
    private static Vector2 PixelSize(Sprite sprite, Area area, float density)
    {
        var ratio = area.Size / sprite.Size;
        bool undistorted = sprite.Border == default && Math.Abs(ratio.X / ratio.Y - 1) < 0.1f;
        return Vector2.Round((undistorted ? area.Size : sprite.Size) * density);
    }

    private void DrawSliced(DrawList list, AtlasRegion region, Sprite sprite, Area area, Shade shade)
    {
        // The cuts fall between texels, and one texel of a border covers one pixel.
        var low = Vector2.Truncate(sprite.Border.Low / sprite.Size * region.Size);
        var high = Vector2.Truncate(sprite.Border.High / sprite.Size * region.Size);
        float borderScale = BorderScale(sprite, area);
        float unitsPerTexel = borderScale / list.Density;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * unitsPerTexel, area.Max - high * unitsPerTexel, area.Max];
        ReadOnlySpan<Vector2> source = [default, low / region.Size, Vector2.One - high / region.Size, Vector2.One];

        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                if (!sprite.IsHollow || (x, y) != (1, 1))
                    DrawUncovered(list, region, area, Cell(cuts, x, y), Cell(source, x, y), shade, stretchesEvenly: borderScale == 1);
            }
        }

        static Area Cell(ReadOnlySpan<Vector2> cuts, int x, int y) => new(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
    }

    /// <summary>Draws as much of one piece of the image as the fill amount uncovers.</summary>
    private void DrawUncovered(DrawList list, AtlasRegion region, Area whole, Area piece, Area source, Shade shade,
        bool stretchesEvenly = false)
    {
        var shown = piece with { Max = Vector2.Min(piece.Max, whole.PointAt(new Vector2(FillAmount, 1))) };
        if (shown.Width > 0 && shown.Height > 0)
            list.AddQuad(region, shown, source with { Max = source.PointAt(piece.FractionOf(shown.Max)) }, shade, stretchesEvenly);
    }

    // Wedges end at the corners and the middles of the sides, so that together they cover the rectangle exactly.
    private void DrawWedges(DrawList list, AtlasRegion region, Area area, Shade shade)
    {
        float end = 360 * FillAmount;
        for (float from = 0; from < end;)
        {
            float to = Math.Min(end, (MathF.Floor(from / DegreesPerWedge + 1e-4f) + 1) * DegreesPerWedge);
            list.AddTriangle(region, area, [Anchor.Center, OnEdge(from), OnEdge(to)], shade);
            from = to;
        }

        static Vector2 OnEdge(float degrees)
        {
            var (x, y) = MathF.SinCos(degrees * Maths.DegToRad);
            return Anchor.Center + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
        }
    }
}
