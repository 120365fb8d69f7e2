using ZDRGame.Content.Scenery;
using static ZDRGame.Content.City.CityPlan;
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.City.Streets;

/// <summary>Each block's kerb and pavement, and the level ground within them.</summary>
internal static class Pavements
{
    /// <summary>Metres over which the kerb rises. It is a slope and not a step, so that it can be taken at any speed.</summary>
    private const float KerbSlope = 0.7f;

    private const int SectionsToAPiece = 8;

    private static readonly Vector2[] driven = [new(0, 0), new(KerbSlope, KerbHeight), new(PavementWidth, KerbHeight)];

    // What is seen is steeper than what is driven on, or the kerb would not show at all.
    private static readonly Vector2[] seen = [new(0, 0), new(0.07f, KerbHeight), new(0.42f, KerbHeight), new(PavementWidth, KerbHeight)];

    private static readonly Material slabsOverLots = Laid(Paving, layer: 2);

    public static void Lay(Site site, Block block)
    {
        site.Paved.Along(block.Kerb, driven);
        var sections = new Lazy<Vector3[][]>(() => Forms.Sections(block.Kerb, seen));
        for (int i = 0; i < block.Kerb.Points.Count - 1; i += SectionsToAPiece)
        {
            var (first, near) = (i, block.Kerb.Points[i]);
            site.Draw(near, sketch => DrawPiece(sketch, [.. sections.Value.Skip(first).Take(SectionsToAPiece + 1)], block));
        }

        if (!block.IsOutside && !block.IsPark)
            Fill(site, block);
    }

    private static void DrawPiece(Sketch sketch, Vector3[][] sections, Block block)
    {
        var slabs = !block.IsOutside && block.District == District.OldTown ? Color.Hex(0xD2B49A) : Tints.Pavement;
        Vector3[][] Between(int from, int to) => [.. sections.Select(section => new[] { section[from], section[to] })];

        sketch.Ground.Use(slabsOverLots, slabs).Loft(Between(1, 3));
        sketch.Markings.Use(Paint, Color.Grey(0.6f)).Loft(Between(0, 1)).Colored(Color.Hex(0xDEDCD6)).Loft(Between(1, 2));
    }

    private static void Fill(Site site, Block block)
    {
        Vector3[] area = [.. block.Kerb.Offset(PavementWidth).Points.SkipLast(1).Select(point => point with { Y = KerbHeight })];
        var (material, tint) = block.District switch
        {
            District.Downtown => (Paving, Tints.Pavement),
            District.Works or District.Docks => (Concrete, Color.Hex(0xA29E96)),
            _ => (Grass, Color.White),
        };

        // Elsewhere the lawns are broken up by paving, and count as firm.
        (block.District == District.Houses ? site.Turf : site.Paved).Polygon(area);
        site.Draw(block.Bounds.Center, sketch => sketch.Ground.Use(material, tint).Polygon(area));
    }
}
