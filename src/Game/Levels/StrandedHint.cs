using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Hud;

namespace ZDRGame.Game.Levels;

/// <summary>Tells a player whose car lies off its wheels, or has lost one, how to go on.</summary>
public sealed class StrandedHint : Component
{
    /// <summary>km/h.</summary>
    private const float Crawl = 8;

    private const float PatienceSeconds = 1;

    private float strandedFor;

    protected override void OnUpdate()
    {
        string? advice = SceneManagerController.PlayerCar is { canControl: true, speed: < Crawl } car ? AdviceFor(car) : null;
        strandedFor = advice is null ? 0 : strandedFor + Time.Delta;
        if (advice is not null && strandedFor > PatienceSeconds)
            ZDR_InfoLabel.Instance.ShowInfo(advice);
    }

    private static string? AdviceFor(ZDR_CarController car) =>
        !car.isGrounded ? "The R key puts you back on your wheels"
        : Array.Exists(car.allWheelColliders, static wheel => !wheel.Owner.IsActive) ? "A wheel is off: restart, or find a repair station"
        : null;
}
