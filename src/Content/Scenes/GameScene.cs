using ZDRGame.Content.Levels;
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Content.Screens.Flow;
using ZDRGame.Game.Economy;
using ZDRGame.Game.Scenes;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Content.Scenes;

/// <summary>
/// The one scene in which the garage and every mode live. The stored mode picks one of its five groups, and only that one is built.
/// Two groups serve two modes each, which the game state tells apart.
/// </summary>
internal static class GameScene
{
    private static GameStates State => StateManagementHelper.instance.gameState;

    public static IEnumerable<SceneObject> Build()
    {
        var loader = new SceneLoader();
        var states = new StateSetter();

        SceneObject Group(string name, Action<SceneObject, SceneLoader> build) =>
            new SceneObject(name).Hidden().BuiltOnDemand(group => build(group, loader));

        SceneObject[] groups =
        [
            Group("Stunt and parking", Levels(State == GameStates.Parking ? ParkingLevels.List : StuntLevels.List)),
            Group("Impossible", Levels(ImpossibleLevels.List)),
            Group("Garage", GarageGroup.Build),
            Group("City", State == GameStates.Career ? Levels(CareerLevels.List) : FreeDriveGroup.Build),
            Group("City levels", Levels(CityLevels.List)),
        ];

        // The setter's groups go by their numbers, not by their names.
        var modes = new ModeSetter
        {
            _CityAssets = [groups[0]],
            _ParkingAssets = [groups[1]],
            _StuntAssets = [groups[2]],
            _RampAssets = [groups[3]],
            _levelsAssets = [groups[4]],
            _StuntLoaded = states.SetMainMenuState,

            // A city level is paid for, but completes none of the numbered levels.
            _levelsLoaded = () => LevelButtonState.Instance._buttonStates = ButtonStates.WatchToPlay,
        };

        return
        [
            new("Game", loader, states, new Currency(), new SceneManagerController { registerLastSpawnedVehicleAsPlayerVehicle = false }),
            TransitionScreen.Create(startsClosed: true),
            new SceneObject("Modes", modes).With(groups),
        ];
    }

    private static Action<SceneObject, SceneLoader> Levels(LevelList levels) => (group, loader) => LevelsGroup.Build(group, loader, levels);
}
