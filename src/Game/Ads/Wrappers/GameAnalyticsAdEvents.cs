/*
 * Turns the notices that ISInterstitial and ISRewarded pass on into log lines and metrics events.
 * The handlers choose an action and an ad type, and Report does the logging and sending. No state
 * is kept between calls.
 */
using System.Runtime.CompilerServices;
using ZDRGame.Game.Analytics.Sinks;

namespace ZDRGame.Game.Ads.Wrappers;

/// <summary>Logs each ad event and sends it to the game-metrics service.</summary>
public sealed class GameAnalyticsAdEvents(IGameMetricsSdk sdk) : IAdInterstitialEvents, IAdRewardsEvents, IGameAnalyticsAdEvents
{
    /// <summary>
    /// ISInterstitial calls this for a failed show, not a failed load, which matches the action
    /// sent.
    /// </summary>
    public void HandleInterstitialFailedToLoad(string adNetwork) => Report(AdAction.FailedShow, AdType.Interstitial, adNetwork);

    /// <summary>
    /// Reached from the click notice.
    /// </summary>
    public void HandleInterstitialLeftApplication(string adNetwork) => Report(AdAction.Clicked, AdType.Interstitial, adNetwork);

    public void HandleInterstitialOpened(string adNetwork) => Report(AdAction.Show, AdType.Interstitial, adNetwork);

    /// <summary>
    /// Logged without a metrics event.
    /// </summary>
    public void HandleInterstitialAdClosed(string adNetwork) => Log.Info($"{nameof(HandleInterstitialAdClosed)}: {adNetwork}");

    public void HandleRewardedAdFailedToLoad(string adNetwork) => Report(AdAction.FailedShow, AdType.RewardedVideo, adNetwork);

    public void HandleRewardedAdOpening(string adNetwork) => Report(AdAction.Show, AdType.RewardedVideo, adNetwork);

    public void HandleUserEarnedReward(string adNetwork) => Report(AdAction.RewardReceived, AdType.RewardedVideo, adNetwork);

    public void HandleRewardedAdClosed(string adNetwork) => Report(AdAction.Show, AdType.RewardedVideo, adNetwork);

    /// <summary>
    /// CallerMemberName fills in the handler, so a call from HandleInterstitialOpened logs that
    /// name.
    /// </summary>
    private void Report(AdAction action, AdType type, string adNetwork, [CallerMemberName] string handler = "")
    {
        Log.Info($"{handler}: {adNetwork}");
        // Any type but Interstitial gets the rewarded name, so reporting banners would need a case
        // here.
        sdk.AdEvent(action, type, adNetwork, type == AdType.Interstitial ? "DefaultInterstitial" : "DefaultRewardedVideo");
    }
}
