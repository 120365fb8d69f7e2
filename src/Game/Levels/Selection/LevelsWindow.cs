using ZDRGame.Game.Ads.Gates;
using ZDRGame.Game.Analytics;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Scenes;
using ZDRGame.Game.Widgets;

namespace ZDRGame.Game.Levels.Selection;

/// <summary>
/// The level buttons of one type, and how each may be played. It starts out active, so that its buttons learn their states, and
/// then hides itself: keep it out of sight by other means until then.
/// </summary>
public sealed class LevelsWindow : PopUp
{
    public const string LevelsInProgressKey = TypeOfRaceWindow.LevelsInProgressKey;

    private const float SettlingSeconds = 0.1f;

    public required LevelType _levelType;

    /// <summary>By level index. Each needs a <see cref="RewardedConstraint"/> beside it.</summary>
    public required List<LevelGUI> _levels;

    /// <summary>For the level just beyond the player's reach.</summary>
    public Sprite? _watchToUnlock;

    /// <summary>For every level after that.</summary>
    public Sprite? _locked;

    public void RecalculateFinishedLevelsAmount()
    {
        int completedInARow = Prefs.GetInt($"{LevelsInProgressKey}{_levelType}", 1);
        Log.Info($"{completedInARow}");

        for (int i = 0; i < _levels.Count; i++)
        {
            var button = _levels[i];
            long stepsBeyond = (long)i - completedInARow;
            if (stepsBeyond < 1)
                button.buttonStates = button.state == LevelGUIState.Locked ? ButtonStates.WatchToPlay : ButtonStates.Unlocked;
            else if (stepsBeyond == 1)
                (button._foreground.Sprite, button.buttonStates) = (_watchToUnlock, ButtonStates.WatchToPlay);
            else
                (button._foreground.Sprite, button.buttonStates) = (_locked, ButtonStates.WatchToUnlock);
        }
    }

    /// <summary>Asks for an ad if the level needs one, and tells the level scene how it was opened.</summary>
    public void LevelButtonPressed(int levelIndex)
    {
        var button = _levels[levelIndex];
        Log.Info($"Pressed {button.buttonStates}");
        if (button.buttonStates != ButtonStates.Unlocked)
            button.Require<RewardedConstraint>().WatchAd();

        LevelButtonState.Instance._buttonStates = button.buttonStates;
    }

    /// <summary>The whole of a press: an unlocked level loads now, and any other is left to its ad's reward.</summary>
    public void Play(int levelIndex)
    {
        LevelButtonPressed(levelIndex);
        if (_levels[levelIndex].buttonStates == ButtonStates.Unlocked)
            _levels[levelIndex].LoadLevel();
    }

    public void SendFirstLevelButtonClicked() => AnalyticsEvents.Send(EventButtons.FirstLevel);

    /// <summary>All levels fit one page, so there is nothing to turn.</summary>
    public void MoveLeft() { }

    /// <inheritdoc cref="MoveLeft"/>
    public void MoveRight() { }

    protected override void OnEnable() => RecalculateFinishedLevelsAmount();

    protected override void OnFirstRun()
    {
        MenuUIEvents.OnLevelsWindowButtonClicked += EnablePopUp;
        MenuUIEvents.OnCancelLevelsWindowButtonClicked += DisablePopUp;
        StartRoutine(HideOnceSettled());
    }

    protected override void OnDestroy()
    {
        MenuUIEvents.OnLevelsWindowButtonClicked -= EnablePopUp;
        MenuUIEvents.OnCancelLevelsWindowButtonClicked -= DisablePopUp;
    }

    private IEnumerator<Wait> HideOnceSettled()
    {
        yield return Wait.Seconds(SettlingSeconds);
        RecalculateFinishedLevelsAmount();
        DisablePopUp();
    }
}
