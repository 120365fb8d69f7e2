namespace ZDRGame.Vehicles.AI;

/// <summary>Puts brake zones on the layer that cars and their obstacle rays pass through.</summary>
public sealed class ZDR_AIBrakeZonesContainer : Component
{
    public List<Transform> brakeZones = [];

    protected override void OnCreate()
    {
        foreach (var zone in brakeZones)
            zone.Owner.Layer = PhysicsWorld.IgnoreRaycastLayer;
    }
}
