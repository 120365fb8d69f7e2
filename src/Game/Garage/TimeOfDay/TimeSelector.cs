using ZDRGame.Game.Widgets;

namespace ZDRGame.Game.Garage.TimeOfDay;

/// <summary>The window in which the player picks the time of day for the next drive.</summary>
/// <param name="protector">Covers the way on until a time has been picked.</param>
/// <param name="modesOutlines">One for each of the <see cref="TimeModes"/>, in order.</param>
public sealed class TimeSelector(SceneObject protector, IReadOnlyList<Image> modesOutlines, Color defaultOutline, Color activeOutline) : PopUp
{
    public const string _timePrefName = "CurrentTime";

    private TimeModes currentMode;
    private bool _activated;

    public void SelectTime(int index)
    {
        Outline(index);
        protector.SetActive(false);
        currentMode = (TimeModes)index;
    }

    public void SaveCurrentMode() => Prefs.SetString(_timePrefName, currentMode.ToString());

    protected override void OnCreate()
    {
        MenuUIEvents.OnTimeSelectButtonClicked += EnablePopUp;
        MenuUIEvents.OnCancelTimeSelectButtonClicked += DisablePopUp;
    }

    protected override void OnFirstRun()
    {
        DisablePopUp();
        _activated = true;
    }

    protected override void OnEnable()
    {
        Log.Info("TimeSelector enabled");
        Outline(chosen: null);
        protector.SetActive(true);
    }

    protected override void OnDisable()
    {
        Log.Info("TimeSelector disabled");
        if (_activated)
            MenuUIEvents.SendCancelTimeSelectButtonClicked();
    }

    protected override void OnDestroy()
    {
        MenuUIEvents.OnTimeSelectButtonClicked -= EnablePopUp;
        MenuUIEvents.OnCancelTimeSelectButtonClicked -= DisablePopUp;
    }

    private void Outline(int? chosen)
    {
        for (int i = 0; i < modesOutlines.Count; i++)
            modesOutlines[i].Color = i == chosen ? activeOutline : defaultOutline;
    }
}
