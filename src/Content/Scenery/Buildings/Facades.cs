/*
 * Defines the wall styles as shared Facade objects, which differ in window, measures and a Wall
 * delegate. Facade calls that delegate for each bay of its sheet, in a clipped square of 128
 * pixels, and then paints glass, blind and bars over it, so anything drawn inside the window is
 * hidden. Within a delegate later strokes cover earlier ones, so the bare wall comes first and
 * trim last. The dice go on to decide the glass sheen and blind, so an added or removed roll
 * changes those too.
 */
using SkiaSharp;
using static ZDRGame.Content.Scenery.Buildings.Facade;

namespace ZDRGame.Content.Scenery.Buildings;

/// <summary>The kinds of wall. All but brick are painted in greys, and take their colour from the building.</summary>
public static class Facades
{
    /// <summary>How light the bare wall is painted, which leaves room for trim that is lighter still.</summary>
    public const float WallLevel = 0.88f;

    private static readonly Color wall = Color.Grey(WallLevel);
    /// <summary>
    /// Translucent, so it darkens whatever is already painted beneath it.
    /// </summary>
    private static readonly Color shadow = Color.Black.WithAlpha(0.22f);

    public static Facade Plaster { get; } = new(nameof(Plaster), seed: 1)
    {
        Window = SKRect.Create(42, 28, 44, 70),
        Panes = (2, 3),
        Wall = (canvas, dice) =>
        {
            Bare(canvas, dice);
            Ledge(canvas, 0, 120, Cell, 4);
            // The numbers repeat Window, here and for the shutters, and must change with it.
            Surround(canvas, 42, 28, 44, 70);
            Shutters(canvas, Color.Hex(0x5E7A74), 42, 28, 44, 70);
            // Three bays in ten get seven flowers, at x 43 to 85; the others start at 7 and skip
            // the loop. They overlap the sill, so they must follow Surround.
            for (int i = dice.Rolls(0.3f) ? 0 : 7; i < 7; i++)
                canvas.Oval(dice.Tint(0x4C8238, 0x4C8238, 0xE0485A), 43 + i * 7, 104, 6, 6);
        },
    };

    public static Facade Brick { get; } = new(nameof(Brick), seed: 2)
    {
        Window = SKRect.Create(36, 30, 56, 68),
        Panes = (2, 2),
        Wall = (canvas, dice) =>
        {
            // The mortar, which shows through the one-pixel gaps between bricks.
            canvas.Fill(Color.Hex(0xB89A86), 0, 0, Cell, Cell);
            for (int course = 0; course < 16; course++)
            {
                // Odd courses start at -8, so a brick is cut at each edge of the bay and the
                // halves meet when bays adjoin. Sixteen courses of 8 pixels fill the 128 exactly.
                for (int x = course % 2 * -8; x < Cell; x += 16)
                    canvas.Fill(Color.Hex(0xB4634A).Shaded(dice.Range(0.88f, 1.1f)), x, course * 8, 15, 7);
            }

            Ledge(canvas, 30, 19, 68, 10);
            Ledge(canvas, 31, 99, 66, 5);
        },
    };

    public static Facade Stone { get; } = new(nameof(Stone), seed: 3)
    {
        Window = SKRect.Create(30, 16, 68, 76),
        Frame = Tints.Iron,
        Panes = (2, 2),
        FloorHeight = 3.6f,
        Wall = (canvas, dice) =>
        {
            Bare(canvas, dice);
            canvas.Fill(Color.Grey(0.66f), 28, 0, 72, Cell);
            canvas.Fill(Color.Grey(0.76f), 36, 101, 56, 22);
            // Drawn after the panel below the window, so that its shadow falls on the panel's top
            // edge.
            Ledge(canvas, 28, 93, 72, 4);
            // With the strip at the right edge, this makes a pier 18 pixels wide where two bays
            // meet.
            canvas.Fill(Color.White, 0, 0, 9, Cell);
            canvas.Fill(Color.White, 119, 0, 9, Cell);
            canvas.Fill(shadow, 9, 0, 3, Cell);
        },
    };

    /// <summary>Offices with unbroken bands of glass.</summary>
    public static Facade Ribbon { get; } = new(nameof(Ribbon), seed: 4)
    {
        Window = SKRect.Create(0, 26, Cell, 66),
        Frame = Color.Grey(0.3f),
        FloorHeight = 3.6f,
        Blinds = 0.25f,
        GlassBelow = Color.Hex(0x35546E),
        Wall = (canvas, dice) =>
        {
            Bare(canvas, dice);
            Ledge(canvas, 0, 93, Cell, 4);
            // A joint between bays. The glass spans the full width and hides it from y 26 to 92,
            // so it shows only above and below the band.
            canvas.Fill(shadow, 0, 0, 1.5f, Cell);
        },
    };

    /// <summary>A skin of mirror glass.</summary>
    public static Facade Curtain { get; } = new(nameof(Curtain), seed: 5, gloss: 0.85f)
    {
        Window = SKRect.Create(0, 0, Cell, 96),
        Frame = Color.Grey(0.42f),
        FloorHeight = 3.6f,
        Blinds = 0,
        GlassAbove = Color.Grey(0.86f),
        GlassBelow = Color.Grey(0.72f),
        Wall = (canvas, _) =>
        {
            // Glass covers the top 96 pixels, which leaves a strip of 32 in view.
            canvas.Fill(Color.Grey(0.56f), 0, 0, Cell, Cell);
            // Has the grey of Frame, and so carries the bar at the bay's edge down past the glass.
            canvas.Fill(Color.Grey(0.42f), 0, 0, 2, Cell);
        },
    };

    /// <summary>Flats with wide windows over coloured panels.</summary>
    public static Facade Flats { get; } = new(nameof(Flats), seed: 6)
    {
        Window = SKRect.Create(22, 26, 84, 62),
        Panes = (3, 1),
        BayWidth = 3.8f,
        FloorHeight = 3.1f,
        Wall = (canvas, dice) =>
        {
            Bare(canvas, dice);
            // Starts at 88, just where the window ends.
            canvas.Fill(Color.Grey(0.68f), 21, 88, 86, 28);
            Ledge(canvas, 0, 118, Cell, 6);
        },
    };

    /// <summary>The boarded wall of a house.</summary>
    public static Facade Boards { get; } = new(nameof(Boards), seed: 7)
    {
        Window = SKRect.Create(40, 34, 48, 56),
        Panes = (2, 2),
        BayWidth = 3.7f,
        FloorHeight = 2.9f,
        Wall = (canvas, _) =>
        {
            // Each board is darkest at its top, as if the one above overlapped it.
            for (int y = 0; y < Cell; y += 8)
                canvas.Fade(wall.Shaded(0.88f), wall.Shaded(1.06f), 0, y, Cell, 8);

            Surround(canvas, 40, 34, 48, 56);
            Shutters(canvas, Color.Grey(0.36f), 40, 34, 48, 56);
        },
    };

    /// <summary>Ribbed sheet with a row of lights under the eaves. One floor is a whole shed.</summary>
    public static Facade Shed { get; } = new(nameof(Shed), seed: 8)
    {
        Window = SKRect.Create(16, 16, 96, 20),
        Panes = (5, 1),
        Frame = Color.Grey(0.4f),
        BayWidth = 7,
        FloorHeight = 9,
        Blinds = 0,
        Wall = (canvas, dice) =>
        {
            Bare(canvas, dice);
            for (int x = 0; x < Cell; x += 8)
                canvas.Fill(shadow, x, 0, 2.5f, Cell);

            // Covers the feet of the ribs, so it must follow them. With 9 metres to 128 pixels, it
            // stands about 1.3 metres high.
            canvas.Fade(Color.Grey(0.7f), Color.Grey(0.55f), 0, 110, Cell, 18);
            canvas.Fill(Color.Grey(0.6f), 0, 0, 4, Cell);
        },
    };

    /// <summary>
    /// The faint stains stay inside the bay, so clipping never cuts one: at the extremes 24 - 24 =
    /// 0 and 104 + 24 = 128 across, 30 - 30 = 0 and 98 + 30 = 128 down.
    /// </summary>
    private static void Bare(SKCanvas canvas, Dice dice)
    {
        canvas.Fill(wall, 0, 0, Cell, Cell);
        for (int i = 0; i < 8; i++)
            canvas.Oval(Color.Black.WithAlpha(0.014f), dice.Range(24, 104), dice.Range(30, 98), dice.Range(8, 24), dice.Range(10, 30));
    }

    private static void Ledge(SKCanvas canvas, float x, float y, float width, float height)
    {
        canvas.Fade(shadow, Color.Clear, x, y + height, width, 6);
        canvas.Fill(Color.Hex(0xFBF8F0), x, y, width, height);
    }

    /// <summary>
    /// The trim reaches 2 pixels below the window and the sill starts 1 below it, so they overlap
    /// without a gap.
    /// </summary>
    private static void Surround(SKCanvas canvas, float x, float y, float width, float height)
    {
        canvas.Fill(Color.White, x - 4, y - 6, width + 8, height + 8);
        Ledge(canvas, x - 8, y + height + 1, width + 16, 5);
    }

    /// <summary>
    /// Needs 20 pixels of wall on both sides of the window. The shutters stand 5 away from it,
    /// which clears the 4 of Surround's trim.
    /// </summary>
    private static void Shutters(SKCanvas canvas, Color color, float x, float y, float width, float height)
    {
        foreach (float left in new[] { x - 20, x + width + 5 })
        {
            canvas.Fill(color, left, y, 15, height);
            // A height of 70 gives 13 slats, at offsets 4 to 64, and the limit keeps the last one
            // above the shutter's lower edge.
            for (float slat = y + 4; slat < y + height - 3; slat += 5)
                canvas.Fill(shadow, left + 2, slat, 11, 2);
        }
    }
}
