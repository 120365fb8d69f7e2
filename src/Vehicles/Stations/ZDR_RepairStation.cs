using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Stations;

/// <summary>A zone that mends a car as it comes in, and again as it leaves.</summary>
public sealed class ZDR_RepairStation : Component
{
    private ZDR_CarController? targetVehicle;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsTrigger)
            return;

        if (!targetVehicle.IsAlive())
            targetVehicle = other.GetInParents<ZDR_CarController>();
        targetVehicle?.Repair();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GetInParents<ZDR_CarController>() is not { } car)
            return;

        car.Repair();
        targetVehicle = null;
    }
}
