using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Hud;

/// <summary>Tells a player who presses a pedal with the engine off why the car does not move.</summary>
public sealed class DeadEngineHint : Component
{
    private const float Pressed = 0.5f;

    protected override void OnUpdate()
    {
        // The starter's sound stands for the second in which the engine is about to run.
        if (SceneManagerController.PlayerCar is { canControl: true, engineRunning: false, inputs: { } driver } car
            && Math.Max(driver.throttleInput, driver.brakeInput) > Pressed && !car.engineStartSound.IsAlive())
        {
            ZDR_InfoLabel.Instance.ShowInfo(car.fuelTank <= 0 ? "Out of fuel: restart for a full tank" : "Engine off: the I key starts it");
        }
    }
}
