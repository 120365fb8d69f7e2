/*
 * Stores a set of layer numbers as the bits of one integer, so membership and removal are bitwise
 * operations.
 */
namespace ZDRGame.Engine.Objects;

/// <summary>A set of <see cref="Layers"/>.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => new(0);

    public static LayerMask All => new(-1);

    /// <summary>
    /// Layers 0 and 3 give 1 | 8 = 9; no layers give 0.
    /// </summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;

        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
