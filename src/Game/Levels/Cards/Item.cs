namespace ZDRGame.Game.Levels.Cards;

/// <summary>A card with a locked and an unlocked face. It needs a button beside it.</summary>
public class Item : Component
{
    public required ShopItemData _itemData;

    /// <summary>Shows the card's face.</summary>
    public required Image _item;

    public Text? _rewardText;
    public SceneObject? _lockedPart;
    public SceneObject? _unlockedPart;

    /// <summary>With whether the card is now unlocked.</summary>
    public event Action<bool>? StateChanged;

    public Button ItemButton => field ??= Require<Button>();

    public void SetItemVisible(bool isVisible)
    {
        _lockedPart?.SetActive(!isVisible);
        _unlockedPart?.SetActive(isVisible);
    }

    public void SetItemUnlocked(bool isUnlocked, bool notify)
    {
        _item.Sprite = isUnlocked ? _itemData.UnlockedIcon : _itemData.LockedIcon;
        if (notify)
            StateChanged?.Invoke(isUnlocked);
    }

    public void SetItemHidden(Sprite? sprite) => _item.Sprite = sprite ?? _item.Sprite;
}
