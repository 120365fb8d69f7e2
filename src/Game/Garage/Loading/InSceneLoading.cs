/*
 * Plays the overlay that covers a change of screen and tells the object that asked for it when the
 * animation is over. StartLoading shows the screen and triggers the fast animation, whose events
 * can then prolong it while no interstitial is ready. The caller is set separately and serves for
 * one loading only.
 */
using ZDRGame.Game.Ads;
using ZDRGame.Game.Ads.Wrappers;

namespace ZDRGame.Game.Garage.Loading;

/// <summary>The garage's loading overlay. The events of its animation call the public operations that take no argument.</summary>
public sealed class InSceneLoading : Component
{
    public const string FastLoad = "FastLoad";
    public const string LongLoad = "LongLoad";

    public required SceneObject _loadingScreen;
    public required InterstitialMediator _interstitialMediator;

    private Animator _animator = null!;
    private IAdInterstitial? _isInterstitial;
    private SceneObject? _caller;

    /// <summary>
    /// With no interstitial at all this is false, which leads to the long animation.
    /// </summary>
    private bool IsAdReady => _isInterstitial?.IsReady() == true;

    public void StartLoading(bool shouldShowInter)
    {
        _interstitialMediator.ShouldShowInter = shouldShowInter;
        _loadingScreen.SetActive(true);
        _animator.SetTrigger(FastLoad);
    }

    /// <summary>The object whose <see cref="ILoadingCallback"/> hears of the end of this loading.</summary>
    public void SetCaller(SceneObject? caller) => _caller = caller;

    public void ChooseLoading() => _animator.SetTrigger(IsAdReady ? FastLoad : LongLoad);

    public void ProlongIfAdIsNotReady()
    {
        Log.Info($"Interstitial is ready: {IsAdReady}");
        if (!IsAdReady)
            _animator.SetTrigger(LongLoad);
    }

    public void OnAnimationFinished()
    {
        // The caller may have been destroyed while the overlay played, and it need not carry a
        // callback.
        if (_caller.IsAlive())
            _caller.Get<ILoadingCallback>()?.OnLoadingFinished();

        // Forgotten here, so that a later loading without a caller does not notify this one again.
        _caller = null;
    }

    protected override void OnCreate()
    {
        _animator = Require<Animator>();
        _isInterstitial = Scene.FindFirst<IronSourceFactory>()?.GetInterstitial();
        Log.Info("InterstitialGet");
    }
}
