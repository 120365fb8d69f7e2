/*
 * Builds one mode's level window: a grid of level cards, a hint line about ads and a back button.
 * Create makes one LevelsWindow and one LevelGUIData for all the cards, and LevelButton makes a
 * LevelGUI for each plan and adds it to the window's list. Clicking a card sets the game state and
 * asks the window to play that index, while a RewardedConstraint handles the way in through an ad.
 * The gates answer through Offer and Refuse, which both rewrite the hint line.
 */
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Content.Services;
using ZDRGame.Content.Sounds;
using ZDRGame.Game.Ads.Gates;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Levels.Selection;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Scenes;
using ZDRGame.Game.Widgets;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Selection;

/// <summary>The level window of one mode, on a canvas that stays off until that mode is chosen.</summary>
internal static class LevelsScreen
{
    private const int Columns = 5;

    private const string UsualHint = "Finish a level to open the next, or watch an ad to play a locked one now.";
    private const string HintWithoutAds = "Finish a level to open the next. Ads are off (see Privacy in the garage).";

    public static SceneObject Create(ModeLook look, StateSetter states, HeaderButton header)
    {
        // Levels is null for free driving, so only a mode with a level list may be passed in.
        var levels = look.Levels!;
        var data = new LevelGUIData { Type = levels.Type, defaultForeground = Icons.Play, lockedForeground = Icons.Lock };
        var window = new LevelsWindow { _levelType = levels.Type, _levels = [], _watchToUnlock = Icons.Ad, _locked = Icons.Lock };
        // Parking has a state of its own; every other level type uses the career state.
        Action setState = levels.Type == LevelType.Parking ? states.SetParkingState : states.SetCareerState;

        var hint = Line(UsualHint, 20).Its(out Text advice);
        // Read before Offer or Refuse can run, so that Offer can undo the accent colour that
        // Refuse leaves behind.
        var usualColor = advice.Color;

        // A player who turned ads off is not sent to watch one.
        void Offer(bool hasAd) =>
            (advice.Value, advice.Color) = (hasAd || !LocalConsent.WasDeclined ? UsualHint : HintWithoutAds, usualColor);

        void Refuse()
        {
            InterfaceSounds.Play(Sfx.Denied);
            string reason = LocalConsent.WasDeclined ? "Ads are off (see Privacy in the garage)" : "No ad was watched";
            (advice.Value, advice.Color) = ($"{reason}, so that level stays locked. Finish the levels before it.", Palette.Accent);
        }

        var grid = Grid(Columns).Anchored(Anchor.Center, 0, 22);
        // One gate is enough to keep the shared hint up to date, so only the first card gets
        // Offer. Each card gets Refuse, since any of them may fail to show an ad.
        for (int index = 0; index < levels.Plans.Count; index++)
            grid.Add(LevelButton(look, index, data, window, setState, Refuse, index == 0 ? Offer : null));

        var footer = Row(Icon(Icons.Ad, 22, Palette.Ad), hint).Spaced(8).Anchored(Anchor.Bottom);
        var back = BackButton(MenuUIEvents.SendCancelLevelsWindowButtonClicked, header.ReturnToTypeOfRace);
        return new SceneObject($"{look.Title} levels", new Canvas { Enabled = false }, Page(look.Title, back, grid, footer).With(window));
    }

    /// <param name="offered">Told whether an ad can be watched, whenever that changes.</param>
    private static SceneObject LevelButton(
        ModeLook look, int index, LevelGUIData data, LevelsWindow window, Action setState, Action refused, Action<bool>? offered)
    {
        // The same index reads Plans and Rewards, so the two lists must keep the same order and
        // Rewards needs an entry for each plan.
        var levels = look.Levels!;
        var state = LevelGUI.StateOf(levels.Type, index);
        // The state is read once, while the card is built; the rim, colours, stars and pulse set
        // here all follow from that reading.
        var (isNext, isLocked) = (state == LevelGUIState.InProgress, state == LevelGUIState.Locked);

        var card = CardButton(
            $"Level {index + 1}",
            isNext ? Rim(look.Color, stroke: 2) : Rim(Palette.Hairline),
            Row(Title("", 42).Colored(isLocked ? Palette.Muted : look.Color).Its(out Text number), Spacer(),
                Icon(Icons.Play, 28, isLocked ? Palette.Muted : Palette.Text).Its(out Image foreground)).FullWidth(),
            Label(levels.Plans[index].Name, 21).Colored(isLocked ? Palette.Muted : Palette.Text).Aligned(Anchor.Left).Sized(0, 26).FullWidth(),
            Row(Label(Amounts.Dollars(levels.Rewards[index]), 18).Colored(Palette.Money.WithAlpha(isLocked ? 0.6f : 1)), Spacer(), Stars(state))
                .Sized(0, 22).FullWidth());

        // LevelGUI counts levels from 1 and the lists from 0, so index 0 becomes level 1. It
        // receives the number and icon objects already placed on the card.
        var gui = new LevelGUI
        {
            level = index + 1,
            _levelGUIData = data,
            _foreground = foreground,
            _levelText = number,
            _showLevelTextOnLocked = true,
        };
        // A watched ad loads this level through its own LevelGUI; a failed one only changes the
        // hint.
        var gate = new RewardedConstraint { _screenName = "Levels", _adWatchFinished = gui.LoadLevel, _adWatchFailed = refused };
        if (offered is not null)
            (gate._rewardAvailable, gate._rewardUnavailable) = (() => offered(true), () => offered(false));

        // Cards are built in index order, so a level's place in this list equals the index passed
        // to Play below.
        window._levels.Add(gui);
        if (isNext)
            foreground.Owner.Add(new PulseAnimation(pulseDuration: 0.6f, pulseScale: 1.3f));

        // The level is stored by the button's own listener, which may come later; the scene reads it only once it has loaded.
        return card.With(gui).Padded(new Edges(16, 6, 16, 10)).Spaced(0).Sized(234, 120)
            .Colored(isLocked ? Color.Hex(0x1A2231) : Palette.Raised)
            .OnClick(setState, index == 0 ? window.SendFirstLevelButtonClicked : null, () => window.Play(index))
            .Gated($"{levels.Type}Level{index + 1}", gate);
    }

    /// <summary>
    /// A completed level gets three stars and any other gets null, which adds nothing to the row;
    /// there is no partial rating.
    /// </summary>
    private static SceneObject? Stars(LevelGUIState state) => state == LevelGUIState.Completed
        ? Row([.. Enumerable.Range(0, 3).Select(_ => Icon(Icons.Star, 20, Palette.Coin))]).Spaced(0)
        : null;
}
