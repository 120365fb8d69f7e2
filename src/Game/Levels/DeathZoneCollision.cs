using ZDRGame.Vehicles.Car;

namespace ZDRGame.Game.Levels;

/// <summary>On a car: reports that the player has driven into a death zone.</summary>
public sealed class DeathZoneCollision : Component
{
    public string _deathZoneTag = Tags.DeathZone;

    protected override void OnTriggerEnter(Collider other)
    {
        // Another car of the same make that falls off must not send the player back to the start.
        if (other.Owner.Tag == _deathZoneTag && SceneManagerController.Instance.activePlayerVehicle?.Owner == Owner)
            GameplayEvents.SendDeathZoneEnter();
    }
}
