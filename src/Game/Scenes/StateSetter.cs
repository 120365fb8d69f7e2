namespace ZDRGame.Game.Scenes;

/// <summary>Sets the game state from a button. Beside a level set-up it names the state in which that set-up runs.</summary>
public sealed class StateSetter : Component
{
    public GameStates sceneState;

    public void SetCareerState() => Set(GameStates.Career);

    public void SetFreeModeState() => Set(GameStates.Freemode);

    public void SetMainMenuState() => Set(GameStates.MainMenu);

    public void SetParkingState() => Set(GameStates.Parking);

    private static void Set(GameStates state) => StateManagementHelper.instance.gameState = state;
}
