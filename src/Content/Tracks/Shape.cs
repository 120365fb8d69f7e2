namespace ZDRGame.Content.Tracks;

/// <summary>The course of one stretch, as functions of the share of it, 0..1, and in the space of its beginning.</summary>
/// <param name="Length">Metres.</param>
internal sealed record Shape(float Length)
{
    /// <summary>How the deck lies; the stretch runs along its forward axis.</summary>
    public Func<float, Quaternion> Attitude { get; init; } = _ => Quaternion.Identity;

    /// <summary>Added to where the attitude leads: a rise, a sidestep.</summary>
    public Func<float, Vector3> Offset { get; init; } = _ => default;

    /// <inheritdoc cref="TrackPoint.Line"/>
    public Func<float, float> Line { get; init; } = _ => 0;

    public Deck Deck { get; init; }

    /// <inheritdoc cref="TrackPoint.Limit"/>
    public float Limit { get; init; } = float.MaxValue;

    /// <summary>Metres between cross-sections.</summary>
    public float Step { get; init; } = 2;
}
