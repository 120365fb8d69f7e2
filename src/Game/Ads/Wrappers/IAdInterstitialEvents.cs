/*
 * Carries an interstitial's show failures, openings, clicks and closings from ISInterstitial, each
 * with the ad network's name.
 */
namespace ZDRGame.Game.Ads.Wrappers;

/// <summary>Reports what became of an interstitial.</summary>
public interface IAdInterstitialEvents : IAdEvents
{
    void HandleInterstitialFailedToLoad(string adNetwork);

    void HandleInterstitialOpened(string adNetwork);

    void HandleInterstitialLeftApplication(string adNetwork);

    void HandleInterstitialAdClosed(string adNetwork);
}
