using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Stations;

/// <summary>A zone that fills the tank of the first car to stand in it.</summary>
public sealed class ZDR_FuelStation : Component
{
    /// <summary>Litres a second. The car itself stops at its tank's capacity.</summary>
    public float refillSpeed = 1;

    private ZDR_CarController? targetVehicle;

    // Here and not with the zone's callback, which comes once for each of the car's colliders.
    protected override void OnPhysicsStep() => targetVehicle?.fuelTank += refillSpeed * Time.Step;

    protected override void OnTriggerStay(Collider other)
    {
        if (!targetVehicle.IsAlive())
            targetVehicle = other.GetInParents<ZDR_CarController>();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GetInParents<ZDR_CarController>() is not null)
            targetVehicle = null;
    }
}
