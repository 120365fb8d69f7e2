namespace ZDRGame.Game.Scenes;

/// <summary>The scenes and the modes of the game scene. Stored by name; the first five number the game scene's asset groups.</summary>
public enum SceneEnum
{
    Levels,
    Impossible,
    Garage,
    City,
    CityLevels,
    Career,
    GameInitializer,
    Stunt,
    Online,
    FreeMode,
    Parking,
    SimpleCity,
}
