using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Hud;

namespace ZDRGame.Content.Screens.Hud;

/// <summary>Lays the red band of the rev counter from the red line of the player's car to the end of the scale.</summary>
internal sealed class RedLineArc : Component
{
    private const float ScaleStart = -DashboardInputs.RpmSweep / 2;

    private Image arc = null!;
    private float shownFor = float.NaN;

    protected override void OnCreate() => arc = Require<Image>();

    protected override void OnUpdate()
    {
        if (SceneManagerController.PlayerCar is not { } car || car.maxEngineRPM == shownFor)
            return;

        // The ring fills clockwise from its top, so it is turned until its top lies at the red line.
        shownFor = car.maxEngineRPM;
        float redLine = ScaleStart + Maths.Clamp(shownFor / DashboardInputs.RpmPerDegree, 0, DashboardInputs.RpmSweep);
        arc.FillAmount = (ScaleStart + DashboardInputs.RpmSweep - redLine) / 360;
        Transform.LocalEulerAngles = new Vector3(0, 0, -redLine);
    }
}
