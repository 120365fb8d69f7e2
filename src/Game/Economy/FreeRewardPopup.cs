/*
 * Opens and closes on clicks that arrive through MenuUIEvents, and publishes the advertised sum
 * there on its first run. The SendEvent methods report to analytics and neither move the window
 * nor pay out.
 */
using ZDRGame.Game.Analytics;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Widgets;

namespace ZDRGame.Game.Economy;

/// <summary>The window that offers dollars for an ad. The garage's hub opens and closes it.</summary>
/// <param name="adCost">The dollars that it announces.</param>
public sealed class FreeRewardPopup(int adCost = 500) : PopUp
{
    private readonly int _adCost = adCost;

    public void SendEventOpen() => Send(EventButtons.Plusik, EventParametersButtons.Plusik);

    public void SendEventWatch() => Send(EventButtons.PlusikActivity, EventParametersButtons.Watch);

    public void SendEventNoThanks() => Send(EventButtons.PlusikActivity, EventParametersButtons.NoThanks);

    protected override void OnFirstRun()
    {
        MenuUIEvents.OnFreeRewardButtonClicked += EnablePopUp;
        MenuUIEvents.OnCancelFreeRewardButtonClicked += DisablePopUp;
        MenuUIEvents.SendAdCost(_adCost);
        DisablePopUp();
    }

    /// <summary>
    /// The handlers stay subscribed until destruction and not just until the window closes, because
    /// a closed window must still hear the click that opens it.
    /// </summary>
    protected override void OnDestroy()
    {
        MenuUIEvents.OnFreeRewardButtonClicked -= EnablePopUp;
        MenuUIEvents.OnCancelFreeRewardButtonClicked -= DisablePopUp;
    }

    private static void Send(EventButtons name, EventParametersButtons button) =>
        AnalyticsEvents.Send(name, EventParametersButtons.ButtonName, button);
}
