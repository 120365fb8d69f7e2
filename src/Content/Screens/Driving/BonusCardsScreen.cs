/*
 * Builds the bonus window, where the player turns over cards that hide money. LevelRewards holds
 * the cards and reports through its callbacks when one is taken: the prompt goes at once, and
 * after a pause the footer offers another pick for an ad, or the way out. A finished ad puts the
 * prompt back and makes the hand ready for a pick. Each card pays by itself when it is received,
 * so closing the window has nothing left to settle.
 */
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Content.Services;
using ZDRGame.Content.Sounds;
using ZDRGame.Game.Ads.Gates;
using ZDRGame.Game.Economy;
using ZDRGame.Game.Levels.Cards;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Driving;

/// <summary>Three cards with money on them, face down. The first pick is free, and each further one takes an ad.</summary>
public static class BonusCardsScreen
{
    /// <summary>A little longer than the hand takes to lock the cards that are left.</summary>
    private const float SecondsToAdmire = 1.1f;

    /// <param name="best">Dollars on the best card. The others hold a half and a quarter of that.</param>
    public static SceneObject Create(int best)
    {
        // Whole-number division drops the remainder: a best of 250 gives cards of 250, 125 and 62.
        RewardItem[] cards = [Card(best), Card(best / 2), Card(best / 4)];
        var table = Row([.. cards.Select(card => card.Owner)]).Spaced(24);
        var hand = new LevelRewards { _itemsParent = table.Transform, _items = cards };
        hand.ShuffleItems();

        var gate = new RewardedConstraint { _screenName = "Bonus cards" };
        var again = AdButton("Pick another", gate.WatchAd).AdOnly("BonusCards", gate).FullWidth();
        var done = PrimaryButton("Done").WithShortcut(Key.Enter, Key.Escape).FullWidth();
        var buttons = Row(new Entrance(), again, done).FullWidth();
        var prompt = Caption("Pick a card", 22);

        void OfferButtons(bool isOffered)
        {
            buttons.SetActive(isOffered);
            prompt.SetActive(!isOffered);
        }

        hand._itemAcquired = () =>
        {
            prompt.SetActive(false);
            Tweens.After(hand, SecondsToAdmire, () => OfferButtons(true));
        };
        // Hides the ad button and not its row, so that OfferButtons can still bring up the row
        // with Done in it.
        hand._lastItemAcquired = () => again.SetActive(false);
        // The click on the button only starts the ad through the gate; the next pick is opened
        // here, when the gate reports the end of it.
        gate._adWatchFinished = () =>
        {
            OfferButtons(false);
            hand.FlipItems();
            hand.ActivateItems();
        };

        var footer = new SceneObject("Footer", prompt, buttons, new WatchAdButton { watchAdButton = buttons }).Sized(0, ButtonHeight).FullWidth();
        var window = Backdrop(new Entrance(), hand, Sheet(Title("Bonus", 54), table, footer).Spaced(26)).Named("Bonus cards");
        done.OnClick(() => window.SetActive(false));
        return window;
    }

    private static RewardItem Card(int dollars)
    {
        // Made before the item, which takes its Reward string from this text.
        var amount = Title(Amounts.Dollars(dollars), 44).Colored(Palette.Money).Its(out Text text).Hidden();
        var back = Title("?", 44).Colored(Palette.Muted);
        var face = Icon(Icons.Gift, 92, Palette.Accent).Its(out Image image);
        var item = new RewardItem
        {
            _itemData = new ShopItemData { LockedIcon = Icons.Gift, UnlockedIcon = Icons.Cash, Reward = text.Value },
            _item = image,
            _rewardText = text,
            _lockedPart = back,
            _unlockedPart = amount,
            _lockedIcon = Icons.Lock,
            _animationDuration = 0.6f,
            _scaleOffset = 0.04f,
        };

        // Pays the number given to Card and not the text on it, so a change to the formatting
        // cannot alter the sum.
        item._itemReceived = () =>
        {
            item.ShowItem();
            image.Color = Palette.Money;
            InterfaceSounds.Play(Sfx.Reward);
            CurrencyEvents.SendDollarsAdded(dollars);
        };
        CardButton("Bonus card", item, Rim(Palette.Accent, stroke: 2), face, back, amount).Sized(190, 260).OnClick(item.ReceiveItem);
        return item;
    }
}
