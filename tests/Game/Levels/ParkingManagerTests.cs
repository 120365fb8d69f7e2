/*
 * Runs a parking level from Initialize to its result with two cars in the scene, to show that only
 * the player's car is held and released. The constructor builds the cars, a chain of one
 * checkpoint, the manager and a hidden result window. The test then fires the finish too early,
 * starts the level, crosses the finish and checks the window, the controls, both cars and the
 * stored marks. Result and TestCheckpoint stand in for the real window and gate.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Game.Levels.Checkpoints;
using ZDRGame.Game.Levels.Parking;
using ZDRGame.Game.Levels.Results;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Scenes;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Tests.Game.Levels;

public sealed class ParkingManagerTests : CarTest
{
    private readonly Result result = new();
    private readonly SceneObject controls = new("Controls");
    private readonly CheckpointManager chain;
    private readonly ParkingManager manager;

    // A car that stands in the scene before the player's: the one that any search of the scene finds first.
    private readonly ZDR_CarController bystander;
    private readonly ZDR_CarController player;

    public ParkingManagerTests()
    {
        Scene.Add(new SceneObject("State", new LevelButtonState()));
        bystander = CarUtils.SpawnCar(CarCatalogue.Templates[1], new Vector3(-50, 0, 50), Quaternion.Identity, false, true, true);
        bystander.externalController = true;
        player = Drive().Car;

        var gate = new SceneObject("Finish", new TestCheckpoint());
        chain = new CheckpointManager { _checkpoints = [gate.Require<CheckpointChecker>()] };
        manager = new ParkingManager { LevelResultPopup = result, Controller = controls };
        Scene.Add(new SceneObject("Level", chain, manager, new SceneObject("Result", result).Hidden(), controls, gate));
        Frames();
    }

    [Theory]
    [InlineData(ButtonStates.Unlocked, 4)]
    [InlineData(ButtonStates.WatchToUnlock, 3, 4)]
    [InlineData(ButtonStates.WatchToPlay)]
    public void The_players_car_is_held_until_the_start_and_a_finish_before_it_counts_once_after(ButtonStates opened, params int[] marked)
    {
        LevelUtils.SetCurrentLevelWithType(LevelType.Parking, 4);
        LevelButtonState.Instance._buttonStates = opened;
        manager.Initialize(chain);
        Assert.Equal((false, true), (player.canControl, bystander.canControl));

        // This finish comes before StartLevel, so it must not bring up the result, even after some
        // frames.
        chain.Current!.FireCheckpointPassed();
        Frames(3);
        Assert.False(result.Owner.IsActive);

        manager.StartLevel();
        Run(0.1f);
        // Whatever became of the early finish, the result has to be shown exactly once by now.
        manager.CrossedFinish();
        Run(0.5f);

        Assert.Equal((1, true, false), (result.Shown, result.Owner.IsActive, controls.IsActive));
        Assert.Equal((false, true), (player.canControl, bystander.canControl));
        // The current level is 4. Unlocked marks just that one, WatchToUnlock marks 3 before it as
        // well, and WatchToPlay marks none.
        Assert.Equal(marked, Enumerable.Range(0, 20).Where(index => LevelUtils.IsLevelCompleted(LevelType.Parking, index)));
    }

    private sealed class Result : LevelResultPopup
    {
        public int Shown { get; private set; }

        /// <summary>
        /// A failure adds 100, so a count of 1 proves one success and no failure.
        /// </summary>
        public override void Init(bool success) => Shown += success ? 1 : 100;
    }

    private sealed class TestCheckpoint : CheckpointChecker;
}
