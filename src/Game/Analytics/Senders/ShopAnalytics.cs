/*
 * Opening the shop is an event of its own. The rest share ShopActivity, where the parameter's name
 * tells the kind of action: EventName for closing, ItemSelected or ItemBought with an item's name,
 * CoinsFromAds with a number.
 */
using static ZDRGame.Game.Analytics.EventParametersButtons;

namespace ZDRGame.Game.Analytics.Senders;

/// <summary>Reports what happens in the shop.</summary>
public sealed class ShopAnalytics : Component
{
    public void SendShopOpened() => AnalyticsEvents.Send(EventButtons.ShopOpen);

    public void SendShopClosed() => AnalyticsEvents.Send(EventButtons.ShopActivity, EventName, Close);

    public void SendShopItemSelected(string itemName) => AnalyticsEvents.Send(EventButtons.ShopActivity, ItemSelected, itemName);

    public void SendShopItemBought(string itemName) => AnalyticsEvents.Send(EventButtons.ShopActivity, ItemBought, itemName);

    public void SendShopCoinsObtained(int coinsNumber) =>
        AnalyticsEvents.Send(EventButtons.ShopActivity, CoinsFromAds, coinsNumber);
}
