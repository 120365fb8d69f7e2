namespace ZDRGame.Game.Levels.Cards;

/// <summary>The two faces of a reward card, and a word for what it gives.</summary>
public sealed record ShopItemData
{
    public Sprite? LockedIcon { get; set; }

    public Sprite? UnlockedIcon { get; set; }

    public string Reward { get; set; } = "";
}
