namespace ZDRGame.Content.Cars.Models.Parts;

/// <summary>The look of a rim. Lengths are shares of its radius, angles are degrees.</summary>
/// <param name="Spokes">How many there are.</param>
/// <param name="AtHub">A spoke's width at the hub.</param>
/// <param name="AtLip">Its width at the lip.</param>
/// <param name="Face">The colour of the spokes, as 0xRRGGBB.</param>
internal sealed record RimStyle(int Spokes, float AtHub, float AtLip, uint Face)
{
    public const uint Silver = 0xD9DCE0;
    public const uint Graphite = 0x565A61;
    public const uint Black = 0x222326;
    public const uint Gold = 0xE0B04A;

    /// <summary>Above 0, each spoke is a pair whose ends part by this angle.</summary>
    public float Fork { get; init; }

    /// <summary>Where the pair parts; up to there it is one spoke.</summary>
    public float ForkAt { get; init; }

    /// <summary>How far a spoke curls on its way out.</summary>
    public float Twist { get; init; }

    /// <summary>The width of the ring round the spokes.</summary>
    public float LipWidth { get; init; } = 0.08f;

    public uint Lip { get; init; } = Silver;

    /// <summary>How far behind the lip the spokes end.</summary>
    public float Dish { get; init; } = 0.03f;

    public float Hub { get; init; } = 0.24f;
}
