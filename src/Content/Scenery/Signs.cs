using System.Collections.Concurrent;
using SkiaSharp;
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.Scenery;

/// <summary>Lettered boards and posters. They are lit after dark, and face along their spot's z axis.</summary>
public static class Signs
{
    private static readonly ConcurrentDictionary<(string, Color), Material> boards = [];

    private static readonly (string Name, string Slogan, uint Ground, uint Accent)[] adverts =
    [
        ("ZDR DRIVE", "THE CITY IS YOURS", 0x1B2233, 0xFF9F1C),
        ("SUNFIZZ", "ORANGE SODA, ICE COLD", 0xE8561C, 0xFFD84A),
        ("GRIPWELL", "TYRES THAT HOLD THE LINE", 0x14507E, 0x5FD0F0),
        ("BAY FM 98.4", "TURN IT UP", 0x6A2380, 0xFF6FB0),
    ];

    private static readonly Material posters = Lit("Posters", Texture.Painted(1024, 512, PaintPosters));

    /// <summary>White capitals on a coloured ground, four times as wide as high.</summary>
    public static Material Board(string text, Color ground) => boards.GetOrAdd((text, ground), _ => Lit(text, Texture.Painted(256, 64, canvas =>
    {
        canvas.Clear(ground.ToSkia());
        canvas.Fill(Tints.White, 3, 3, 250, 58, rounding: 6);
        canvas.Fill(ground, 5, 5, 246, 54, rounding: 4);
        canvas.Letter(text, Tints.White, 128, 32, size: 50, room: 226);
    }, repeats: false)));

    /// <summary>A board on a backing plate that reads from the front, or from both sides.</summary>
    public static MeshBuilder Sign(this MeshBuilder mesh, string text, Color ground, Vector3 centre, float width, bool bothSides = false)
    {
        var size = new Vector2(width, width / 4);
        mesh.Use(Plain, Tints.Steel).Box(centre, new Vector3(size, 0.2f), BoxFaces.All & ~BoxFaces.Front & ~(bothSides ? BoxFaces.Back : 0));
        mesh.Use(Board(text, ground)).Panel(centre + Vector3.UnitZ * 0.1f, size, Vector3.UnitZ);
        return bothSides ? mesh.Panel(centre - Vector3.UnitZ * 0.1f, size, -Vector3.UnitZ) : mesh;
    }

    /// <summary>A board on a post that reads from both sides.</summary>
    public static void Signpost(this Spot spot, string text, Color ground, float width = 4, float height = 4.5f) =>
        spot.Solid(0.3f, height, 0.3f).Draw(sketch => sketch.Details.Use(Plain, Tints.Steel).Post(default, height, width * 0.025f)
            .Sign(text, ground, new Vector3(0, height + width / 8, 0), width, bothSides: true));

    /// <summary>A poster 12 m by 6 on two legs.</summary>
    public static MeshBuilder Billboard(this MeshBuilder mesh, Dice dice, float legs)
    {
        var centre = new Vector3(0, legs + 3, 0);
        mesh.Use(Plain, Tints.Iron).Mirror(side => side.Block(4, 0, 0, 0.4f, legs, 0.4f)).Box(centre, new Vector3(12.4f, 6.4f, 0.4f));
        return mesh.Use(posters).Box(centre, new Vector3(12, 6, 0.9f), BoxFaces.Front | BoxFaces.Back, UvRect.Cell(dice.Between(0, 1), dice.Between(0, 1), 2, 2));
    }

    private static Material Lit(string name, Texture texture) =>
        new() { Name = name, Texture = texture, Emission = Color.Grey(0.85f), EmitsOnlyAtNight = true };

    private static void PaintPosters(SKCanvas canvas) => canvas.Cells(2, 2, 512, 256, cell =>
    {
        var (ground, accent) = (Color.Hex(adverts[cell].Ground), Color.Hex(adverts[cell].Accent));
        canvas.Fade(ground.Shaded(1.25f), ground.Shaded(0.8f), 0, 0, 512, 256);
        for (int ring = 4; ring > 0; ring--)
            canvas.Oval(accent.WithAlpha(0.2f), 470, 40, ring * 48, ring * 48);

        canvas.Letter(adverts[cell].Name, Tints.White, 256, 104, size: 124, room: 450);
        canvas.Fill(accent, 0, 180, 512, 52);
        canvas.Letter(adverts[cell].Slogan, ground.Shaded(0.6f), 256, 206, size: 42, room: 460);
    });
}
