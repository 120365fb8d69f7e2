using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Stations;

/// <summary>A zone that sends each car that drives into it somewhere else.</summary>
public sealed class ZDR_Teleporter(Transform spawnPoint) : Component
{
    public Transform spawnPoint = spawnPoint;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsTrigger && other.GetInParents<ZDR_CarController>() is { } car)
            CarUtils.Transport(car, spawnPoint.Position, spawnPoint.Rotation);
    }
}
