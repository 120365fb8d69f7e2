using ZDRGame.Content.City.Streets;

namespace ZDRGame.Content.City.Districts;

/// <summary>The lie of the park: hills that swell up between its roads, a shallow lake, and what grows where.</summary>
internal sealed class ParkGround
{
    /// <summary>Metres between samples.</summary>
    public const float Step = 5;

    public const int Columns = 61;
    public const int Rows = 81;
    public const float LakeLevel = -0.15f;

    /// <summary>A height below all of the park.</summary>
    public const float Floor = -10;

    private const float Relief = 40;
    private const float LakeBed = -0.5f;

    private readonly Block[] blocks;
    private readonly Vector3[] kerbPoints;

    public ParkGround(IEnumerable<Block> parkBlocks)
    {
        blocks = [.. parkBlocks];
        kerbPoints = [.. blocks.SelectMany(block => block.Kerb.Resampled(24).Points)];
        Parallel.For(0, Rows, row =>
        {
            for (int column = 0; column < Columns; column++)
                (Heights[row, column], Depths[row, column]) = Shape(Origin + new Vector3(column, 0, row) * Step);
        });
    }

    /// <summary>The south-west corner.</summary>
    public static Vector3 Origin => new(230, 0, 30);

    public static Vector2 Size => new Vector2(Columns - 1, Rows - 1) * Step;

    public static Vector3 LakeCentre => new(300, LakeLevel, 88);

    public static Vector3 LakeRadii => new(36, 1, 27);

    /// <summary>Metres, by row from the south and column from the west.</summary>
    public float[,] Heights { get; } = new float[Rows, Columns];

    /// <summary>Metres behind the nearest kerb, like <see cref="Heights"/>; negative under the roads.</summary>
    public float[,] Depths { get; } = new float[Rows, Columns];

    /// <summary>How much earth, sand and meadow cover the grass at a point.</summary>
    public static Vector3 CoverAt(Vector3 point)
    {
        float sand = Maths.SmoothStep(1.3f, 1.15f, FromLake(point));
        float earth = Maths.SmoothStep(4.6f, 2.4f, ParkTrails.DistanceTo(point)) * (1 - sand);
        float meadow = Maths.SmoothStep(0.5f, 0.7f, Noise.Smooth(point.X / 38, point.Z / 38, seed: 41));
        return new Vector3(earth, sand, meadow * (1 - sand - earth));
    }

    public Vector3 Settled(Vector3 point) => point with { Y = Sample(Heights, point) };

    public float DepthAt(Vector3 point) => Sample(Depths, point);

    /// <summary>
    /// The ground for wheels, to stand at <see cref="Origin"/> and <see cref="Floor"/>. Its layers are grass, gravel, sand and
    /// asphalt.
    /// </summary>
    public TerrainData ToTerrain()
    {
        var (heights, cover) = (new float[Rows, Columns], new float[Rows, Columns, 4]);
        Parallel.For(0, Rows, row =>
        {
            for (int column = 0; column < Columns; column++)
            {
                heights[row, column] = (Heights[row, column] - Floor) / Relief;
                var painted = CoverAt(Origin + new Vector3((column + 0.5f) * Size.X / Columns, 0, (row + 0.5f) * Size.Y / Rows));
                cover[row, column, painted.Y > 0.5f ? 2 : painted.X > 0.5f ? 1 : 0] = 1;
            }
        });

        return new TerrainData(new Vector3(Size.X, Relief, Size.Y), heights, cover);
    }

    /// <summary>1 on the shore.</summary>
    private static float FromLake(Vector3 point) =>
        ((point - LakeCentre) / LakeRadii).OnMap().Length() + 0.3f * Noise.Smooth(point.X / 24, point.Z / 24, seed: 42) - 0.1f;

    private static float Sample(float[,] values, Vector3 point)
    {
        var at = Vector2.Clamp((point - Origin).OnMap() / Step, Vector2.Zero, new Vector2(Columns, Rows) - new Vector2(1.001f));
        var (column, row) = ((int)at.X, (int)at.Y);
        return float.Lerp(
            float.Lerp(values[row, column], values[row, column + 1], at.X - column),
            float.Lerp(values[row + 1, column], values[row + 1, column + 1], at.X - column), at.Y - row);
    }

    private (float Height, float Depth) Shape(Vector3 point)
    {
        var (block, depth) = blocks.Select(each => (Block: each, Depth: each.Depth(point))).MaxBy(each => each.Depth);

        // One even slope runs from under the road to the back of the pavement, so that no square of the grid breaks through either.
        float verge = block.NearestKerb(point).Y + Maths.Clamp(-0.1f + depth * 0.03f, -1, CityPlan.KerbHeight);
        float rolling = 9 * Noise.Smooth(point.X / 62, point.Z / 62, seed: 44) + 1.1f * Noise.Smooth(point.X / 24, point.Z / 24, seed: 45);

        // The nearest kerb's height jumps midway between two roads, so it must have faded out well before there.
        float height = float.Lerp(verge, BetweenRoads(point), Maths.SmoothStep(7, 24, depth)) + rolling * Maths.SmoothStep(8, 52, depth);
        float bank = Maths.SmoothStep(1.1f, 2.3f, FromLake(point)),
            lake = Maths.Lerp(LakeBed, 0.1f, Maths.SmoothStep(0.75f, 1.15f, FromLake(point)));
        return (float.Lerp(height, lake, (1 - bank) * Maths.SmoothStep(6, 16, depth)), depth);
    }

    private float BetweenRoads(Vector3 point)
    {
        var (sum, weights) = (0f, 0f);
        foreach (var kerb in kerbPoints)
        {
            float squared = (kerb - point).OnMap().LengthSquared() + 150, weight = 1 / (squared * squared);
            (sum, weights) = (sum + kerb.Y * weight, weights + weight);
        }

        return sum / weights;
    }
}
