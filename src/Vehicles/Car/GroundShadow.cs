namespace ZDRGame.Vehicles.Car;

/// <summary>Shows the dark patch that rides under a car only while the car stands on something for it to lie on.</summary>
public sealed class GroundShadow(ZDR_CarController car, MeshRenderer patch) : Component
{
    private const int FewestWheels = 3;

    protected override void OnUpdate()
    {
        int grounded = 0;
        foreach (var wheel in car.allWheelColliders)
            grounded += wheel.isGrounded ? 1 : 0;

        // A car that is held still for show has no contacts, but is not in the air either.
        // The object stays active, or the size that the camera measures would depend on whether the car is in the air.
        patch.Enabled = grounded >= FewestWheels || car.rigid.IsKinematic;
    }
}
