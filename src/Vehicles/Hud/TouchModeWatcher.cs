using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Controls;

namespace ZDRGame.Vehicles.Hud;

/// <summary>Keeps a HUD in step with the settings' choice of on-screen controls, so that this can be changed in mid-drive.</summary>
/// <param name="rearrange">Makes room for the controls, or takes it back.</param>
public sealed class TouchModeWatcher(UiDashboardDisplay display, ZDRMobileButtons buttons, Action<bool> rearrange) : Component
{
    private bool? wasOn;

    protected override void OnUpdate()
    {
        bool isOn = Settings.Instance.mobileControllerEnabled;
        if (isOn == wasOn)
            return;

        // The gear lever goes with the controls, so the pedals have to choose the direction again.
        if (wasOn == true && SceneManagerController.PlayerCar is { } car)
            (car.semiAutomaticGear, car.NGear) = (false, false);

        wasOn = isOn;
        rearrange(isOn);
        buttons.CheckMobileButtons();
        display.CheckController();
    }
}
