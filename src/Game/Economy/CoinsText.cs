namespace ZDRGame.Game.Economy;

/// <summary>Shows the coin balance, as <see cref="DollarsText"/> shows the dollars.</summary>
public sealed class CoinsText(Text text) : Component
{
    protected override void OnCreate() => CurrencyEvents.CoinsChanged += Show;

    protected override void OnDestroy() => CurrencyEvents.CoinsChanged -= Show;

    private void Show(int coins) => text.ShowNumber(coins, "N0");
}
