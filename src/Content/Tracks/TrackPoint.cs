namespace ZDRGame.Content.Tracks;

/// <summary>A cross-section of a track. Its deck and barriers are those of the stretch that ends here.</summary>
/// <param name="Position">The middle of the deck.</param>
/// <param name="Distance">Metres from the beginning of the track.</param>
/// <param name="Width">Metres.</param>
public readonly record struct TrackPoint(Vector3 Position, Quaternion Rotation, float Distance, float Width)
{
    public Deck Deck { get; init; }

    public bool HasBarriers { get; init; }

    /// <summary>Metres to the right of the middle at which a car gets past what stands here.</summary>
    public float Line { get; init; }

    /// <summary>The km/h to aim for.</summary>
    public float Pace { get; init; }

    /// <summary>The km/h not to exceed, whatever lies ahead.</summary>
    public float Limit { get; init; }

    public float HalfWidth => Width / 2;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public float Heading => Vectors.Heading(Forward);

    /// <summary>Near enough to level for a post to stand on it.</summary>
    public bool IsUpright => Deck != Deck.None && Up.Y > 0.96f;

    public Vector3 At(float right, float up = 0, float ahead = 0) => Position + Rotation.Rotate(new Vector3(right, up, ahead));

    /// <summary>A point by the left edge (side -1) or the right one (1), so many metres out from it.</summary>
    public Vector3 Edge(float side, float outward = 0, float up = 0) => At(side * (HalfWidth + outward), up);
}
