using ZDRGame.Content.Scenery;

namespace ZDRGame.Content.Tracks.Settings;

/// <summary>Heaped clouds to drive above: soft pictures that face the camera, and are lit like level ground at any time of day.</summary>
internal static class Clouds
{
    private const int Kinds = 4, Puffs = 26;

    private static readonly Color shade = Color.Hex(0xAEBCD8);
    private static readonly Vector3 toLight = new Vector3(-0.35f, 0.8f, 0.5f).Normalized();

    /// <summary>For each kind, balls as (x, y, z, radius) in a picture that is 2 wide and 1 high.</summary>
    private static readonly Vector4[][] heaps = [.. Enumerable.Range(0, Kinds).Select(kind => Heap(new Dice(kind + 3)))];

    private static readonly Material vapour = new()
    {
        Name = "Cloud",
        Texture = Texture.FromPixels(768, 384, (u, v) =>
            ColorAt(heaps[(int)(u * 2) + 2 * (int)(v * 2)], new Vector2(u * 4 % 2, v * 2 % 1)), repeats: false),
        Blend = Blend.Transparent,
        Emission = Color.Grey(0.42f),
    };

    private static readonly Model[] cards = [.. Enumerable.Range(0, Kinds).Select(Card)];

    /// <param name="width">Metres.</param>
    public static void Cloud(this Spot spot, float width) => spot.Site.Show(() =>
        new SceneObject("Cloud", new MeshRenderer(spot.Dice().Pick(cards)) { CastsShadows = false, ReceivesShadows = false }, new Billboard())
            .At(spot.Position).Scaled(new Vector3(width / 2)));

    private static Model Card(int kind)
    {
        var (mesh, cell) = (new MeshBuilder(vapour), UvRect.Cell(kind % 2, kind / 2, 2, 2));
        int Corner(float u, float v) => mesh.AddVertex(new Vector3(2 * u - 1, v - 0.5f, 0), Vector3.UnitY, cell.At(u, v));
        mesh.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
        return mesh.ToModel();
    }

    private static Vector4[] Heap(Dice dice) =>
    [
        .. Enumerable.Range(0, Puffs).Select(_ =>
        {
            float x = dice.Range(-0.75f, 0.75f), bulk = 1 - Math.Abs(x), up = dice.Value;
            return new Vector4(1 + x, 0.3f + 0.4f * up * bulk, 0.25f * (1 - up), dice.Range(0.08f, 0.13f) + 0.1f * bulk);
        }),
    ];

    private static Color ColorAt(Vector4[] heap, Vector2 at)
    {
        // The noise frays the balls' outlines. Their light is blended by how far each stands out, which hides the seams between them.
        float fray = Noise.Fractal(at.X / 2, at.Y / 2, 20, 3, seed: 61) - 0.5f;
        float depth = -1, light = 0, weights = 1e-6f;
        foreach (var ball in heap)
        {
            var offset = (at - new Vector2(ball.X, ball.Y)) / (ball.W + 0.11f * fray);
            float inside = 1 - offset.LengthSquared();
            depth = Math.Max(depth, inside);
            if (inside <= 0)
                continue;

            float weight = inside * MathF.Exp(14 * (ball.Z + ball.W * inside));
            (light, weights) = (light + weight * Vector3.Dot(new Vector3(offset, MathF.Sqrt(inside)), toLight), weights + weight);
        }

        var color = Color.Lerp(shade, Color.White, 0.55f * light / weights + 1.1f * at.Y - 0.05f + 0.4f * fray);
        return color.WithAlpha(Maths.SmoothStep(0, 0.55f, depth) * Maths.SmoothStep(0.06f, 0.34f, at.Y));
    }
}
