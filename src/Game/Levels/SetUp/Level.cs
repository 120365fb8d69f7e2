using ZDRGame.Game.Levels.Checkpoints;
using ZDRGame.Game.Levels.Parking;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Game.Levels.SetUp;

/// <summary>One level of a list. It counts down once the car has touched ground, and then lets the player go.</summary>
public sealed class Level(Transform carSpawnPoint) : Component
{
    /// <summary>This and the checkpoints must be there by the time the level's object comes alive.</summary>
    public ParkingManager _parkingManager = null!;

    public CheckpointManager _checkpointManager = null!;

    private readonly Transform _carSpawnPoint = carSpawnPoint;
    private LevelCountdown _countdown = null!;
    private ZDR_CarController _car = null!;

    public Transform CarSpawnPoint => _carSpawnPoint;

    /// <summary>The index of the car that this level is always driven in; none leaves the choice to the player.</summary>
    public int? LentCar { get; init; }

    public void Initialize(CheckpointsCounterPresenter counter, LevelCountdown countdown)
    {
        _countdown = countdown;
        _parkingManager.Initialize(_checkpointManager);
        counter.Init(_checkpointManager);
        countdown.CountdownFinished += OnCountdownFinished;
    }

    public void SetSpawnedCar(ZDR_CarController car)
    {
        _car = car;
        car.LandedOnGround += OnLanded;
    }

    private void OnLanded()
    {
        _car.LandedOnGround -= OnLanded;
        _countdown.StartCountdown();
    }

    private void OnCountdownFinished()
    {
        _countdown.CountdownFinished -= OnCountdownFinished;
        _parkingManager.StartLevel();
    }
}
