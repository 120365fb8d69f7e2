namespace ZDRGame.Content.Scenery;

/// <summary>Random choices that come out the same on every run, for laying out and painting scenery.</summary>
public sealed class Dice(int seed)
{
    private int throws;

    /// <summary>0 up to, but not including, 1.</summary>
    public float Value => Noise.Hash(throws++, seed, seed >> 8);

    /// <summary>Dice of a spot's own, so that what stands there doesn't change with what is added elsewhere.</summary>
    public static Dice At(Vector3 position) => new((int)(position.X * 7) * 7919 + (int)(position.Z * 7));

    public float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>Both limits included.</summary>
    public int Between(int min, int max) => min + (int)(Value * (max - min + 1));

    public bool Rolls(float chance) => Value < chance;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Between(0, choices.Length - 1)];

    /// <summary>One of several colours, each given as 0xRRGGBB.</summary>
    public Color Tint(params ReadOnlySpan<uint> choices) => Color.Hex(Pick(choices));

    /// <summary>A point on the unit sphere.</summary>
    public Vector3 Direction() => Rotations.Euler(MathF.Asin(Range(-1, 1)) * Maths.RadToDeg, Range(0, 360), 0).Rotate(Vector3.UnitZ);
}
