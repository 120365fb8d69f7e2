using ZDRGame.Vehicles.Car;

namespace ZDRGame.Game.City;

/// <summary>Tells the player's car from the traffic, the display cars and the garage's copies.</summary>
public static class PlayerContact
{
    public static bool IsPlayerCar(this SceneObject car) => SceneManagerController.PlayerCar?.Owner == car;

    /// <summary>The collider is on the player's car, or on one of its parts or markers.</summary>
    public static bool BelongsToPlayer(this Collider collider) => collider.Transform.Root.Owner.IsPlayerCar();
}
