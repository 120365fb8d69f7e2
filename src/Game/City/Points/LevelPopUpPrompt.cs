using ZDRGame.Game.Ads;
using ZDRGame.Game.Analytics.Senders;
using ZDRGame.Game.Levels.Pausing;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Game.City.Points;

/// <summary>Offers the level of the point that the car has entered, and starts it when its countdown runs out.</summary>
public class LevelPopUpPrompt : Component
{
    public const string LevelId = LevelUtils.CurrentLevelIndexKey;

    public LevelNoticeAnalytics? _levelNoticeAnalytics;

    /// <summary>The warning shows while at most this many seconds are left.</summary>
    public int _secondsToDisplayWarn;

    public required Text _adWarnText;
    public required SceneObject _adWarnPanel;

    /// <summary>The length of the countdown.</summary>
    public int _secondsInterval;

    public LevelLoadMode _loadMode = LevelLoadMode.Default;
    public SceneObject? levels;
    public int _adBreakCount;

    protected Transform _carPosition = null!;
    protected Action? _callback;
    protected PromptCountdown _countdown = new();

    private int _level;
    private string _levelHash = "";

    /// <summary>Told what is on offer as the prompt opens: a level's number, or a car's index.</summary>
    public Action<int>? Offered { get; set; }

    public void ActivatePrompt(string levelType, Transform carPosition, int level, int reward, Action? callback, string levelHash)
    {
        Log.Info("LevelPopUpPrompt ActivatePrompt");
        _levelNoticeAnalytics?.SendEventLevelNoticeTriggered(level);
        (_carPosition, _level, _callback, _levelHash) = (carPosition, level, callback, levelHash);
        Open(level);
    }

    public void HidePrompt() => Owner.SetActive(false);

    public void RestartNoticeTimer()
    {
        Log.Info("LevelPopUpPrompt RestartNoticeTimer");
        StartNewCountdown();
    }

    public void OnProgressChanged(int seconds)
    {
        Log.Info($"LevelPopUpPrompt OnProgressChanged {seconds}");
        _adWarnPanel.SetActive(_secondsToDisplayWarn >= seconds);
        if (_adWarnPanel.IsActive)
            DisplayAdWarn(seconds);
    }

    public void DisplayAdWarn(int seconds)
    {
        Log.Info("LevelPopUpPrompt DisplayAdWarn");
        _adWarnText.ShowNumber(seconds);
    }

    /// <summary>Accepts.</summary>
    public virtual void OnCountdownFinished()
    {
        Log.Info("LevelPopUpPrompt OnCountdownFinished");
        if (!ClearWayOut())
            return;

        _levelNoticeAnalytics?.SendEventAcceptOfferTriggered();
        LoadLevel();
    }

    /// <summary>Refuses.</summary>
    public virtual void RestartCountdown()
    {
        Log.Info("LevelPopUpPrompt RestartCountdown");
        AdBreakManager.Instance?.ShowAdBreak();
        _levelNoticeAnalytics?.SendEventDenyOfferTriggered();
        SceneEvents.SendHideLevelPrompt();
    }

    public void LoadLevel()
    {
        Log.Info("LevelPopUpPrompt LoadLevel");
        _callback?.Invoke();
        Prefs.SetInt(LevelId, _level);
        SceneEvents.SendLoadLevelsNew(SpawnPose.Of(_carPosition), _loadMode, _levelHash);
        HidePrompt();
        Log.Info(FormattableString.Invariant($"car position in level prompt {_carPosition.Position}"));
    }

    protected override void OnCreate()
    {
        Log.Info("LevelPopUpPrompt is created");
        SceneEvents.LevelPrompt += ActivatePrompt;
        SceneEvents.HideLevelPrompt += HidePrompt;
        HidePrompt();
    }

    protected override void OnEnable()
    {
        Log.Info("LevelPopUpPrompt is shown");
        RestartNoticeTimer();
    }

    protected override void OnDestroy()
    {
        SceneEvents.LevelPrompt -= ActivatePrompt;
        SceneEvents.HideLevelPrompt -= HidePrompt;
    }

    /// <summary>Shows the prompt afresh: an offer that replaces another gets the whole time to be refused.</summary>
    protected void Open(int offer)
    {
        HidePrompt();
        Offered?.Invoke(offer);
        Owner.SetActive(true);
    }

    protected void StartNewCountdown()
    {
        _countdown = new PromptCountdown();
        OnProgressChanged(_secondsInterval);
        _countdown.StartCountdown(this, _secondsInterval, OnProgressChanged, OnCountdownFinished);
    }

    /// <summary>
    /// Ends a pause, in which no transition would ever finish. False, with the prompt closed, when the player is already on the
    /// way somewhere else.
    /// </summary>
    protected bool ClearWayOut()
    {
        if (SceneTransition.IsSwitching)
        {
            HidePrompt();
            return false;
        }

        GameUIEvents.SendCancelLeaveButtonClicked();
        return true;
    }
}
