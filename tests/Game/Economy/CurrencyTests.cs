/*
 * Drives the wallet through static currency events and checks the order of its announcements, the
 * label and the limits of its balances. The constructor puts a currency component and a dollars
 * label on one object and runs frames, so each test begins with 4500 dollars.
 */
using ZDRGame.Game.Economy;

namespace ZDRGame.Tests.Game.Economy;

public sealed class CurrencyTests : EngineTest
{
    private readonly Currency currency = new();
    private readonly Text label = new();

    public CurrencyTests()
    {
        Scene.Add(new SceneObject("Wallet", currency, new DollarsText(label)));
        Frames();
    }

    /// <summary>
    /// From 4500, a price of 4500 leaves 0 and one of 4501 fails. With a callback the failure is
    /// told by False and "short" is not raised; on success the callback comes last.
    /// </summary>
    [Theory]
    [InlineData(4500, true, "0 paid True")]
    [InlineData(4501, true, "False")]
    [InlineData(2500, false, "2000 paid")]
    [InlineData(4501, false, "short")]
    public void A_payment_announces_its_outcome_in_order(int price, bool withCallback, string expected)
    {
        var heard = new List<object>();
        CurrencyEvents.OnDollarsChanged += dollars => heard.Add(dollars);
        CurrencyEvents.OnDollarsSuccesfull += () => heard.Add("paid");
        CurrencyEvents.OnDollarsDeficient += () => heard.Add("short");

        if (withCallback)
            CurrencyEvents.TryBuy(price, paid => heard.Add(paid));
        else
            CurrencyEvents.SendDollarsRemoved(price);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void The_starting_money_is_shown_but_not_stored_and_balances_stop_at_the_largest_integer()
    {
        Assert.Equal(("$4,500", false), (label.Value, Prefs.Has(Currency.DollarsPref)));
        // The sum would overflow an int, so 4500 plus the largest integer has to stay at the
        // largest.
        CurrencyEvents.SendDollarsAdded(int.MaxValue);
        CurrencyEvents.SendCoinsAdded(int.MaxValue);
        CurrencyEvents.SendCoinsAdded(1);
        // A null callback is accepted, and 7 coins still go.
        CurrencyEvents.TryBuyWithCoins(7, null);
        Assert.Equal((int.MaxValue, int.MaxValue - 7), (currency.Dollars, currency.Coins));
    }
}
