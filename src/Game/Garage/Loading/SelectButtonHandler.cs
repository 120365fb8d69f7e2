using ZDRGame.Game.Analytics;

namespace ZDRGame.Game.Garage.Loading;

/// <summary>Reports the mode window once the overlay has uncovered it.</summary>
public sealed class SelectButtonHandler : Component, ILoadingCallback
{
    public void OnLoadingFinished() => AnalyticsEvents.SendSingleEventTriggered("Type_Of_Race-Window_Show");
}
