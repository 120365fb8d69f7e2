/*
 * Fills in the price and the hand-over for the purchase flow of BuyButton, both taken from the
 * current selection. A payment reaches Buy through the dollar success event, while a reward calls
 * it directly.
 */
using ZDRGame.Game.Analytics;
using ZDRGame.Game.Economy;

namespace ZDRGame.Game.Garage;

/// <summary>Buys the selected car.</summary>
public sealed class BuyCarButton(CarSelection carSelection) : BuyButton
{
    private readonly CarSelection _carSelection = carSelection;

    public override int GetPrice() => _carSelection.GetCurrentCarPrice();

    public override void Buy() => _carSelection.UnlockCar(_carSelection.GetCarIndex(), show: true);

    public override void RewardedBuy()
    {
        // Here _purchaseSuccessful is raised before the car is unlocked; with a payment, Buy runs
        // first.
        base.RewardedBuy();
        Buy();
    }

    public void SendTryCarUnlock() => AnalyticsEvents.Send(EventButtons.TryCarUnlock);

    public void SendRewardedFreeCar() => AnalyticsEvents.SendSingleEventTriggered(nameof(SingleEventButtons.RewardedFreeCar));

    protected override void OnCreate() => AddTryBuyEvent();

    private void AddTryBuyEvent() => _purchaseFailed += SendTryCarUnlock;
}
