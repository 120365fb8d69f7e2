using ZDRGame.Game.Economy;
using ZDRGame.Game.Levels;

namespace ZDRGame.Game.City.Pickups;

/// <summary>Pays into the coin balance, and counts towards the next milestone.</summary>
public sealed class Coin : Collectable
{
    public override void Collect()
    {
        CurrencyEvents.SendCoinsAdded(Amount);
        GameplayEvents.Instance.SendCoinCollected();
        Hide();
    }
}
