namespace ZDRGame.Vehicles.Car;

/// <summary>Shows the dark patch that rides under a car while there is ground for it to lie on, and a thrown one while not.</summary>
public sealed class GroundShadow(ZDR_CarController car, MeshRenderer patch, Projector thrown) : Component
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
        thrown.Enabled = !patch.Enabled;
    }
}
