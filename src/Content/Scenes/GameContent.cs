using ZDRGame.Content.Cars.Kit;
using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.City;
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Content.Sounds;
using ZDRGame.Game.Scenes;
using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Controls;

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
        PrepareInBackground();
        Scene.Load(nameof(SceneEnum.GameInitializer));
    }

    /// <summary>Compiles the game and makes its largest assets while the title is shown. A run without a window does without.</summary>
    private static void PrepareInBackground()
    {
        if (Rendering.Pictures is null)
            return;

        foreach (var part in (Type[])[typeof(GameLoop), typeof(ZDR_CarController), typeof(SceneLoader), typeof(GameContent)])
            Task.Run(() => Precompiler.Compile(part.Assembly));

        // A failure here is not lost: the lazy values throw it again when a scene asks for them.
        Task.Run(() =>
        {
            CarModels.ShapeAhead();
            CityScenery.DrawAhead();
            Sfx.PrepareForDriving();
        });

        // The garage counts every kind's levels, and laying out their courses takes a while.
        Task.Run(() => LevelLists.All.Count);

        // The first drive would otherwise read the bindings of the controls in its first frame.
        InputManager.ReadAhead();
    }
}
