namespace ZDRGame.Vehicles.AI;

/// <summary>One point of a route.</summary>
public sealed class ZDR_Waypoint : Component
{
    /// <summary>The km/h to arrive at.</summary>
    public float targetSpeed = 100;
}
