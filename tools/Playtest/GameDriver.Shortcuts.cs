using ZDRGame.Content.Levels;
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Content.Screens.Flow;
using ZDRGame.Content.Services;
using ZDRGame.Game.Garage.Windows;
using ZDRGame.Game.Levels.Checkpoints;
using ZDRGame.Game.Levels.Parking;
using ZDRGame.Game.Levels.SetUp;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Scenes;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Playtest;

// Where the game stands, and quick ways to a place in it for whoever is not trying the way there.
public partial class GameDriver
{
    /// <summary>The player's car.</summary>
    public ZDR_CarController Car => SceneManagerController.Instance.activePlayerVehicle ?? throw new InvalidOperationException("There is no car.");

    /// <summary>The game scene is loaded, and no transition hides it.</summary>
    public bool HasArrived => Scene.Name is nameof(SceneEnum.SimpleCity) or nameof(SceneEnum.City)
        && !SceneTransition.IsSwitching && Scene.FindNamed(TransitionScreen.CurtainName) is null;

    public bool IsInGarage => HasArrived && Prefs.GetString(SceneLoader.ModeKey) == nameof(SceneEnum.Garage);

    /// <summary>A level's countdown is over, and its finish not yet reached.</summary>
    public bool IsLevelUnderWay => Scene.FindFirst<ParkingManager>() is { IsUnderWay: true } && !SceneTransition.IsSwitching;

    public bool IsLevelFinished => Scene.FindFirst<CheckpointManager>()?.CheckpointsRemains() == false;

    /// <summary>The level that is loaded, if any.</summary>
    public LevelPlan? Level => LoadedLevels?.Plans[LevelUtils.GetCurrentLevelIndex() - LoadedLevels.FirstLevelId];

    /// <summary>The loaded scene as a player would name it.</summary>
    public string Place => Scene.Name == nameof(SceneEnum.GameInitializer) ? "Start-up"
        : LoadedLevels?.Title ?? (Prefs.GetString(SceneLoader.ModeKey) == nameof(SceneEnum.Garage) ? "Garage" : "Free drive");

    private static LevelList? LoadedLevels => Scene.FindFirst<LevelsSetup>() is null ? null
        : LevelLists.All.FirstOrDefault(levels => levels.Mode.ToString() == Prefs.GetString(SceneLoader.ModeKey));

    /// <summary>Before a launch: stores the answers of someone who has played before, so that the consent form stays away.</summary>
    public GameDriver AsReturningPlayer(bool ads = false)
    {
        Prefs.SetBool(LocalConsent.AnswerKey, ads);
        return this;
    }

    /// <summary>Waits for the garage, and closes the windows that greet the player there without claiming anything.</summary>
    public GameDriver UntilInGarage()
    {
        UntilGreeted();
        Until(() =>
        {
            if (WindowManager.Instance is { IsFinished: false })
                Press(Key.Escape);

            return WindowManager.Instance is not { background.Owner.IsActive: true };
        }, "the garage's windows to close");
        return Frames();
    }

    /// <summary>Waits for the garage, and leaves its windows open.</summary>
    public GameDriver UntilGreeted() => Until(() => IsInGarage, "the garage");

    public GameDriver UntilLevelStarts() => Until(() => IsLevelUnderWay, "the level to start");

    /// <summary>After a launch: loads a level at once, as an unlocked one. It returns before the countdown.</summary>
    /// <param name="number">Counted from 1.</param>
    public GameDriver JumpToLevel(LevelList levels, int number, int car = 0)
    {
        LevelUtils.SetCurrentLevelWithType(levels.Type, levels.FirstLevelId + number - 1);
        LevelButtonState.Instance._buttonStates = ButtonStates.Unlocked;
        return JumpTo(levels.Mode, levels.State, car);
    }

    /// <summary>After a launch: loads the open city at once.</summary>
    public GameDriver JumpToFreeDrive(int car = 0) => JumpTo(SceneEnum.City, GameStates.Freemode, car);

    /// <summary>After a launch: loads the garage at once.</summary>
    public GameDriver JumpToGarage() => JumpToGreeting().UntilInGarage();

    /// <summary>As <see cref="JumpToGarage"/>, but leaves the garage's windows open.</summary>
    public GameDriver JumpToGreeting() => JumpTo(SceneEnum.Garage, GameStates.MainMenu, car: 0);

    private GameDriver JumpTo(SceneEnum mode, GameStates state, int car)
    {
        Prefs.SetInt(InstantiateCar.CarIndexKey, car);
        Prefs.SetString(SceneLoader.ModeKey, mode.ToString());
        StateManagementHelper.instance.gameState = state;
        if (IsInRealTime)
            SceneTransition.SwitchScene(SceneEnum.SimpleCity, "");
        else
            SceneTransition.SwitchSceneQuickly(SceneEnum.SimpleCity);

        return Frames().Until(() => HasArrived, $"the mode {mode}");
    }
}
