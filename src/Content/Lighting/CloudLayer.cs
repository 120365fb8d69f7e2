namespace ZDRGame.Content.Lighting;

/// <summary>Fair-weather clouds on a gently curved layer overhead, bright on the sun's side and sinking into the haze far off.</summary>
internal sealed class CloudLayer(Sky sky, Color light, Color shade)
{
    // The noise must exceed the first to make any cloud, and the second to hide the sky.
    private const float Thinnest = 0.535f;
    private const float Thickest = 0.63f;

    // Without it, clouds near the horizon would be squeezed to lines.
    private const float Curvature = 0.22f;

    public Texture ToTexture() => Texture.FromPixels(2048, 512, (u, v) =>
        ColorTowards(Skies.Towards(heading: u * 360, elevation: v * 90)), mipmaps: false);

    /// <summary>Its alpha is how much of the sky it hides.</summary>
    public Color ColorTowards(Vector3 direction)
    {
        var place = direction.OnMap() / (Math.Max(direction.Y, 0) + Curvature);
        float density = Density(place, octaves: 5);
        float cover = Maths.SmoothStep(Thinnest, Thickest, density) * Maths.SmoothStep(0.01f, 0.12f, direction.Y);
        if (cover <= 0)
            return Color.Clear;

        // A cloud is lit where there is less of it towards the sun and towards its top, which from below is nearer the zenith.
        float beyond = Density(place * 0.965f + sky.ToSun.OnMap() * 0.07f, octaves: 4);
        var color = Color.Lerp(shade, light, 0.8f + (density - beyond) * 6 - (density - Thickest) * 2.5f);
        return Color.Lerp(sky.ColorTowards(direction), color, 0.55f + direction.Y * 2).WithAlpha(cover * 0.95f);
    }

    private static float Density(Vector2 place, int octaves) => Noise.Fractal(place.X / 12 + 0.5f, place.Y / 12 + 0.5f, cells: 16, octaves, seed: 5);
}
