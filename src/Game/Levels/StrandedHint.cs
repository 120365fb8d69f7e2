using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Controls;
using ZDRGame.Vehicles.Hud;

namespace ZDRGame.Game.Levels;

/// <summary>Tells a player whose car lies off its wheels, or has lost one, how to go on.</summary>
/// <param name="flipKey">The key of the button that flips the car, which nothing else does.</param>
public sealed class StrandedHint(Key flipKey) : Component
{
    /// <summary>km/h.</summary>
    private const float Crawl = 8;

    private const float PatienceSeconds = 1;

    private readonly string flipWithKey = $"The {flipKey} key puts you back on your wheels";

    private float strandedFor;

    protected override void OnUpdate()
    {
        string? advice = SceneManagerController.PlayerCar is { canControl: true, speed: < Crawl } car ? AdviceFor(car) : null;
        strandedFor = advice is null ? 0 : strandedFor + Time.Delta;
        if (advice is not null && strandedFor > PatienceSeconds)
            ZDR_InfoLabel.Instance.ShowInfo(advice);
    }

    private string? AdviceFor(ZDR_CarController car) =>
        !car.isGrounded ? InputManager.DrivingWith == DrivingDevice.Keyboard ? flipWithKey
            : "The Flip button at the top left puts you back on your wheels"
        : Array.Exists(car.allWheelColliders, static wheel => !wheel.Owner.IsActive) ? "A wheel is off: restart, or find a repair station"
        : null;
}
