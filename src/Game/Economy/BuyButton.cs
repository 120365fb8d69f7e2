namespace ZDRGame.Game.Economy;

/// <summary>The base of every purchase in dollars. While enabled it takes any successful payment for its own.</summary>
public abstract class BuyButton : Component
{
    /// <summary>A purchase through this button went through, by payment or by reward.</summary>
    public Action? _purchaseSuccessful;

    /// <summary>The balance was short.</summary>
    public Action? _purchaseFailed;

    public void SendConfirmation() => TryBuy();

    public void TryBuy() => CurrencyEvents.TryBuy(GetPrice(), PurchaseResult);

    public void PurchaseResult(bool result) => (result ? _purchaseSuccessful : _purchaseFailed)?.Invoke();

    /// <summary>Listens for payments in dollars, once, and for none in coins.</summary>
    public void UpdateEvents()
    {
        CurrencyEvents.OnDollarsSuccesfull -= Buy;
        CurrencyEvents.OnDollarsSuccesfull += Buy;
        CurrencyEvents.CoinsSuccessfull -= Buy;
    }

    /// <summary>Completes the purchase without payment.</summary>
    public virtual void RewardedBuy() => _purchaseSuccessful?.Invoke();

    /// <summary>Hands over what has been paid for.</summary>
    public virtual void Buy() { }

    public abstract int GetPrice();

    protected override void OnEnable() => UpdateEvents();

    protected override void OnDisable() => CurrencyEvents.OnDollarsSuccesfull -= Buy;
}
