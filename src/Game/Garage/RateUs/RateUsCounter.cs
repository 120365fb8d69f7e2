/*
 * Counts loads of the garage scene in the preferences and raises the rate-us window's flag on the
 * second, for WindowManager to read when it fills its queue.
 */
using ZDRGame.Game.Garage.Windows;

namespace ZDRGame.Game.Garage.RateUs;

/// <summary>Queues the rate-us window once for an installation: on the second load of a scene named "Garage".</summary>
public sealed class RateUsCounter(SceneObject rateUsAnimation) : Component
{
    private const string Key = "GarageVisits";
    private const int PromptedVisit = 2;

    private readonly SceneObject _rateUsAnimation = rateUsAnimation;
    private IAnimatedWindow animatedWindow = null!;
    private int garageVisits;

    protected override void OnCreate() => animatedWindow = _rateUsAnimation.Require<IAnimatedWindow>();

    protected override void OnEnable() => Scene.Loaded += OnSceneLoaded;

    protected override void OnDisable() => Scene.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(string sceneName)
    {
        garageVisits = Prefs.GetInt(Key);
        // The count stops at 2: a stored 0 becomes 1 with the flag off, a stored 1 becomes 2 with
        // the flag on, and a stored 2 returns here with the flag untouched.
        if (sceneName != "Garage" || garageVisits >= PromptedVisit)
            return;

        garageVisits++;
        animatedWindow.ShouldShowWindow = garageVisits == PromptedVisit;
        Log.Info($"Currently on Garage, visits now are {garageVisits}");
        Prefs.SetInt(Key, garageVisits);
    }
}
