using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Controls;

namespace ZDRGame.Vehicles.Hud;

/// <summary>Tells a player who presses a pedal with the engine off why the car does not move.</summary>
public sealed class DeadEngineHint : Component
{
    private const float Pressed = 0.5f;

    // The words are looked up again only when the player takes up another device, not in every frame that they show.
    private (DrivingDevice Device, string Text)? engineOff;

    protected override void OnUpdate()
    {
        // The starter's sound stands for the second in which the engine is about to run.
        if (SceneManagerController.PlayerCar is { canControl: true, engineRunning: false, inputs: { } driver } car
            && Math.Max(driver.throttleInput, driver.brakeInput) > Pressed && !car.engineStartSound.IsAlive())
        {
            ZDR_InfoLabel.Instance.ShowInfo(car.fuelTank <= 0 ? "Out of fuel: restart for a full tank" : EngineOff());
        }
    }

    private string EngineOff()
    {
        if (engineOff is not { } known || known.Device != InputManager.DrivingWith)
            engineOff = known = (InputManager.DrivingWith, EngineOffOn());

        return known.Text;
    }

    // The on-screen controls, and a controller without a button for it, leave the engine's switch among the car's switches.
    private static string EngineOffOn() => InputManager.ControlFor(actions => actions.Vehicle.StartStopEngine) is { } control
        ? $"Engine off: {control} starts it"
        : "Engine off: open the switches at the top right and press Engine";
}
