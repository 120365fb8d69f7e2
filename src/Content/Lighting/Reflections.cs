namespace ZDRGame.Content.Lighting;

/// <summary>What paint, glass and chrome mirror. Hard edges in it are what makes a curved panel look glossy.</summary>
internal static class Reflections
{
    private const int Buildings = 28;

    /// <summary>The sky and its clouds over a skyline and a dark road.</summary>
    public static Color Street(Sky sky, CloudLayer clouds, Vector3 direction)
    {
        float around = Vectors.Heading(direction) / 360 + 0.5f;
        int building = (int)(around * Buildings);
        float roof = 0.03f + 0.2f * MathF.Pow(Noise.Hash(building, 0), 2);

        var cloud = clouds.ColorTowards(direction);
        var above = Color.Lerp(sky.ColorTowards(direction), cloud, cloud.A).Shaded(1.25f);
        var wall = Color.Lerp(sky.AmbientBelow.Shaded(0.45f + 0.4f * Noise.Hash(building, 1)), sky.Horizon, 0.12f);
        bool isLitWindow = Noise.Hash((int)(around * Buildings * 4), (int)(direction.Y * 30), seed: 2) > 0.82f;
        wall = Color.Lerp(wall, new Color(1.3f, 1.05f, 0.65f), isLitWindow ? sky.Night * sky.Night : 0);

        var below = Color.Lerp(sky.AmbientBelow.Shaded(0.42f), wall, Maths.SmoothStep(-0.06f, 0, direction.Y));
        return Color.Lerp(below, above, Maths.SmoothStep(roof - 0.015f, roof + 0.015f, direction.Y));
    }

    /// <summary>A dark hall with long lamps in its ceiling and a bright band along its walls.</summary>
    public static Color Studio(Vector3 direction)
    {
        var hall = Color.Lerp(Color.Hex(0x26272C), Color.Hex(0x585E6C), Maths.SmoothStep(-0.1f, 0.15f, direction.Y));
        var ceiling = direction.OnMap() / Math.Max(direction.Y, 0.01f);
        float lamps = Band(Math.Abs(ceiling.X), middle: 0.55f, halfWidth: 0.2f, edge: 0.05f) * Band(ceiling.Y, 0, 2.2f, 0.3f)
            + Band(Math.Abs(ceiling.X), middle: 1.75f, halfWidth: 0.2f, edge: 0.08f) * Band(ceiling.Y, 0, 2.6f, 0.3f);
        float band = Band(direction.Y, middle: 0.17f, halfWidth: 0.06f, edge: 0.03f)
            * Maths.SmoothStep(-0.7f, -0.4f, MathF.Cos(Vectors.Heading(direction) * 4 * Maths.DegToRad + MathF.PI));
        return Color.Lerp(Color.Lerp(hall, new Color(1.25f, 1.3f, 1.4f), band), new Color(1.95f, 1.92f, 1.85f), lamps);
    }

    private static float Band(float value, float middle, float halfWidth, float edge) =>
        1 - Maths.SmoothStep(halfWidth - edge, halfWidth + edge, Math.Abs(value - middle));
}
