using ZDRGame.Game.Analytics;

namespace ZDRGame.Game.Garage.Loading;

/// <summary>Reports the time-of-day window once the overlay has uncovered it.</summary>
public sealed class PlayButtonHandler : Component, ILoadingCallback
{
    public void OnLoadingFinished() => AnalyticsEvents.SendSingleEventTriggered("Time_Select-Window_Show");
}
