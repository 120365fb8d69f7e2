using System.Runtime.InteropServices;

namespace ZDRGame.Engine.UI;

/// <summary>Turns the canvases into textured triangles, back to front. The window's overlay pass only has to draw them.</summary>
public sealed class DrawList : IDisposable
{
    // Larger letters gain nothing from positions between pixels.
    private const float LargestPhasedGlyph = 36;

    // Texels and pixels across a quad that may differ while each pixel still lies on its own texel.
    private const float TexelTolerance = 0.01f;

    private readonly List<OverlayVertex> vertices = [];
    private readonly List<DrawBatch> batches = [];
    private Matrix3x2 toScreen;
    private Area clip;
    private bool isPixelExact;

    public ReadOnlySpan<OverlayVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal Atlas Atlas { get; } = new();

    /// <summary>The texels per unit that the current visual is painted with.</summary>
    internal float Density { get; private set; }

    /// <summary>Replaces the contents by what the canvases show now.</summary>
    public void Build()
    {
        vertices.Clear();
        batches.Clear();
        Atlas.BeginFrame(Canvas.Scale);
        foreach (var (visual, alpha, visualClip, _) in Canvases.Collect())
        {
            if (alpha > 0 && Begin(visual, visualClip))
                visual.Draw(this, visual.Tint.WithAlpha(visual.Tint.A * alpha));
        }
    }

    public void Dispose() => Atlas.Dispose();

    /// <summary>Moves the edges onto whole pixels, unless the widget is turned or scaled. A hairline keeps one pixel.</summary>
    internal Area Snap(Area area)
    {
        if (!isPixelExact)
            return area;

        var min = Vector2.Round(area.Min * Density + toScreen.Translation);
        var max = Vector2.Round(area.Max * Density + toScreen.Translation);
        max = Vector2.Max(max, min + Vector2.Min(Vector2.Round(area.Size, MidpointRounding.ToPositiveInfinity), Vector2.One));
        return new Area((min - toScreen.Translation) / Density, (max - toScreen.Translation) / Density);
    }

    /// <param name="source">The part of the region to show, in fractions.</param>
    /// <param name="stretchesEvenly">
    /// The piece is a sliced image's side or middle, whose texels are all alike along the way that it stretches, and whose
    /// borders keep their size.
    /// </param>
    internal void AddQuad(AtlasRegion region, Area area, Area source, Shade shade, bool stretchesEvenly = false)
    {
        var texels = source.Size * region.Size;
        var pixels = area.Size * Density;
        bool isTexelExact = isPixelExact && (stretchesEvenly || Vector2.Distance(texels, pixels) < TexelTolerance);
        AddQuad(region.Page, area, new Area(region.CoordinatesAt(source.Min), region.CoordinatesAt(source.Max)), shade, isTexelExact);
    }

    /// <param name="picture">See <see cref="DrawBatch.Source"/>.</param>
    /// <param name="isTexelExact">See <see cref="DrawBatch.IsTexelExact"/>.</param>
    internal void AddQuad(object? picture, Area area, Area coordinates, Shade shade, bool isTexelExact = false)
    {
        OverlayVertex Corner(Vector2 anchor) => Vertex(area.PointAt(anchor), coordinates.PointAt(anchor), shade);

        var (bottomLeft, topRight) = (Corner(Anchor.BottomLeft), Corner(Anchor.TopRight));
        Add(picture, [bottomLeft, Corner(Anchor.BottomRight), topRight, bottomLeft, topRight, Corner(Anchor.TopLeft)], isTexelExact);
    }

    /// <param name="corners">In fractions of both the area and the region.</param>
    internal void AddTriangle(AtlasRegion region, Area area, ReadOnlySpan<Vector2> corners, Shade shade)
    {
        foreach (var corner in corners)
            Add(region.Page, [Vertex(area.PointAt(corner), region.CoordinatesAt(corner), shade)], isTexelExact: false);
    }

    internal void AddGlyph(Font font, char character, float size, float outline, Vector2 pen, Color color)
    {
        int phase = 0;
        if (isPixelExact)
        {
            var exact = pen * Density + toScreen.Translation;
            int phases = size * Density > LargestPhasedGlyph ? 1 : Atlas.GlyphPhases;
            float steps = MathF.Round(exact.X * phases);
            var pixel = new Vector2(MathF.Floor(steps / phases), MathF.Round(exact.Y));
            phase = (int)(steps - pixel.X * phases);
            pen = (pixel - toScreen.Translation) / Density;
        }

        var region = Atlas.Get(font, character, size * Density, outline * Density, phase);
        var min = pen + region.Offset / Density;
        AddQuad(region, new Area(min, min + region.Size / Density), new Area(default, Vector2.One), new Shade(color));
    }

    private bool Begin(Visual visual, Area visualClip)
    {
        ref readonly var world = ref visual.Transform.LocalToWorld;
        toScreen = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        clip = visualClip;

        // An animated scale stretches the same picture; only a much enlarged widget is painted finer.
        float zoom = new Vector2(world.M11, world.M12).Length() / Canvas.Scale;
        Density = Canvas.Scale * (zoom > 1.5f ? 2 : 1);
        isPixelExact = Math.Abs(world.M11 - Density) + Math.Abs(world.M22 - Density) + Math.Abs(world.M12) < 1e-3f;

        var visible = clip.Intersect(visual.Rect.ScreenArea);
        return visible.Width > 0 && visible.Height > 0;
    }

    private OverlayVertex Vertex(Vector2 point, Vector2 coordinates, Shade shade)
    {
        var color = shade.At(point);
        float alpha = Maths.Clamp01(color.A);
        return new OverlayVertex(Vector2.Transform(point, toScreen), coordinates, color.WithAlpha(1).ToVector4() * alpha);
    }

    private void Add(object? picture, ReadOnlySpan<OverlayVertex> added, bool isTexelExact)
    {
        if (batches.Count == 0 || batches[^1].Source != picture || batches[^1].Clip != clip || batches[^1].IsTexelExact != isTexelExact)
            batches.Add(new DrawBatch(picture, clip, vertices.Count, 0, isTexelExact));

        vertices.AddRange(added);
        batches[^1] = batches[^1] with { VertexCount = batches[^1].VertexCount + added.Length };
    }
}
