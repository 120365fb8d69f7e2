/*
 * Turns method calls into MenuUIEvents and analytics events and keeps no state; windows such as
 * TimeSelector subscribe to those events and open or close themselves.
 */
using ZDRGame.Game.Analytics;

namespace ZDRGame.Game.Garage;

/// <summary>Opens and closes the windows that lead from the garage to a level.</summary>
public sealed class TypeOfRace : Component
{
    public void SetCameraDynamic() => MenuUIEvents.SendCameraMove(CamerasEnum.Main);

    public void ShowTypeOfRace()
    {
        Log.Info("ShowTypeOfRace");
        MenuUIEvents.SendTypeOfRaceButtonClicked();
    }

    public void HideTypeOfRace() => MenuUIEvents.SendCancelTypeOfRaceButtonClicked();

    public void ShowTimeSelect()
    {
        // Reports the start event itself, so a caller that also calls PlayButtonClicked would
        // count one press twice.
        PlayButtonClicked();
        MenuUIEvents.SendTimeSelectButtonClicked();
    }

    public void PlayButtonClicked() => AnalyticsEvents.SendSingleEventTriggered("Garage-Start_Button_Click");

    public void SendTimeSelectAnalytics() => AnalyticsEvents.Send(EventButtons.TimeSelect);
}
