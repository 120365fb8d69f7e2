/*
 * Serves the money requests raised on CurrencyEvents: it subscribes on its first run, changes the
 * stored balance and announces the result through the same hub. Removals and purchases share
 * PayDollars and PayCoins, which leave the balance untouched when it is too small. They differ in
 * how a refusal is told: a removal raises the deficient event, while a purchase informs its
 * callback. Dollars and coins follow parallel paths that never mix.
 */
namespace ZDRGame.Game.Economy;

/// <summary>The only writer of the two balances. They live in the preferences alone, so they survive scenes and restarts.</summary>
public sealed class Currency(int startingCapital = 4500, int startingCoins = 0) : Component
{
    public const string DollarsPref = "Dollars";
    public const string CoinsPref = "Coins";

    private readonly int _startingCapital = startingCapital;
    private readonly int _startingCoins = startingCoins;

    public int Dollars
    {
        // The starting capital is a fallback for an unset key and is not itself stored until the
        // first change.
        get => Balance(DollarsPref, _startingCapital);
        set => Prefs.SetInt(DollarsPref, value);
    }

    public int Coins
    {
        get => Balance(CoinsPref, _startingCoins);
        set => Prefs.SetInt(CoinsPref, value);
    }

    public void AddDollars(int amount) => ChangeDollars(amount);

    public void AddCoins(int amount) => ChangeCoins(amount);

    public void RemoveDollars(int amount)
    {
        if (!PayDollars(amount))
            CurrencyEvents.SendDollarsDeficient();
    }

    public void RemoveCoins(int amount)
    {
        if (!PayCoins(amount))
            CurrencyEvents.SendCoinsDeficient();
    }

    public void TryRemoveDollars(int amount, Action<bool>? callback)
    {
        // PayDollars raises the success event before it returns, so listeners that hand over goods
        // run before the callback hears of the payment.
        bool isPaid = PayDollars(amount);
        callback?.Invoke(isPaid);
    }

    public void TryRemoveCoins(int amount, Action<bool>? callback)
    {
        bool isPaid = PayCoins(amount);
        callback?.Invoke(isPaid);
    }

    protected override void OnFirstRun()
    {
        CurrencyEvents.OnDollarsAdded += AddDollars;
        CurrencyEvents.OnDollarsRemoved += RemoveDollars;
        CurrencyEvents.BuyOperation += TryRemoveDollars;
        CurrencyEvents.CoinsBuyOperation += TryRemoveCoins;
        CurrencyEvents.CoinsAdded += AddCoins;
        CurrencyEvents.CoinsRemoved += RemoveCoins;
        CurrencyEvents.SendDollarsChanged(Dollars);
        CurrencyEvents.SendCoinsChanged(Coins);
    }

    protected override void OnDestroy()
    {
        CurrencyEvents.OnDollarsAdded -= AddDollars;
        CurrencyEvents.OnDollarsRemoved -= RemoveDollars;
        CurrencyEvents.BuyOperation -= TryRemoveDollars;
        CurrencyEvents.CoinsBuyOperation -= TryRemoveCoins;
        CurrencyEvents.CoinsAdded -= AddCoins;
        CurrencyEvents.CoinsRemoved -= RemoveCoins;
    }

    // A damaged save must not leave the player with a debt that no play could pay off.
    private static int Balance(string key, int atFirst) => Math.Max(Prefs.GetInt(key, atFirst), 0);

    private bool PayDollars(int amount)
    {
        // A price equal to the balance is accepted and leaves 0.
        if (Dollars < amount)
            return false;

        ChangeDollars(-(long)amount);
        CurrencyEvents.SendDollarsSuccesfull();
        return true;
    }

    private bool PayCoins(int amount)
    {
        if (Coins < amount)
            return false;

        ChangeCoins(-(long)amount);
        CurrencyEvents.SendCoinsSuccessfull();
        return true;
    }

    // A balance stops at the largest integer instead of wrapping negative.
    private void ChangeDollars(long by)
    {
        // The sum is taken as a long, so 2,147,483,000 plus 1,000 is stored as 2,147,483,647.
        Dollars = int.CreateSaturating(Dollars + by);
        // Reads the balance back, so listeners get the limited value and not the raw sum.
        CurrencyEvents.SendDollarsChanged(Dollars);
    }

    private void ChangeCoins(long by)
    {
        Coins = int.CreateSaturating(Coins + by);
        CurrencyEvents.SendCoinsChanged(Coins);
    }
}
