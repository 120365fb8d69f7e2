using ZDRGame.Content.Scenery;

namespace ZDRGame.Content.Tracks.Settings;

/// <summary>The stuff of the country around the tracks. Its materials are pale, and take the vertex colour.</summary>
internal static class Nature
{
    public static Material Soil { get; } = new()
    {
        Name = nameof(Soil),
        Texture = Texture.FromPixels(256, 256, (u, v) =>
            Color.Grey(0.62f + 0.38f * Maths.SmoothStep(0.15f, 0.75f, Noise.Fractal(u, v, 6, 6, seed: 41)))),
        Tiling = new Vector2(1 / 70f),
    };

    public static Material Water { get; } = new()
    {
        Name = nameof(Water),
        Texture = Texture.FromPixels(256, 256, RippleAt),
        Tiling = new Vector2(1 / 34f),
        Emission = Color.Grey(0.16f),
        EmitsOnlyAtNight = true,
    };

    /// <summary>0..1, with sharp crests: mountain ranges about so many metres apart.</summary>
    public static float Ridges(Vector3 point, float spacing, int seed)
    {
        float Ridge(float scale) => 1 - Math.Abs(2 * Smooth(point, spacing * scale, seed++) - 1);
        return MathF.Pow(0.6f * Ridge(1) + 0.28f * Ridge(0.43f) + 0.12f * Ridge(0.19f), 2);
    }

    /// <summary>0..1, in patches about so many metres across.</summary>
    public static float Smooth(Vector3 point, float size, int seed) => Noise.Smooth(point.X / size, point.Z / size, seed: seed);

    /// <summary>A weathered pillar in layers of two colours, with a cap of a third. It stands on the spot, a little sunk in.</summary>
    public static void Crag(this Spot spot, float radius, float height, Color dark, Color light, Color cap) => spot.Draw(sketch =>
    {
        const int Sides = 8;
        var dice = spot.Dice();
        float[] spokes = [.. Enumerable.Range(0, Sides).Select(_ => dice.Range(0.75f, 1.2f))];
        Vector3[] Ring(float share, float girth) => [.. Outlines.Circle(radius * girth, Sides).Select((at, i) =>
            new Vector3(at.X * spokes[i], height * share - 2, at.Y * spokes[i]) + dice.Direction() * radius * 0.09f)];

        int layers = Math.Clamp((int)(height / 5), 2, 7);
        var below = Ring(0, 1.35f);
        for (int layer = 1; layer <= layers + 1; layer++)
        {
            bool isCap = layer > layers;
            var above = isCap ? Ring(1 + 0.25f * radius / height, 0.02f)
                : Ring((float)layer / layers, dice.Range(0.8f, 1.05f) - 0.25f * layer / layers);
            sketch.Tall.Use(SceneryMaterials.Concrete, isCap ? cap : Color.Lerp(dark, light, dice.Value));
            for (int i = 0, last = Sides - 1; i < Sides; last = i++)
                sketch.Tall.Triangle(below[last], above[last], above[i]).Triangle(below[last], above[i], below[i]);

            below = above;
        }
    });

    private static Color RippleAt(float u, float v)
    {
        float swell = Noise.Fractal(u, v * 2 % 1, 6, 4, seed: 42);
        float crest = 1 - Maths.SmoothStep(0, 0.035f, Math.Abs(swell - 0.56f));
        return Color.Lerp(new Color(0.6f, 0.74f, 0.8f).Shaded(0.9f + 0.35f * swell), Color.White, 0.45f * crest);
    }
}
