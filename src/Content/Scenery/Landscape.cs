using ZDRGame.Content.Scenery.Buildings;
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.Scenery;

/// <summary>The country, the water and the far towers that close the view around a place. None of it can be driven on.</summary>
public static class Landscape
{
    /// <summary>Metres from the origin to where the country ends, out of sight behind its own hills.</summary>
    public const float Reach = 1600;

    private const float TileSize = 400;

    /// <summary>The height of the country that many metres out from where the level ground ends.</summary>
    public static float HillsAt(Vector3 point, float beyond)
    {
        float rolling = Noise.Smooth(point.X / 130, point.Z / 130, seed: 31);
        float ranges = Noise.Smooth(point.X / 310, point.Z / 310, seed: 32);
        return Maths.SmoothStep(0, 170, beyond) * (10 + 34 * rolling) + Maths.SmoothStep(120, 620, beyond) * (30 + 170 * ranges + 30 * rolling);
    }

    /// <summary>Draws wooded country around the origin, but for the squares whose four corners are all hidden.</summary>
    public static void Country(this Site site, Func<Vector3, float> heightAt, Func<Vector3, bool> isHidden)
    {
        foreach (float x in Forms.Across(2 * Reach, TileSize))
        {
            foreach (float z in Forms.Across(2 * Reach, TileSize))
            {
                // Tiles are filed under the far corner of their quarter, which makes four meshes of them.
                var quarter = new Vector3(Maths.Sign(x), 0, Maths.Sign(z)) * Reach;
                site.Draw(quarter, sketch => DrawTile(sketch.Ground, new Vector3(x, 0, z), heightAt, isHidden));
            }
        }
    }

    /// <summary>A cluster of plain towers, tallest in the middle, to be seen through the haze.</summary>
    public static void Skyline(this Spot spot, float width) => spot.Draw(sketch =>
    {
        var dice = spot.Dice();
        foreach (float x in Forms.Across(width, 17))
        {
            int floors = (int)(dice.Range(0.3f, 1) * 46 * (1.15f - Math.Abs(x) * 2 / width)) + 3;
            var plan = Footprint.Rectangle(dice.Range(20, 34), 26).Moved(x, dice.Range(-70, 70));
            sketch.Ground.Storeys(Facades.Ribbon, plan, -6, floors, dice.Tint(0xD8DEE6, 0xB5C4D6, 0xE4DCCC), dice);
        }
    });

    /// <summary>
    /// Meadows, hills and a skyline around a place that lies within <paramref name="radius"/> metres of the origin. The level
    /// meadow goes on beneath the place, half a metre under <paramref name="groundLevel"/>.
    /// </summary>
    public static void Backdrop(this Site site, float radius, float groundLevel = 0)
    {
        var town = site.At(new Vector3(0, groundLevel, 0), yaw: 25).Moved(0, radius + 400);
        float Beyond(Vector3 point) => Math.Min(point.Length() - radius - 40, Math.Max((point - town.Position).OnMap().Length() - 330, 25));

        site.Country(point => groundLevel - 0.5f + HillsAt(point, Beyond(point)), _ => false);
        town.Skyline(520);
    }

    private static void DrawTile(MeshBuilder mesh, Vector3 centre, Func<Vector3, float> heightAt, Func<Vector3, bool> isHidden)
    {
        bool isNear = Math.Max(Math.Abs(centre.X), Math.Abs(centre.Z)) < 800;
        int squares = isNear ? 10 : 5;
        Vector3 OnGround(float u, float v)
        {
            var point = centre + new Vector3(u - 0.5f, 0, v - 0.5f) * TileSize;
            return point with { Y = heightAt(point) };
        }

        var steps = Enumerable.Range(0, squares + 1).Select(i => (float)i / squares).ToArray();
        var grid = Array.ConvertAll(steps, v => Array.ConvertAll(steps, u => OnGround(u, v)));
        var hidden = Array.ConvertAll(grid, row => Array.ConvertAll(row, point => isHidden(point)));
        bool IsLeftOut(int row, int column) =>
            hidden[row][column] && hidden[row + 1][column] && hidden[row][column + 1] && hidden[row + 1][column + 1];

        // At its true size the grass would show as a grid on the hillsides.
        mesh.UvScale = 0.15f;
        mesh.Use(Grass).Loft(grid, materialAt: (row, column) => IsLeftOut(row, column) ? null : Grass,
            colorAt: (row, column) => Color.Lerp(Color.White, Color.Hex(0x8AA8A0), Woods(grid[row][column])));
        mesh.UvScale = 1;

        // The hills between the near tiles' corners are flat, so a tree's foot is sunk well into them.
        var dice = Dice.At(centre);
        float treeLine = heightAt(default) + 1.5f;
        for (int i = 0; isNear && i < 280; i++)
        {
            var foot = OnGround(dice.Value, dice.Value);
            if (foot.Y > treeLine && !isHidden(foot) && dice.Rolls(Woods(foot) + 0.1f))
                mesh.Use(Foliage, dice.Tint(0x3B6E40, 0x4A8044, 0x5C9444))
                    .Post(foot - Vector3.UnitY * 2, dice.Range(13, 21), dice.Range(4, 6), 0, sides: 4);
        }
    }

    private static float Woods(Vector3 point) => Maths.SmoothStep(0.35f, 0.6f, Noise.Smooth(point.X / 110, point.Z / 110, seed: 33));
}
