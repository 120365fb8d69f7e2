using ZDRGame.Game.Analytics;
using ZDRGame.Game.Widgets;

namespace ZDRGame.Game.Economy;

/// <summary>Follows a failed purchase, and can complete it for a reward instead.</summary>
public sealed class NotEnoughMoneyPopup : PopUp
{
    private BuyButton? _caller;

    public void SetCaller(BuyButton buyButton) => _caller = buyButton;

    /// <summary>Completes the failed purchase, at most once.</summary>
    public void ActivateReward()
    {
        var caller = _caller;
        _caller = null;
        caller?.RewardedBuy();
    }

    public void SendEventBack() => AnalyticsEvents.Send(EventButtons.Back);

    protected override void OnFirstRun() => DisablePopUp();
}
