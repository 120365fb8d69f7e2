/*
 * Runs the picking of reward cards: it listens to each card's StateChanged, counts the unlocked
 * ones, raises callbacks and locks the whole hand after each pick. Nothing here makes the cards
 * active again by itself; a caller does that through ActivateItems or ActivateItemsAfterDelay. The
 * remaining public methods change the look or order of the cards.
 */
namespace ZDRGame.Game.Levels.Cards;

/// <summary>A hand of reward cards. After each pick the rest are locked until something lets the player pick again.</summary>
public sealed class LevelRewards : Component
{
    private const float PauseSeconds = 1;

    /// <summary>Its children are the cards.</summary>
    public required Transform _itemsParent;

    public required RewardItem[] _items;
    public Action? _firstRewardAcquired;
    public Action? _lastItemAcquired;
    public Action? _itemAcquired;

    private bool _firstReward = true;
    private int _receivedItemsCount;

    public void HideItems() => ForUnreceived(item => item.HideItem());

    public void ShowItems() => Array.ForEach(_items, item => item.ShowItem());

    public void FlipItems() => ForUnreceived(item => item.FlipDown());

    public void ShuffleItems() => Utils.Shuffle(_itemsParent);

    public void ActivateIcons() => ForUnreceived(item => item.SetLockedIcon());

    public void ActivateItems() => ForUnreceived(item => item.SetItemActive(true));

    public void ActivateItemsAfterDelay() => Tweens.After(this, PauseSeconds, ActivateItems);

    public void OnItemStateChanged(bool isUnlocked)
    {
        if (!isUnlocked)
            return;

        _itemAcquired?.Invoke();
        // Counts unlock notices, so with three cards the last callback comes on the third. In a
        // hand of one card, both this and the first-reward callback are raised by the same pick.
        if (++_receivedItemsCount == _items.Length)
            _lastItemAcquired?.Invoke();

        Array.ForEach(_items, item => item.SetItemActive(false));
        if (!_firstReward)
        {
            ActivateIcons();
            return;
        }

        _firstRewardAcquired?.Invoke();
        _firstReward = false;
        // Only the first pick waits a second before the other cards get their locked icons; later
        // picks change them at once.
        Tweens.After(this, PauseSeconds, ActivateIcons);
    }

    protected override void OnFirstRun()
    {
        foreach (var item in _items)
            item.StateChanged += OnItemStateChanged;

        HideItems();
    }

    /// <summary>
    /// Received is checked when the action runs, so a delayed call skips cards that were received
    /// during the pause.
    /// </summary>
    private void ForUnreceived(Action<RewardItem> act)
    {
        foreach (var item in _items.Where(item => !item.Received))
            act(item);
    }
}
