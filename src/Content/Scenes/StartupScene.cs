/*
 * Puts together the objects of the first scene in one list. Settings are restored before any
 * object is built. Two values pass between the entries: the analytics service handed out by
 * GameServices.Build and the slideshow handed out by StartupScreen.Create both end up in the
 * Bootstrapper, together with the loader.
 */
using ZDRGame.Content.Screens.Flow;
using ZDRGame.Content.Screens.Services;
using ZDRGame.Content.Services;
using ZDRGame.Content.Sounds;
using ZDRGame.Game.City;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Levels;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Content.Scenes;

/// <summary>The first scene: everything that lives for the whole run, and the title screen.</summary>
internal static class StartupScene
{
    public static IEnumerable<SceneObject> Build()
    {
        PlayerSettings.Restore();
        var loader = new SceneLoader();
        // Entries are evaluated in the order written, so the Bootstrapper has to stay below the
        // two that declare gameAnalytics and slideshow.
        return
        [
            GameServices.Build(out var gameAnalytics),
            FrameRateMeter.Build(),
            new("Game state", new StateManagementHelper()),
            new("Level button state", new LevelButtonState()),
            new("Car switch", new CarSwitchData()),
            new("Sound pool", new AudioSource(), new AudioSource(), new SoundFactory { _defaultMixer = Sfx.Interface, _finishMixer = Sfx.Finish }),
            StartupScreen.Create(out var slideshow),
            TransitionScreen.Create(startsClosed: false),
            new("Start-up", new TargetFPS(), loader,
                new Bootstrapper { _sceneLoader = loader, _gameInitializer = slideshow, _gameAnalyticsService = gameAnalytics }),
        ];
    }
}
