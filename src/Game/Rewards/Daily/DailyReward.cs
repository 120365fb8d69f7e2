/*
 * Keeps the streak in preferences and derives the whole window from it and from the countdown's
 * readiness. UpdateCells picks the current day, subscribes to it and sets the cells and buttons.
 * Both claim buttons end in Claim, which closes the window, pays the day and stores the time. The
 * day's RewardClaimed event leads to OnRewardClaimed, which advances the streak, resets the
 * countdown and refreshes the cells. OnRewardReady refreshes them again when the next day may be
 * claimed.
 */
using ZDRGame.Game.Ads.Placements;
using ZDRGame.Game.Analytics;
using ZDRGame.Game.Garage.Windows;
using ZDRGame.Game.Widgets;

namespace ZDRGame.Game.Rewards.Daily;

/// <summary>The daily reward window: a row of days, claimed one by one with a countdown between them. Missed days cost nothing.</summary>
public sealed class DailyReward : AnimatedWindow
{
    public const string StreakPrefName = "DailyRewardStreak";

    private const string RewardClaimedTodayPrefName = "RewardClaimedToday";
    private const string LastClaimedRewardTime = "LastClaimedRewardTime";
    private const string LaunchCountPref = "LaunchCount";
    /// <summary>
    /// Differs from 0, so a streak that was never stored can be told from one with no day claimed.
    /// </summary>
    private const int NoStreak = -1;
    private const int Triple = 3;

    public required SceneObject _rewardPanel;

    /// <summary>The days, in order.</summary>
    public required IReadOnlyList<Reward> _rewards;

    public required Button _claimButton;
    public required Button _tripleRewardButton;
    public required RewardCountdown _rewardCountdown;

    /// <summary>Takes the place of <see cref="mainMenuTopLeftPanel"/> while the window is up.</summary>
    public required SceneObject dailyRewardTopLeftPanel;

    public required SceneObject mainMenuTopLeftPanel;
    public required AFaderAnimation _backgroundAnim;
    public required AFaderAnimation _mainWindowAnim;
    public required AFaderAnimation _colectPanelAnim;

    /// <summary>
    /// The number of days claimed, and so the index of the next one; it passes the end of the list
    /// once the last day is claimed.
    /// </summary>
    private int _activeDayIndex;
    private int _launchCount;
    /// <summary>
    /// The one day whose RewardClaimed is subscribed to; null while the reward is not ready or no
    /// day is left.
    /// </summary>
    private Reward? _currentReward;

    public DailyReward() : base(GarageButtonsEnum.DailyRewardCollect) => ShouldShowWindow = true;

    /// <summary>
    /// Also reloads the day index from preferences, so UpdateCells and OnFirstRun call it before
    /// they use the index.
    /// </summary>
    public bool IsReady()
    {
        _activeDayIndex = Prefs.GetInt(StreakPrefName, NoStreak);
        return _rewardCountdown.IsRewardReady();
    }

    public void ClaimReward()
    {
        Log.Info("Claiming reward");
        Claim(day => day.ClaimReward());
    }

    /// <summary>Claims three times the day's dollars and coins.</summary>
    public void TripleRewardAmount() => Claim(day =>
    {
        day.TryMultiplyReward(Triple);
        Log.Info(day.Owner.Name);
    });

    /// <summary>
    /// The cells are refreshed first, so the window opens with its current day already set.
    /// </summary>
    public void OnRewardReady()
    {
        Log.Info("OnRewardReady ");
        UpdateCells();

        // Ready while the player is in the garage: the window opens by itself. Before that the queue will bring it.
        if (!IsOpen && WindowManager.Instance is { IsFinished: true })
            EnableWindow();
    }

    public void EnableWindow() => Appear();

    /// <summary>Closes the window without a claim.</summary>
    public void DisableWindow() => Dismiss();

    public void CheckPopupState() => _rewardPanel.SetActive(IsReady());

    public void HidePopup() => _rewardPanel.SetActive(false);

    public DateTime? GetTime(string text) => RewardCountdown.ParseTime(text);

    public void SendEventClaim() => SendButton(EventParametersButtons.Claim);

    public void SendEventX3() => SendButton(EventParametersButtons.X3);

    public void SendEventBack() => SendButton(EventParametersButtons.Back);

    protected override void OnFirstRun()
    {
        _launchCount = Prefs.GetInt(LaunchCountPref);
        Log.Info("Init");
        if (!IsReady())
            Log.Info("Not ready yet");

        // The index was loaded by IsReady above; saving 0 makes the first day the next one to
        // claim.
        if (_activeDayIndex < 0)
            SaveStreak(0);

        _claimButton.Clicked += ClaimReward;
        Log.Info($"_activeDayIndex {_activeDayIndex}");
        Log.Info($"_launchCount {_launchCount}");
        UpdateCells();

        // With no day claimed and a launch count of 0, the first reward is offered without a wait.
        if (_activeDayIndex == 0 && _launchCount == 0)
        {
            _rewardCountdown.SetReady();
            Log.Info("Force set ready");
        }
        else
        {
            _rewardCountdown.UpdateCurrentTime();
            Log.Info("Update current Time");
        }
    }

    protected override void OnDestroy()
    {
        _claimButton.Clicked -= ClaimReward;
        _currentReward?.RewardClaimed -= OnRewardClaimed;
    }

    protected override void Open(Sequence sequence)
    {
        AnalyticsEvents.SendSingleEventTriggered("Daily_Reward-Window_Show");
        ShowOwnHeader(true);
        // The background opens first, then the main window and the collect panel together; Close
        // runs the reverse.
        sequence.Append(_backgroundAnim.OpenWindow()).Append(_mainWindowAnim.OpenWindow()).Join(_colectPanelAnim.OpenWindow());
    }

    protected override void Close(Sequence sequence) => sequence
        .Append(_colectPanelAnim.CloseWindow()).Join(_mainWindowAnim.CloseWindow())
        .Append(_backgroundAnim.CloseWindow())
        .AppendCallback(() =>
        {
            // The main menu's header returns only after the closing animations have ended.
            ShowOwnHeader(false);
            Log.Info("Daily Reward Disappearing...");
        });

    private static void SendButton(EventParametersButtons button) =>
        AnalyticsEvents.Send("Daily_Reward", EventParametersButtons.ButtonName, button);

    private void ShowOwnHeader(bool shown)
    {
        mainMenuTopLeftPanel.SetActive(!shown);
        dailyRewardTopLeftPanel.SetActive(shown);
    }

    private void Claim(Action<Reward> pay)
    {
        if (WindowManager.Instance is not { IsFinished: false })
            Log.Info("No windows to close, using simple Disappear");

        // The window closes even when there is no day to pay.
        Dismiss();
        if (_currentReward is not { } day)
            return;

        // The local keeps hold of the day, because a RewardClaimed raised while paying makes
        // UpdateCells replace _currentReward.
        pay(day);
        Prefs.SetString(LastClaimedRewardTime, RewardCountdown.TimeAsText());
        Prefs.SetBool(RewardClaimedTodayPrefName, true);
    }

    private void OnRewardClaimed()
    {
        // Claiming index 2 saves 3, so the refresh below shows days 0 to 2 as taken.
        SaveStreak(_activeDayIndex + 1);
        _rewardCountdown.ResetCountdown();
        UpdateCells();
    }

    private void SaveStreak(int streak)
    {
        _activeDayIndex = streak;
        Prefs.SetInt(StreakPrefName, streak);
    }

    /// <summary>The day that the streak has reached is current only while the reward is ready, and locked until then.</summary>
    private void UpdateCells()
    {
        bool ready = IsReady();
        // Unsubscribing before the day is replaced keeps the handler on one day at most, and only
        // once, however often the cells are refreshed.
        _currentReward?.RewardClaimed -= OnRewardClaimed;
        // An index past the last day gives null rather than an exception.
        _currentReward = ready ? _rewards.ElementAtOrDefault(_activeDayIndex) : null;
        _currentReward?.RewardClaimed += OnRewardClaimed;
        if (_currentReward is not null)
            Log.Info($"rewards index: {_activeDayIndex}");

        foreach (var (index, day) in _rewards.Index())
        {
            // With index 2, days 0 and 1 are taken and later days locked; day 2 itself is current
            // when ready, else locked.
            day.SetRewardState(day == _currentReward ? RewardState.Current : index < _activeDayIndex ? RewardState.Taken : RewardState.Locked);
            day.UpdateState();
        }

        _claimButton.Interactable = ready;
        _tripleRewardButton.Interactable = _currentReward is not null;
        // With no current day the comparison is null != false, which is true, so the button stays
        // visible but disabled. It is hidden only for a day that cannot be multiplied.
        _tripleRewardButton.Owner.SetActive(_currentReward?.CanBeMultiplied() != false);
    }
}
