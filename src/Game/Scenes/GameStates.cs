namespace ZDRGame.Game.Scenes;

/// <summary>The family of modes that the player is in.</summary>
public enum GameStates
{
    Career,
    Freemode,
    MainMenu,
    InitializerScreen,
    Parking,
}
