using ZDRGame.Content.Cars.Kit;
using ZDRGame.Content.City;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Content.Scenes;

/// <summary>The whole game, as a host of the engine sees it.</summary>
public static class GameContent
{
    /// <summary>Names the game's scenes and resources. Once for each run, after the engine has started.</summary>
    public static void Install()
    {
        VehicleKit.DefineAssets();
        Scene.Define(nameof(SceneEnum.GameInitializer), StartupScene.Build);
        Scene.Define(nameof(SceneEnum.SimpleCity), GameScene.Build);
        Scene.Define(nameof(SceneEnum.City), GameScene.Build);
    }

    /// <summary>Installs the game and begins with its start-up.</summary>
    public static void Launch()
    {
        Install();
        CityScenery.PrepareInBackground();
        Scene.Load(nameof(SceneEnum.GameInitializer));
    }
}
