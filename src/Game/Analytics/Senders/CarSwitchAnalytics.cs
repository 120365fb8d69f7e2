/*
 * Sends one event when the prompt appears, with the car's name as the value, and a separate one
 * for the answer, whose value is Accept or Deny.
 */
using static ZDRGame.Game.Analytics.EventParametersButtons;

namespace ZDRGame.Game.Analytics.Senders;

/// <summary>Reports the city's car-switch prompt and its answer.</summary>
public sealed class CarSwitchAnalytics : Component
{
    public void SendEventCarSwitchTriggered(string carName) => AnalyticsEvents.Send(EventButtons.CarSwitch, LevelName, carName);

    public void SendEventAcceptCarSwitchTriggered() => AnalyticsEvents.Send(EventButtons.CarSwitchActivity, CarName, Accept);

    public void SendEventDenyCarSwitchTriggered() => AnalyticsEvents.Send(EventButtons.CarSwitchActivity, CarName, Deny);
}
