namespace ZDRGame.Engine.Graphics;

/// <summary>A colour as it is picked on screen (sRGB), 0..1 a channel, with straight alpha. Glowing things may exceed 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    /// <summary>Scales all four channels.</summary>
    public static Color operator *(Color color, float factor) => From(color.ToVector4() * factor);

    public static Color operator *(Color a, Color b) => From(a.ToVector4() * b.ToVector4());

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Grey(float level, float alpha = 1) => new(level, level, level, alpha);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary><paramref name="t"/> is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), Maths.Clamp01(t)));

    /// <summary>Hue, saturation and value, each 0..1. The hue wraps; the result is not clamped.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        float Channel(float offset)
        {
            float sector = Maths.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(Math.Min(sector, 4 - sector)));
        }

        return new Color(Channel(5), Channel(3), Channel(1));
    }

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        float max = Math.Max(R, Math.Max(G, B));
        float spread = max - Math.Min(R, Math.Min(G, B));
        if (spread <= 0 || max <= 0)
            return (0, 0, max);

        float sector = max == R ? (G - B) / spread : max == G ? 2 + (B - R) / spread : 4 + (R - G) / spread;
        return (Maths.Repeat(sector / 6, 1), spread / max, max);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Lighter or darker, with the same alpha.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector4 ToVector4() => new(R, G, B, A);
}
