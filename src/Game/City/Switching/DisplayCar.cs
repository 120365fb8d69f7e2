using ZDRGame.Game.Garage.Customising;
using ZDRGame.Vehicles.Wheels;

namespace ZDRGame.Game.City.Switching;

/// <summary>Switches off everything on a car but what is seen of it, so that it costs nothing to keep on show.</summary>
public sealed class DisplayCar : Component
{
    // Not sooner: a car adds its sounds and effects as it is created.
    protected override void OnFirstRun()
    {
        foreach (var part in GetAllInChildren<Component>(includeInactive: true))
        {
            if (part is not (MeshRenderer or Projector or CarLoad))
                part.Enabled = false;

            // A wheel that is switched off takes its model with it.
            if (part is ZDRWheelCollider wheel)
                wheel.wheelModel?.Owner.SetActive(true);
        }
    }
}
