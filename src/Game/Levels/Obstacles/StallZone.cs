using ZDRGame.Vehicles.Car;

namespace ZDRGame.Game.Levels.Obstacles;

/// <summary>A death zone for a car that has come to a stop where it could never get going again, as at the foot of a wall.</summary>
public sealed class StallZone : Component
{
    private const float StalledKmh = 15, PatienceSeconds = 1.5f;

    private float stalledFor;

    protected override void OnTriggerStay(Collider other)
    {
        if (SceneManagerController.Instance.activePlayerVehicle is not { } car || other.Owner != car.Owner)
            return;

        stalledFor = car.speed < StalledKmh ? stalledFor + Time.Step : 0;
        if (stalledFor < PatienceSeconds)
            return;

        stalledFor = 0;
        GameplayEvents.SendDeathZoneEnter();
    }
}
