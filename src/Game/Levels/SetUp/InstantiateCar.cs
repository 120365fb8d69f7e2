using ZDRGame.Game.City;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Scenes;
using ZDRGame.Vehicles.Cameras;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Game.Levels.SetUp;

/// <summary>Spawns the player's car, unless a level set-up already has, and puts it back on its start after a death zone.</summary>
public sealed class InstantiateCar : Component
{
    public const string CustomPosition = SceneLoader.CustomPositionKey;
    public const string CarIndexKey = CarSelection.CarIndexKey;

    public required Transform _spawnTransform;
    public required CarsUsageList _carsForSpawn;

    private RigidBody _spawnedCar = null!;
    private bool _carSpawned;

    /// <summary>The index of a car to spawn in place of the player's own.</summary>
    public int? LentCar { get; set; }

    public void SetSpawnTransform(Transform spawnTransform) => _spawnTransform = spawnTransform;

    public ZDR_CarController SpawnCar()
    {
        Log.Info("Car spawn is called");
        var chosen = StoredIndex.Pick(_carsForSpawn.Cars, LentCar ?? Prefs.GetInt(CarIndexKey), "car index");
        TakeSwitchPose();
        Prefs.SetInt(CustomPosition, 0);

        var car = CarUtils.SpawnCar(
            chosen.carPrefab, _spawnTransform.Position, _spawnTransform.Rotation,
            registerAsPlayerVehicle: true, isControllable: true, isEngineRunning: true);

        car.damage.ReserveMeshes();
        SceneManagerController.Instance.activePlayerVehicle = car;
        _spawnedCar = car.Require<RigidBody>();
        _carSpawned = true;
        return car;
    }

    public void RespawnCar()
    {
        ResetVelocity();
        _spawnedCar.Transform.SetPose(_spawnTransform.Position, _spawnTransform.Rotation);

        // A car that lost a wheel on its way down could never finish the level.
        _spawnedCar.Owner.Require<ZDR_CarController>().Repair();
    }

    public void ResetVelocity() => (_spawnedCar.Velocity, _spawnedCar.AngularVelocity) = (Vector3.Zero, Vector3.Zero);

    protected override void OnCreate()
    {
        GameplayEvents.OnDeathZoneEnter += RespawnCar;
        if (_carSpawned)
            return;

        Log.Warning("Settings car camera");
        var camera = Scene.FindFirst<ZDR_Camera>()!;
        Log.Info($"camera is {camera.Owner.Name}");
        camera.SetTarget(SpawnCar());
    }

    protected override void OnDestroy() => GameplayEvents.OnDeathZoneEnter -= RespawnCar;

    private void TakeSwitchPose()
    {
        if (CarSwitchData.instance is not { JustEnteredGame: false, isSwitchingCars: true } data)
            return;

        _spawnTransform.SetPose(CarSwitchData.GetPosData(), Rotations.Euler(CarSwitchData.GetRotData()));

        // The pose serves this one reload. A later switch that is refused must not bring it back.
        (data.isSwitchingCars, data.JustEnteredGame) = (false, true);
    }
}
