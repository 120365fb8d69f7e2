namespace ZDRGame.Game.Ads.Wrappers;

/// <summary>Interstitials as the game sees them.</summary>
public interface IAdInterstitial
{
    event Action? OnInterstitialReady;

    Action? InterstitialOpened { get; set; }

    Action? InterstitialShowFailed { get; set; }

    Action? InterstitialClosed { get; set; }

    void Initialize();

    void Destroy();

    /// <summary>Calls back exactly once: when the ad has closed or failed, or at once if none is ready.</summary>
    bool TryShowInterstitial(Action? callback);

    bool IsReady();
}
