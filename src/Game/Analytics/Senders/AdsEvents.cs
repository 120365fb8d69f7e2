/*
 * Gives each ad kind one event name for both its start and its end, so only the EventName
 * parameter, Start or End, tells the two reports apart.
 */
using static ZDRGame.Game.Analytics.EventParametersButtons;

namespace ZDRGame.Game.Analytics.Senders;

/// <summary>Reports the start and the end of full-screen ads.</summary>
public sealed class AdsEvents : Component
{
    public void SendInterstitialStarted() => AnalyticsEvents.Send(EventButtons.Interstitial, EventName, Start);

    public void SendInterstitialEnded() => AnalyticsEvents.Send(EventButtons.Interstitial, EventName, End);

    public void SendRewardStarted() => AnalyticsEvents.Send(EventButtons.Reward, EventName, Start);

    public void SendRewardEnded() => AnalyticsEvents.Send(EventButtons.Reward, EventName, End);
}
