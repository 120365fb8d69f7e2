using SkiaSharp;
using ZDRGame.Content.Fonts;
using ZDRGame.Content.Screens.Theme;

namespace ZDRGame.Content.Levels.Markers;

/// <summary>What gates, bays and route arrows are made of. All but the lettering take their colour from the vertices.</summary>
internal static class MarkerMaterials
{
    /// <summary>Of the lettered banners: width over height.</summary>
    public const float BannerAspect = 6;

    public static Color Amber => Color.Hex(0xFFAE1F);

    public static Color Green => Color.Hex(0x3DE87A);

    public static Color Steel => Color.Hex(0x2B3345);

    public static Material Solid { get; } = Material.Matt(Color.White);

    /// <summary>As bright by night as by day.</summary>
    public static Material Lamp { get; } = new() { Unlit = true };

    /// <summary>A sheet of light, which shows from far off and from both sides.</summary>
    public static Material Veil { get; } = new() { Unlit = true, Blend = Blend.Transparent, TwoSided = true, Fogged = false };

    public static Material GroundPaint { get; } = new() { DecalLayer = 3 };

    public static Material GroundLight { get; } = new() { Unlit = true, Blend = Blend.Transparent, DecalLayer = 4 };

    public static Material CheckpointBanner { get; } = Banner("CHECKPOINT", Amber);

    public static Material FinishBanner { get; } = Banner("FINISH", Color.White);

    public static Material ParkingSign { get; } = Lettered("P", 128, 128, Color.Hex(0x1F6FE5), Color.White);

    /// <summary>An upright sheet between two points on the ground, which fades out towards its top.</summary>
    public static MeshBuilder Curtain(this MeshBuilder mesh, Vector3 from, Vector3 to, float height, Color color)
    {
        var (up, clear) = (Vector3.UnitY * height, color.WithAlpha(0));
        int Corner(Vector3 at, Color shade) => mesh.AddVertex(at, Vector3.UnitY, color: shade);

        mesh.Use(Veil).AddQuad(Corner(from, color), Corner(from + up, clear), Corner(to + up, clear), Corner(to, color));
        return mesh;
    }

    /// <summary>A rectangle of light on the ground about the origin, with a bright edge and a low sheet of light round it.</summary>
    public static MeshBuilder GlowingBay(this MeshBuilder mesh, float width, float length, Color color, float height = 0.8f)
    {
        const float Edge = 0.2f, Lift = 0.02f;
        mesh.Use(GroundLight, color.WithAlpha(0.22f)).Ground(Vector3.UnitY * Lift, new Vector2(width, length));
        foreach (int side in (int[])[-1, 1])
        {
            var (corner, toEnd, toSide) = (new Vector3(width, 0, length) * side / 2, Vector3.UnitZ * length * side, Vector3.UnitX * width * side);
            mesh.Use(GroundLight, color)
                .Ground(corner with { Y = Lift, Z = 0 }, new Vector2(Edge, length + Edge))
                .Ground(corner with { X = 0, Y = Lift }, new Vector2(width + Edge, Edge))
                .Curtain(corner, corner - toEnd, height, color.WithAlpha(0.45f))
                .Curtain(corner, corner - toSide, height, color.WithAlpha(0.45f));
        }

        return mesh;
    }

    /// <summary>A flat chevron that points along z.</summary>
    public static MeshBuilder Chevron(this MeshBuilder mesh, Vector3 tip, float halfWidth, float thickness)
    {
        var (wing, back) = (new Vector3(halfWidth, 0, -halfWidth * 0.8f), new Vector3(0, 0, -thickness));
        var otherWing = wing with { X = -halfWidth };
        return mesh.Polygon([tip, tip + wing, tip + wing + back, tip + back, tip + otherWing + back, tip + otherWing]);
    }

    /// <summary>A picture that reads the right way round from in front and from behind.</summary>
    public static MeshBuilder Sign(this MeshBuilder mesh, Material picture, Vector3 centre, Vector2 size, float depth) => mesh.Use(picture)
        .Panel(centre - Vector3.UnitZ * depth / 2, size, -Vector3.UnitZ)
        .Panel(centre + Vector3.UnitZ * depth / 2, size, Vector3.UnitZ);

    private static Material Banner(string word, Color color) => Lettered(word, (int)(128 * BannerAspect), 128, Color.Hex(0x111824), color);

    private static Material Lettered(string text, int width, int height, Color ground, Color ink) => new()
    {
        Unlit = true,
        Texture = Texture.Painted(width, height, canvas =>
        {
            using var font = Typefaces.Display.AtSize(height * 0.95f);
            using var back = Shapes.Paint(ground);
            using var pen = Shapes.Paint(ink);
            canvas.DrawPaint(back);
            canvas.DrawText(text, width / 2f, height * 0.83f, SKTextAlign.Center, font, pen);
        }, repeats: false),
    };
}
