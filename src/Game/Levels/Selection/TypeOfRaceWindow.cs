using System.Globalization;
using ZDRGame.Game.Analytics;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Widgets;

namespace ZDRGame.Game.Levels.Selection;

/// <summary>The window in which a mode is chosen. At every garage visit it counts how far the player has got in each.</summary>
public sealed class TypeOfRaceWindow : PopUp
{
    /// <summary>Followed by a level type's name.</summary>
    public const string LevelsInProgressKey = "LevelsInProgress";

    private const int MaxLevels = LevelUtils.MaxLevelsAmount;
    private const int PercentMultiplier = 100;

    /// <summary>Keeps the window's own hiding at the start from counting as a cancel.</summary>
    private bool _activated;

    /// <summary>How many levels of the type are completed, from the first on and without a gap.</summary>
    public static int CompletedInARow(LevelType type) =>
        Enumerable.Range(0, MaxLevels).TakeWhile(index => LevelUtils.IsLevelCompleted(type, index)).Count();

    public override void EnablePopUp()
    {
        Log.Info("EnablePopUp TypeOfRaceWindow");
        base.EnablePopUp();
    }

    /// <summary>Announces and returns the percentage of the career that is done.</summary>
    public string GetCareerProgress()
    {
        string progress = (CompletedInARow(LevelType.Career) * PercentMultiplier / MaxLevels).ToString(CultureInfo.InvariantCulture);
        MenuUIEvents.SendCareerProgress(progress);
        return progress;
    }

    public void SetCareerProgress()
    {
        foreach (var type in Enum.GetValues<LevelType>())
            Prefs.SetInt($"{LevelsInProgressKey}{type}", CompletedInARow(type));
    }

    public void ShowLevelsWindow()
    {
        MenuUIEvents.SendLevelsWindowButtonClicked();
        MenuUIEvents.SendCancelTypeOfRaceButtonClicked();
    }

    public void SendBackEvent() => AnalyticsEvents.Send(EventButtons.Back);

    public void SendEventLevels() => AnalyticsEvents.Send(EventButtons.LevelChoice);

    public void SendEventMode(string gameMode) => AnalyticsEvents.Send("Type_Of_Race", EventParametersButtons.ButtonName, gameMode);

    public void SendTimeSelectButtonAnalytics() => AnalyticsEvents.SendSingleEventTriggered("Time_Select-Button_Click");

    protected override void OnCreate()
    {
        MenuUIEvents.OnTypeOfRaceButtonClicked += EnablePopUp;
        MenuUIEvents.OnCancelTypeOfRaceButtonClicked += DisablePopUp;
        GetCareerProgress();
        SetCareerProgress();
    }

    protected override void OnEnable()
    {
        GetCareerProgress();
        if (_activated)
            SendTimeSelectButtonAnalytics();
    }

    protected override void OnFirstRun()
    {
        DisablePopUp();
        _activated = true;
    }

    protected override void OnDisable()
    {
        if (_activated)
            MenuUIEvents.SendCancelTypeOfRaceButtonClicked();
    }

    protected override void OnDestroy()
    {
        MenuUIEvents.OnTypeOfRaceButtonClicked -= EnablePopUp;
        MenuUIEvents.OnCancelTypeOfRaceButtonClicked -= DisablePopUp;
    }
}
