namespace ZDRGame.Engine.Physics.Simulation;

/// <summary>Two colliders that are in contact, or of which one is inside the other's trigger. Vectors are as the first sees them.</summary>
internal sealed class Encounter
{
    public const int MaxPoints = 4;

    public Collider First { get; set; } = null!;

    public Collider Second { get; set; } = null!;

    public bool IsTrigger { get; set; }

    public bool IsAnnounced { get; set; }

    /// <summary>The last step in which the two were found together.</summary>
    public long Step { get; set; }

    public Vector3 RelativeVelocity { get; set; }

    public Vector3 Impulse { get; set; }

    public List<(Vector3 Point, Vector3 Normal)> Points { get; } = new(MaxPoints);
}
