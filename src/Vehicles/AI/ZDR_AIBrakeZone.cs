namespace ZDRGame.Vehicles.AI;

/// <summary>Caps the speed of AI cars around it. It needs a solid collider, for their detectors pass over triggers.</summary>
public sealed class ZDR_AIBrakeZone : Component
{
    /// <summary>In km/h.</summary>
    public float targetSpeed = 50;

    /// <summary>The metres from the zone's position within which the cap holds.</summary>
    public float distance = 100;
}
