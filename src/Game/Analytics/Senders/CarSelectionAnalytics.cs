/*
 * Passes garage actions straight to the event hub. Selecting and opening a car carry the car's id
 * as the CarId parameter, while the customization and drive clicks go out without parameters.
 */
using static ZDRGame.Game.Analytics.EventParametersButtons;

namespace ZDRGame.Game.Analytics.Senders;

/// <summary>Reports what the player does with the cars in the garage.</summary>
public sealed class CarSelectionAnalytics : Component
{
    public void SendEventCarSelected(int carId) => AnalyticsEvents.Send(EventButtons.CarSelected, CarId, carId);

    public void SendEventCarOpened(int carId) => AnalyticsEvents.Send(EventButtons.CarOpened, CarId, carId);

    public void SendEventCustomizationClicked() => AnalyticsEvents.Send(EventButtons.Customization);

    public void SendEventDriveClicked() => AnalyticsEvents.Send(EventButtons.Drive);
}
