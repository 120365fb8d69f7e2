using ZDRGame.Game.Analytics;

namespace ZDRGame.Game.Ads.Mediation;

/// <summary>An ad-mediation service. All its notices arrive on the game thread, never inside the call that caused them.</summary>
public interface IMediationSdk
{
    event Action? InitializationCompleted;

    event Action<ImpressionData?>? ImpressionDataReady;

    IInterstitialUnit Interstitial { get; }

    IRewardedUnit Rewarded { get; }

    IBannerUnit Banner { get; }

    void Initialize(string appKey, params AdUnit[] units);

    /// <summary>Diagnostic only.</summary>
    void ValidateIntegration();

    void SetApplicationPaused(bool paused);
}
