/*
 * Paints lettering into textures and puts it on meshes as boards, billboards and blade signs.
 * Boards are made on demand for each text and colour, then kept; posters and blades each share one
 * picture split into cells, of which a sign picks one by dice through its uvs. The cell counts in
 * the painting and in the mesh code must therefore agree. Every material comes from Lit, which
 * makes it glow at night only. The mesh methods return the builder, so calls can be chained.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.Scenery;

/// <summary>Lettered boards and posters. They are lit after dark, and face along their spot's z axis.</summary>
public static class Signs
{
    /// <summary>
    /// Concurrent because Site runs drawings in parallel, and two of them may ask for the same
    /// board at once. Both then get the one that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<(string, Color), Material> boards = [];

    /// <summary>
    /// Exactly four, to fill the two by two cells that PaintPosters paints and Billboard picks
    /// from.
    /// </summary>
    private static readonly (string Name, string Slogan, uint Ground, uint Accent)[] adverts =
    [
        ("ZDR DRIVE", "THE CITY IS YOURS", 0x1B2233, 0xFF9F1C),
        ("SUNFIZZ", "ORANGE SODA, ICE COLD", 0xE8561C, 0xFFD84A),
        ("GRIPWELL", "TYRES THAT HOLD THE LINE", 0x14507E, 0x5FD0F0),
        ("BAY FM 98.4", "TURN IT UP", 0x6A2380, 0xFF6FB0),
    ];

    /// <summary>
    /// Each word takes a cell 64 wide, so these eight fill the 512 of the neon texture. Another
    /// word needs a wider texture.
    /// </summary>
    private static readonly (string Word, uint Color)[] blades =
        [("HOTEL", 0xFF4A5E), ("DINER", 0x3AD8F0), ("JAZZ", 0xFFC23A), ("CINEMA", 0xFF6AD0), ("BOWL", 0x6AF08A), ("GRILL", 0xFF8A2A),
            ("ARCADE", 0xA88AFF), ("SUSHI", 0xFFF0D8)];

    /// <summary>
    /// Keep these two below the arrays above: static fields are set in the order they are written,
    /// and the painters read those arrays.
    /// </summary>
    private static readonly Material neon = Lit("Neon", Texture.Painted(512, 256, PaintBlades), glow: 1.6f);
    private static readonly Material posters = Lit("Posters", Texture.Painted(1024, 512, PaintPosters));

    /// <summary>White capitals on a coloured ground, four times as wide as high.</summary>
    public static Material Board(string text, Color ground) => boards.GetOrAdd((text, ground), _ => Lit(text, Texture.Painted(256, 64, canvas =>
    {
        canvas.Clear(ground.ToSkia());
        // The white lies 3 in from the edge and the ground is filled again 5 in, which leaves a
        // white frame 2 wide.
        canvas.Fill(Tints.White, 3, 3, 250, 58, rounding: 6);
        canvas.Fill(ground, 5, 5, 246, 54, rounding: 4);
        canvas.Letter(text, Tints.White, 128, 32, size: 50, room: 226);
    }, repeats: false)));

    /// <summary>A board on a backing plate that reads from the front, or from both sides.</summary>
    public static MeshBuilder Sign(this MeshBuilder mesh, string text, Color ground, Vector3 centre, float width, bool bothSides = false)
    {
        var size = new Vector2(width, width / 4);
        // The faces that carry a board are left out, since the panels lie in the same planes, 0.1
        // from the centre, and would flicker against them.
        mesh.Use(Plain, Tints.Steel).Box(centre, new Vector3(size, 0.2f), BoxFaces.All & ~BoxFaces.Front & ~(bothSides ? BoxFaces.Back : 0));
        mesh.Use(Board(text, ground)).Panel(centre + Vector3.UnitZ * 0.1f, size, Vector3.UnitZ);
        // The back panel goes on with the board material that is still in use from the front.
        return bothSides ? mesh.Panel(centre - Vector3.UnitZ * 0.1f, size, -Vector3.UnitZ) : mesh;
    }

    /// <summary>A board on a post that reads from both sides.</summary>
    public static void Signpost(this Spot spot, string text, Color ground, float width = 4, float height = 4.5f) =>
        spot.Solid(0.3f, height, 0.3f).Draw(sketch => sketch.Details.Use(Plain, Tints.Steel).Post(default, height, width * 0.025f)
            .Sign(text, ground, new Vector3(0, height + width / 8, 0), width, bothSides: true));

    /// <summary>A poster 12 m by 6 on two legs.</summary>
    public static MeshBuilder Billboard(this MeshBuilder mesh, Dice dice, float legs)
    {
        // Half the poster's 6 m on top of the legs puts its lower edge level with their upper
        // ends.
        var centre = new Vector3(0, legs + 3, 0);
        mesh.Use(Plain, Tints.Iron).Mirror(side => side.Block(4, 0, 0, 0.4f, legs, 0.4f)).Box(centre, new Vector3(12.4f, 6.4f, 0.4f));
        // At 0.9 deep against the frame's 0.4, the poster's two faces stand 0.25 m clear of the
        // frame.
        return mesh.Use(posters)
            .Box(centre, new Vector3(12, 6, 0.9f), BoxFaces.Front | BoxFaces.Back, UvRect.Cell(dice.Between(0, 1), dice.Between(0, 1), 2, 2));
    }

    /// <summary>An upright neon sign that juts out along z from a point of a wall, and reads from up and down the street.</summary>
    public static MeshBuilder BladeSign(this MeshBuilder mesh, Vector3 onWall, Dice dice)
    {
        // With a depth of 2, a centre 1.15 out leaves a gap of 0.15 to the wall. The sides are 2
        // by 8, the same shape as a painted cell of 64 by 256.
        var (centre, size) = (onWall + Vector3.UnitZ * 1.15f, new Vector3(0.35f, 8, 2));
        return mesh.Use(neon)
            .Box(centre, size, BoxFaces.Left | BoxFaces.Right, UvRect.Cell(dice.Between(0, blades.Length - 1), 0, blades.Length, 1))
            .Use(Plain, Tints.Iron).Box(centre, size, BoxFaces.Front | BoxFaces.Bottom | BoxFaces.Top);
    }

    private static Material Lit(string name, Texture texture, float glow = 0.85f) =>
        new() { Name = name, Texture = texture, Emission = Color.Grey(glow), EmitsOnlyAtNight = true };

    private static void PaintBlades(SKCanvas canvas) => canvas.Cells(blades.Length, 1, 64, 256, cell =>
    {
        var (word, color) = (blades[cell].Word, Color.Hex(blades[cell].Color));
        canvas.Fill(color, 0, 0, 64, 256);
        // The dark fill lies 4 in from the cell's edge, so the bright colour beneath remains as a
        // rim.
        canvas.Fill(color.Shaded(0.2f), 4, 4, 56, 248, rounding: 8);
        // Letters stand one below another and share 232 of the 256, whatever the word's length:
        // HOTEL gets 46.4 for each letter at size 54, CINEMA 38.7 at size 45.
        foreach (var (index, y) in Forms.Spread(232, 232f / word.Length).Index())
            canvas.Letter(word[index..(index + 1)], color, 32, 12 + y, size: 270f / word.Length, room: 48);
    });

    private static void PaintPosters(SKCanvas canvas) => canvas.Cells(2, 2, 512, 256, cell =>
    {
        var (ground, accent) = (Color.Hex(adverts[cell].Ground), Color.Hex(adverts[cell].Accent));
        canvas.Fade(ground.Shaded(1.25f), ground.Shaded(0.8f), 0, 0, 512, 256);
        // The discs overlap, so the accent grows towards their centre: 0.2 in the outermost ring,
        // and 1 - 0.8^4, about 0.59, where all four lie.
        for (int ring = 4; ring > 0; ring--)
            canvas.Oval(accent.WithAlpha(0.2f), 470, 40, ring * 48, ring * 48);

        canvas.Letter(adverts[cell].Name, Tints.White, 256, 104, size: 124, room: 450);
        // The band runs from 180 to 232, so its middle is 206, the height at which the slogan is
        // set.
        canvas.Fill(accent, 0, 180, 512, 52);
        canvas.Letter(adverts[cell].Slogan, ground.Shaded(0.6f), 256, 206, size: 42, room: 460);
    });
}
