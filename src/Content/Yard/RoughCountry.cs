/*
 * Makes a terrain by formula over a unit square, where u runs across and v along. Height shapes
 * the ground, while Gravel and Sand feed both the visible paint and the terrain's surface layers,
 * so what the wheels meet agrees with what is seen. AddTo samples them on a grid and registers the
 * object with the site.
 */
using ZDRGame.Content.Cars.Kit;
using ZDRGame.Content.Scenery;

namespace ZDRGame.Content.Yard;

/// <summary>The yard's terrain: grassy hummocks with a gravel track winding through them, and a sand pit.</summary>
internal static class RoughCountry
{
    private const int Points = 64;

    /// <summary>Its edges lie this far under the level ground, out of which the hummocks rise.</summary>
    private const float Sunk = 0.3f;

    private static readonly Vector3 size = new(110, 5, 240);

    private static readonly Material painted = new()
    {
        Name = nameof(RoughCountry),
        Texture = SceneryTextures.Grass,
        Tiling = size.OnMap() / 9,
        PaintMap = Texture.FromPixels(256, 256, (u, v) => new Color(Gravel(u, v), Sand(u, v), 0), repeats: false),
        PaintLayers = [SceneryTextures.Earth, SceneryTextures.Sand],
    };

    public static void AddTo(Site site, Vector3 corner)
    {
        var (heights, layers) = (new float[Points, Points], new float[Points, Points, 3]);
        for (int row = 0; row < Points; row++)
        {
            for (int column = 0; column < Points; column++)
            {
                var (u, v) = (column / (Points - 1f), row / (Points - 1f));
                heights[row, column] = Height(u, v);
                // Each point belongs wholly to one layer: sand wins over gravel, and grass is what
                // remains.
                layers[row, column, Sand(u, v) > 0.5f ? 2 : Gravel(u, v) > 0.5f ? 1 : 0] = 1;
            }
        }

        var data = new TerrainData(size, heights, layers);
        site.Add(() => new SceneObject("Rough country",
            new Terrain(data), new TerrainCollider(data) { Material = Grounds.Terrain }, new MeshRenderer(data.Mesh, painted) { IsStatic = true })
            .At(corner - Vector3.UnitY * Sunk));
    }

    /// <summary>
    /// The first factor falls to 0 at all four edges, which lets the terrain dip under the level
    /// ground there.
    /// </summary>
    private static float Height(float u, float v)
    {
        float inland = Maths.SmoothStep(0, 0.2f, Math.Min(u, 1 - u)) * Maths.SmoothStep(0, 0.1f, Math.Min(v, 1 - v));
        return inland * (0.15f + 0.85f * Noise.Smooth(u * 3, v * 7, seed: 3));
    }

    /// <summary>
    /// With the edges reversed, this is 1 within 0.05 of the winding centre line and 0 beyond 0.07.
    /// Across 110 that makes a track about 11 wide.
    /// </summary>
    private static float Gravel(float u, float v) => Maths.SmoothStep(0.07f, 0.05f, Math.Abs(u - 0.6f - 0.15f * MathF.Sin(v * 12)));

    /// <summary>
    /// Measured in metres, so the pit is round: all sand within 18 of its centre and none beyond
    /// 22.
    /// </summary>
    private static float Sand(float u, float v) => Maths.SmoothStep(22, 18, (new Vector2(u - 0.28f, v - 0.35f) * size.OnMap()).Length());
}
