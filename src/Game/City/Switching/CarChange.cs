using ZDRGame.Game.Levels;
using ZDRGame.Game.Scenes;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Game.City.Switching;

/// <summary>The zone around a display car. Driving into it offers that car, which then starts at the zone's own pose.</summary>
public sealed class CarChange : Component
{
    public const string Tag = Tags.Player;

    /// <summary>Of the car on offer, in the catalogue.</summary>
    public int index;

    private bool _entered;

    public void SpawnCar(Template template)
    {
        Log.Info($"CarChange SpawnCar {index}");
        var car = CarUtils.SpawnCar(
            template, Transform.Position, Transform.Rotation, registerAsPlayerVehicle: false, isControllable: false, isEngineRunning: false);
        car.Transform.SetParent(Transform);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_entered || !other.BelongsToPlayer() || !SceneManagerController.PlayerCar!.canControl)
            return;

        Log.Info($"{other.Owner.Name} triggered the car change with ");
        if (other.Owner.Tag != Tag)
            return;

        CarSwitchData.instance.isSwitchingCars = true;
        _entered = true;
        SceneEvents.SendCarChange(Transform, Transform, static () => Log.Info("Hello from colliders "), index);
    }

    protected override void OnTriggerExit(Collider other) => _entered = false;
}
