using ZDRGame.Game.Levels.Checkpoints;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Game.Levels.Parking;

/// <summary>A place to fetch a trailer from, passed as soon as the player's car has one on its hitch.</summary>
public sealed class CouplingCheckpoint : CheckpointChecker
{
    protected override void OnUpdate()
    {
        if (SceneManagerController.PlayerCar?.attachedTrailer is not null)
            FireCheckpointPassed();
    }
}
