namespace ZDRGame.Game.Economy;

/// <summary>The hub through which everything earns, spends and hears of money. <see cref="Currency"/> serves it.</summary>
public static class CurrencyEvents
{
    static CurrencyEvents() => StaticState.OnReset(() =>
    {
        OnDollarsAdded = CoinsAdded = OnDollarsRemoved = CoinsRemoved = OnDollarsChanged = CoinsChanged = null;
        BuyOperation = CoinsBuyOperation = null;
        OnDollarsSuccesfull = OnDollarsDeficient = CoinsSuccessfull = CoinsDeficient = UnableToUpgrade = null;
    });

    public static event Action<int>? OnDollarsAdded;

    public static event Action<int>? CoinsAdded;

    /// <summary>A payment whose outcome is announced to all, as successful or deficient.</summary>
    public static event Action<int>? OnDollarsRemoved;

    public static event Action<int>? CoinsRemoved;

    /// <summary>A payment whose failure only its callback hears of.</summary>
    public static event Action<int, Action<bool>?>? BuyOperation;

    public static event Action<int, Action<bool>?>? CoinsBuyOperation;

    /// <summary>Carries the new balance.</summary>
    public static event Action<int>? OnDollarsChanged;

    public static event Action<int>? CoinsChanged;

    /// <summary>It names no payer: every listener takes it for its own purchase, so only one may be enabled at a time.</summary>
    public static event Action? OnDollarsSuccesfull;

    public static event Action? OnDollarsDeficient;

    public static event Action? CoinsSuccessfull;

    public static event Action? CoinsDeficient;

    public static event Action? UnableToUpgrade;

    public static void SendDollarsAdded(int dollarsAmount) => OnDollarsAdded?.Invoke(dollarsAmount);

    public static void SendCoinsAdded(int coinsAmount) => CoinsAdded?.Invoke(coinsAmount);

    public static void SendDollarsRemoved(int dollarsAmount) => OnDollarsRemoved?.Invoke(dollarsAmount);

    public static void SendCoinsRemoved(int coinsAmount) => CoinsRemoved?.Invoke(coinsAmount);

    public static void TryBuy(int price, Action<bool>? callback) => BuyOperation?.Invoke(price, callback);

    public static void TryBuyWithCoins(int price, Action<bool>? callback) => CoinsBuyOperation?.Invoke(price, callback);

    public static void SendDollarsChanged(int dollarsAmount) => OnDollarsChanged?.Invoke(dollarsAmount);

    public static void SendCoinsChanged(int coinsAmount) => CoinsChanged?.Invoke(coinsAmount);

    public static void SendDollarsSuccesfull() => OnDollarsSuccesfull?.Invoke();

    public static void SendDollarsDeficient() => OnDollarsDeficient?.Invoke();

    public static void SendCoinsSuccessfull() => CoinsSuccessfull?.Invoke();

    public static void SendCoinsDeficient() => CoinsDeficient?.Invoke();

    public static void SendUnableToUpgrade() => UnableToUpgrade?.Invoke();
}
