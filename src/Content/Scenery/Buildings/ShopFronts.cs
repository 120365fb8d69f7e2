/*
 * Paints sixteen shops into the cells of one sheet, once by day and once as the light they give
 * off at night, and covers walls with panels that each show one cell. A shop's index ties it all
 * together: it picks the name and colour, the cell on the sheet and the seed for the painted
 * details. Shops chooses the indices and adds awnings in the matching colour, while Paint and its
 * helpers work in pixels within a single cell.
 */
using SkiaSharp;

namespace ZDRGame.Content.Scenery.Buildings;

/// <summary>The ground floors of town buildings: a sheet of shops, each with its name, its door and its window display.</summary>
public static class ShopFronts
{
    /// <summary>Metres.</summary>
    public const float Height = 4.4f;

    private const int Columns = 2;
    private const int Rows = 8;
    private const int Wide = 512;
    private const int High = 128;

    /// <summary>
    /// Needs exactly Columns * Rows entries, as each cell looks up its shop by index. It must also
    /// stay above the material, because static fields are set in the order they are written and
    /// painting reads this table.
    /// </summary>
    private static readonly (string Name, uint Color)[] shops =
    [
        ("CORNER BAKERY", 0xA8562A), ("BLUE DOOR BOOKS", 0x24507E), ("PIZZA AL FORNO", 0xB82E28), ("PHARMACY", 0x1C8A5A),
        ("CAFE MARINA", 0x3C2C26), ("FRESH MARKET", 0x4E8A2A), ("SPIN RECORDS", 0x5E2E86), ("CITY SAVINGS", 0x1C2C4A),
        ("NOODLE BAR", 0xD2461E), ("PETAL & STEM", 0xB8487A), ("HARDWARE", 0xC98A14), ("BARBER", 0x22262C),
        ("ICE CREAM", 0x2A9CAE), ("THREADS", 0x7A2436), ("CAMERAS & PHONES", 0x1668B8), ("THE ANCHOR", 0x1E4A3C),
    ];

    /// <summary>
    /// What is black in the night picture gives off no light, so only the name board, the panes and
    /// what is seen in them glow.
    /// </summary>
    private static readonly Material material = new()
    {
        Name = nameof(ShopFronts),
        Texture = Texture.Painted(Columns * Wide, Rows * High, canvas => Paint(canvas, atNight: false)),
        EmissionMap = Texture.Painted(Columns * Wide, Rows * High, canvas => Paint(canvas, atNight: true)),
        Emission = Color.White,
        EmitsOnlyAtNight = true,
    };

    /// <summary>Fills a wall with shops, some under awnings. The ends are as seen from the street.</summary>
    public static void Shops(this MeshBuilder walls, MeshBuilder awnings, Vector3 left, Vector3 right, Dice dice)
    {
        float length = Vector3.Distance(left, right);
        // A wall of 30 m gets two shops of 15 m; one shorter than 13 m still gets one, squeezed to
        // fit.
        float[] middles = [.. Forms.Across(length, 13)];
        float width = length / middles.Length;
        int shop = dice.Between(0, shops.Length - 1);
        // Turns the wall's space so that +z points out to the street. Both builders get the same
        // push, which keeps the awnings lined up with their shops.
        var (middle, yaw) = ((left + right) / 2, Vectors.Heading(right - left) + 90);
        using var onWall = walls.Push(middle, yaw);
        using var overPavement = awnings.Push(middle, yaw);
        foreach (float x in middles)
        {
            // A step of 1 to 5 out of 16 never lands on the same shop, so neighbours differ, and a
            // shop returns after four steps at the earliest.
            shop = (shop + dice.Between(1, 5)) % shops.Length;
            // Cells count along the rows: shop 5 is in column 1 of row 2. Paint has to number them
            // alike.
            var picture = UvRect.Cell(shop % Columns, shop / Columns, Columns, Rows);
            walls.Use(material).Panel(new Vector3(x, Height / 2, 0), new Vector2(width, Height), Vector3.UnitZ, picture);
            if (dice.Rolls(0.5f))
                Awning(awnings, x, width * 0.9f, Color.Hex(shops[shop].Color), isStriped: dice.Rolls(0.6f));
        }
    }

    private static void Awning(MeshBuilder mesh, float middle, float width, Color color, bool isStriped)
    {
        // An odd number gives both ends the shop's own colour.
        int stripes = isStriped ? 11 : 1;
        for (int i = 0; i < stripes; i++)
        {
            // Seen from the street, x grows to the left, so the right edge has the smaller x.
            float right = middle - width / 2 + width * i / stripes, left = right + width / stripes;
            mesh.Use(SceneryMaterials.Plain, i % 2 == 0 ? color : Tints.White)
                .Quad(new(left, 2.65f, 1.4f), new(left, 3.2f, 0), new(right, 3.2f, 0), new(right, 2.65f, 1.4f))
                .Quad(new(left, 2.42f, 1.4f), new(left, 2.65f, 1.4f), new(right, 2.65f, 1.4f), new(right, 2.42f, 1.4f));
        }

        var (from, to) = (middle - width / 2, middle + width / 2);
        // The underside: its corners run the other way round so that it faces down, 1 cm below the
        // top so that the two don't flicker.
        mesh.Colored(color).Quad(new(from, 2.64f, 1.4f), new(from, 3.19f, 0), new(to, 3.19f, 0), new(to, 2.64f, 1.4f));
    }

    private static void Paint(SKCanvas canvas, bool atNight) => canvas.Cells(Columns, Rows, Wide, High, shop =>
    {
        // Seeding by shop gives the day and night pictures the same door and goods. Both must
        // therefore make the same rolls, whatever atNight is.
        var (dice, color) = (new Dice(shop), Color.Hex(shops[shop].Color));
        var joinery = atNight ? Color.Black : color.Shaded(0.72f);
        canvas.Fade(atNight ? Color.Black : Color.Hex(0xD2CABA), atNight ? Color.Black : Color.Hex(0x9C958A), 0, 0, Wide, High);
        canvas.Fill(joinery, 16, 4, Wide - 32, High - 6);
        canvas.Fill(color.Shaded(atNight ? 0.7f : 1), 16, 4, Wide - 32, 29);
        canvas.Letter(shops[shop].Name, Color.Hex(0xFFF6E0), Wide / 2, 19, size: 29, room: 420);
        int door = dice.Between(0, 4);
        for (int pane = 0; pane < 5; pane++)
        {
            // Panes are 86 wide and 8 apart, with the joinery showing between them; the last ends
            // at 487, inside the front's edge at 496. The door's pane reaches further down.
            float x = 25 + pane * 94, bottom = pane == door ? 123 : 110;
            canvas.Fade(Color.Hex(atNight ? 0xFFE0A0u : 0x22303E), Color.Hex(atNight ? 0xB8844Au : 0x64808E), x, 39, 86, bottom - 39);
            if (pane == door)
                PaintDoor(canvas, x, joinery);
            else
                PaintDisplay(canvas, x, dice);
        }
    });

    private static void PaintDoor(SKCanvas canvas, float x, Color joinery)
    {
        canvas.Fill(joinery, x, 52, 86, 3);
        canvas.Fill(joinery, x + 41, 52, 4, 72);
        canvas.Fill(Tints.Stone, x + 35, 84, 2, 14);
        canvas.Fill(Tints.Stone, x + 49, 84, 2, 14);
    }

    private static void PaintDisplay(SKCanvas canvas, float x, Dice dice)
    {
        canvas.Oval(Color.Hex(0xFFEFC8, 0.85f), x + 43, 48, 7, 3);
        foreach (float shelf in new[] { 82, 104 })
        {
            canvas.Fill(Color.Hex(0x2A221C, 0.6f), x + 4, shelf, 78, 2);
            // Goods are 9 wide and start at least 12 apart, so they don't touch. The last starts
            // before x + 70 and ends before x + 79, still on the shelf.
            for (float at = x + dice.Range(6, 16); at < x + 70; at += dice.Range(12, 20))
            {
                float height = dice.Range(7, 16);
                var goods = dice.Tint(0xD86A4A, 0xE6C060, 0x6AA8B8, 0xE8E0D0, 0x7AA860);
                canvas.Fill(goods.WithAlpha(0.7f), at, shelf - height, 9, height, rounding: 2);
            }
        }
    }
}
