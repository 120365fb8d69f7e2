namespace ZDRGame.Engine.Physics;

/// <summary>Where a wheel stands on the ground. All zero for a wheel in the air.</summary>
public readonly record struct WheelHit
{
    public Collider? Collider { get; init; }

    public Vector3 Point { get; init; }

    public Vector3 Normal { get; init; }

    /// <summary>The load on the tyre, in newtons.</summary>
    public float Force { get; init; }

    /// <summary>Positive when the wheel spins forwards faster than it travels; -1 when locked at speed.</summary>
    public float ForwardSlip { get; init; }

    /// <summary>Positive when the wheel slides to its right.</summary>
    public float SidewaysSlip { get; init; }
}
