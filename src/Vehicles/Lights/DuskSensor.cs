using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Lights;

/// <summary>Switches a car's low beams on when the street lamps come on, and off at daybreak. In between the driver decides.</summary>
public sealed class DuskSensor : Component
{
    private bool wasDark;

    protected override void OnUpdate()
    {
        bool isDark = Sky.Current.Night > 0;
        if (isDark != wasDark)
            GetInParents<ZDR_CarController>()?.lowBeamHeadLightsOn = isDark;

        wasDark = isDark;
    }
}
