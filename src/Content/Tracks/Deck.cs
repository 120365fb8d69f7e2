namespace ZDRGame.Content.Tracks;

/// <summary>What a stretch of track has to drive on.</summary>
public enum Deck
{
    Road,

    /// <summary>In the track's colour, with arrows: a ramp, a loop, a wall.</summary>
    Painted,

    /// <summary>Nothing: a jump, or the place of a moving part.</summary>
    None,
}
