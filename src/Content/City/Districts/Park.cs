/*
 * Builds the park's scenery on the heights and depths that a ParkGround has already worked out.
 * The ground exists three times over: detailed painted tiles, a coarse mesh for the distance, and
 * a terrain with a collider for wheels, all taken from the same samples. Tower and plants are
 * settled on those heights too, and CoverAt decides both the paint and where nothing may grow.
 */
using ZDRGame.Content.Cars.Kit;
using ZDRGame.Content.Scenery;
using static ZDRGame.Content.City.Districts.ParkGround;
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.City.Districts;

/// <summary>The park: painted terrain that can be driven over, woods, the lake and a lookout tower.</summary>
internal static class Park
{
    /// <summary>
    /// Has to divide both Columns - 1 and Rows - 1, here 60 and 80, which makes 3 by 4 tiles;
    /// otherwise the last tiles would run past the samples.
    /// </summary>
    private const int SquaresToATile = 20;

    private static readonly Vector3 towerAt = new(422, 0, 198);

    /// <summary>
    /// The paint map's channels follow CoverAt's order of earth, sand and meadow, and PaintLayers
    /// must list its textures in that same order.
    /// </summary>
    private static readonly Material painted = new()
    {
        Name = nameof(Park),
        Texture = SceneryTextures.Grass,
        Tiling = Size / 9,
        PaintMap = Texture.FromPixels(256, 256, (u, v) => Color.From(new Vector4(CoverAt(At(u, v)), 1)), repeats: false),
        PaintLayers = [SceneryTextures.Earth, SceneryTextures.Sand, SceneryTextures.Meadow],
    };

    public static void Build(Site site, ParkGround ground)
    {
        for (int row = 0; row < Rows - 1; row += SquaresToATile)
        {
            for (int column = 0; column < Columns - 1; column += SquaresToATile)
            {
                // A copy for this pass: the lambda would otherwise share the loops' counters and,
                // if run later, find their final values.
                var corner = (row, column);
                site.Draw(Origin + new Vector3(column, 0, row) * Step, sketch => DrawTile(sketch.Large, ground, corner));
            }
        }

        site.Draw(At(0.5f, 0.5f), sketch => DrawFromAfar(sketch.Ground, ground));
        var terrain = ground.ToTerrain();
        // The terrain stores heights above Floor, so it must stand at Floor: a height of 2 is kept
        // as 0.3 of 40 m and comes out at 12 - 10.
        site.Add(() => new SceneObject("Park", new Terrain(terrain), new TerrainCollider(terrain) { Material = Grounds.Terrain })
            .At(Origin with { Y = Floor }));
        // A plain rectangle, 15 percent wider than the lake's radii; the ground rising through it
        // draws the shore.
        site.At(LakeCentre).Draw(sketch => sketch.Ground.Use(Water).Patch(0, 0, LakeRadii.X * 2.3f, LakeRadii.Z * 2.3f));
        LookoutTower(site.At(ground.Settled(towerAt)));
        Plant(site, ground);
    }

    private static Vector3 At(float u, float v) => Origin + new Vector3(u * Size.X, 0, v * Size.Y);

    private static void DrawTile(MeshBuilder mesh, ParkGround ground, (int Row, int Column) corner)
    {
        const int Side = SquaresToATile + 1;
        int first = mesh.Use(painted).VertexCount;
        for (int i = 0; i < Side * Side; i++)
        {
            var (row, column) = (corner.Row + i / Side, corner.Column + i % Side);
            var point = ground.Settled(Origin + new Vector3(column, 0, row) * Step);
            // Taken from the ground and not from the tile's own squares, so that neighbouring
            // tiles get equal normals along their seam. Z crossed with X points up; the other
            // order would point down.
            Vector3 Slope(Vector3 axis) => ground.Settled(point + axis * Step) - ground.Settled(point - axis * Step);

            mesh.AddVertex(point, Vector3.Cross(Slope(Vector3.UnitZ), Slope(Vector3.UnitX)), (point - Origin).OnMap() / Size);
            // A vertex closes the square behind it, so the first row and column have none: i = 22
            // joins 0, 21, 22 and 1. Squares whose middle is not over 1 m behind a kerb are left
            // out, but their vertices stay to keep this indexing valid.
            if (i / Side > 0 && i % Side > 0 && ground.DepthAt(point - new Vector3(Step / 2, 0, Step / 2)) > 1)
                mesh.AddQuad(first + i - Side - 1, first + i - 1, first + i, first + i - Side);
        }
    }

    // Each corner is as low as any ground around it, so that this stays out of sight wherever the true tiles are drawn.
    private static void DrawFromAfar(MeshBuilder mesh, ParkGround ground)
    {
        const int Coarseness = 4;
        // Nine offsets from -20 to 20 m, enough to cover the squares that meet at a corner.
        float[] around = [.. Enumerable.Range(-Coarseness, 2 * Coarseness + 1).Select(i => i * Step)];
        mesh.Use(Grass).Grid((Columns - 1) / Coarseness, (Rows - 1) / Coarseness, (u, v) =>
            At(u, v) with { Y = around.Min(x => around.Min(z => ground.Settled(At(u, v) + new Vector3(x, 0, z)).Y)) - 0.3f });
    }

    private static void Plant(Site site, ParkGround ground)
    {
        var dice = new Dice(7);
        for (int i = 0; i < 900; i++)
        {
            var spot = site.At(ground.Settled(At(dice.Value, dice.Value)), dice.Range(0, 360));
            float woods = Noise.Smooth(spot.Position.X / 55, spot.Position.Z / 55, seed: 46);
            // The chance of a plant rises from 0.16 in the open to 0.86 in the woods. The depth
            // test comes first and skips the roll, so reordering these conditions shifts the later
            // throws and with them the planting.
            if (ground.DepthAt(spot.Position) < 8 || !dice.Rolls(0.16f + Maths.SmoothStep(0.45f, 0.7f, woods) * 0.7f) || !IsWild(spot.Position))
                continue;

            if (dice.Rolls(0.2f))
                spot.Bush();
            else if (woods > 0.68f)
                spot.Fir(1.35f);
            else
                spot.Tree(1.35f, dice.Rolls(0.22f) ? dice.Tint(0xE0A03A, 0xD0683A, 0xF2A6C0, 0xC8C040) : null);
        }
    }

    private static bool IsWild(Vector3 point) =>
        ParkTrails.DistanceTo(point) > 7 && CoverAt(point).Y == 0 && (point - towerAt).OnMap().Length() > 12;

    private static void LookoutTower(Spot spot) => spot.RoundSolid(3.6f, 20).Lamp(6, range: 22).Draw(sketch =>
    {
        // The foot goes 2 m below the spot, so that no gap opens on sloping ground.
        var mesh = sketch.Tall.Use(Paving, Tints.Stone)
            .Lathe(Forms.Creased(new(3.8f, -2), new(2.9f, 19), new(4.6f, 20.5f), new(4.6f, 22), new(0, 22)), 12);
        mesh.Use(NightGlow, Color.Hex(0xD8B47A)).Post(Vector3.UnitY * 22, 3, 2.6f, sides: 12);
        mesh.Use(RoofTiles, Color.Hex(0xC8623E)).Lathe(Forms.Creased(new(0, 25), new(5, 25), new(0, 31)), 12);
    });
}
