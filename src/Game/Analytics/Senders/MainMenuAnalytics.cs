/*
 * Sends the button clicks under the one MainMenu event, told apart by the ButtonName value, and
 * reports the menu's appearance by itself.
 */
using static ZDRGame.Game.Analytics.EventParametersButtons;

namespace ZDRGame.Game.Analytics.Senders;

/// <summary>Reports each showing of the garage menu, and its buttons.</summary>
public sealed class MainMenuAnalytics : Component
{
    public void SendEventRateUs() => AnalyticsEvents.Send(EventButtons.MainMenu, ButtonName, RateUs);

    public void SendEventMoreGames() => AnalyticsEvents.Send(EventButtons.MainMenu, ButtonName, MoreGames);

    public void SendEventPrivacyPolicy() => AnalyticsEvents.Send(EventButtons.MainMenu, ButtonName, PrivacyPolicy);

    public void SendEventShopPressed() => AnalyticsEvents.Send(EventButtons.MainMenu, ButtonName, Shop);

    /// <summary>
    /// Tied to OnEnable and not to OnFirstRun, so hiding and showing the menu again reports it
    /// again.
    /// </summary>
    protected override void OnEnable() => AnalyticsEvents.SendSingleEventTriggered("Garage-Scene_Start");
}
