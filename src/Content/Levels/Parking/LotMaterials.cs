/*
 * Paints the textures of parking surfaces in code and holds each surface as one shared material.
 * The static properties are filled in the order they are written, so ScreedPatch must stay below
 * Screed, whose tiling and texture it borrows. Stencil instead makes its materials on demand and
 * keeps them by text and shines. The painters draw cell by cell and seed their Dice from the
 * cell's number, so the shades of a cell don't depend on its neighbours.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using ZDRGame.Content.Scenery;

namespace ZDRGame.Content.Levels.Parking;

/// <summary>The surfaces that parking venues have beyond <see cref="SceneryMaterials"/>. All are pale: tint them by vertex colour.</summary>
internal static class LotMaterials
{
    /// <summary>
    /// The key holds both arguments, since shines changes the lighting and the decal layer of the
    /// material. Entries are not removed.
    /// </summary>
    private static readonly ConcurrentDictionary<(string, bool), Material> stencils = [];

    /// <summary>Boards that lie across the way.</summary>
    public static Material Planks { get; } = new() { Tiling = new Vector2(1 / 4f), Texture = Texture.Painted(128, 256, PaintPlanks) };

    public static Material Brickwork { get; } = new() { Tiling = new Vector2(1 / 2f), Texture = Texture.Painted(128, 128, PaintBricks) };

    /// <summary>Concrete cast in squares of 4 m.</summary>
    public static Material Screed { get; } = new() { Tiling = new Vector2(1 / 16f), Texture = Texture.Painted(512, 512, PaintScreed) };

    /// <summary>The same, laid in the plane of asphalt.</summary>
    public static Material ScreedPatch { get; } = new() { Tiling = Screed.Tiling, Texture = Screed.Texture, DecalLayer = 2 };

    public static Material Oil { get; } =
        new() { Color = Color.Black.WithAlpha(0.24f), Blend = Blend.Transparent, Unlit = true, DecalLayer = 3 };

    /// <summary>White capitals on nothing, three times as wide as high.</summary>
    public static Material Stencil(string text, bool shines = false) => stencils.GetOrAdd((text, shines), _ => new Material
    {
        Unlit = shines,
        Blend = Blend.Transparent,
        DecalLayer = shines ? 4 : 3,
        Texture = Texture.Painted(256, 86, canvas => canvas.Letter(text, Color.White, 128, 43, size: 104, room: 250), repeats: false),
    });

    /// <summary>
    /// Sixteen boards fill the 256 pixels. At a quarter of a repeat per metre, each is 0.25 m wide.
    /// </summary>
    private static void PaintPlanks(SKCanvas canvas) => canvas.Cells(1, 16, 128, 16, board =>
    {
        var dice = new Dice(board);
        canvas.Fill(Color.Grey(0.45f), 0, 0, 128, 16);
        canvas.Fill(Color.Grey(dice.Range(0.8f, 1)), 0, 0, 128, 14.5f);
        canvas.Fill(Color.Grey(0.55f), dice.Range(0, 127), 0, 1, 16);
    });

    private static void PaintBricks(SKCanvas canvas) => canvas.Cells(1, 16, 128, 8, course =>
    {
        var dice = new Dice(course);
        canvas.Fill(Color.White, 0, 0, 128, 8);
        // Odd courses start at -8, half a brick back, so that upright joints don't line up. Each
        // brick leaves one pixel of its 16 by 8 bare, where the white shows as mortar.
        for (float x = course % 2 * -8; x < 128; x += 16)
            canvas.Fill(Color.Grey(dice.Range(0.7f, 0.92f)), x, 0, 15, 7);
    });

    private static void PaintScreed(SKCanvas canvas) => canvas.Cells(4, 4, 128, 128, square =>
    {
        var dice = new Dice(square + 40);
        canvas.Fill(Color.Grey(0.62f), 0, 0, 128, 128);
        // Starting 1.2 pixels in leaves the darker base as a joint along two edges, about 4 cm at
        // 32 pixels per metre.
        canvas.Fill(Color.Grey(dice.Range(0.87f, 0.96f)), 1.2f, 1.2f, 128, 128);
        for (int i = 0; i < 10; i++)
            canvas.Oval(Color.Grey(0.3f, 0.018f), dice.Range(0, 128), dice.Range(0, 128), dice.Range(10, 44), dice.Range(10, 44));
        for (int i = 0; i < 700; i++)
            canvas.Fill(Color.Grey(dice.Pick(0.3f, 1), 0.13f), dice.Range(0, 128), dice.Range(0, 128), 1.2f, 1.2f);
    });
}
