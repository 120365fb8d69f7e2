/*
 * Puts the garage together: the showroom, the car selection, the menu, the customising screen and
 * the windows. They are tied by constructor arguments and callbacks, so the order in Build
 * matters: the selection needs the stand's transform, the menu needs the selection, and the
 * customising screen needs the menu. Windows then hangs the remaining buttons on the finished
 * menu.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.Photos;
using ZDRGame.Content.Screens.Customising;
using ZDRGame.Content.Screens.Garage;
using ZDRGame.Content.Screens.Selection;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Content.Screens.Windows;
using ZDRGame.Content.Showroom;
using ZDRGame.Game.Ads.Consent;
using ZDRGame.Game.Analytics.Senders;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Content.Scenes;

/// <summary>The garage: the showroom, the cars that take turns in it, and the screens over it.</summary>
internal static class GarageGroup
{
    public static void Build(SceneObject group, SceneLoader loader)
    {
        // Made empty, because the selection needs its transform. It joins the group only after the
        // menu.
        var stand = new SceneObject("Cars");
        var analytics = new CarSelectionAnalytics();
        var selection = new CarSelection(stand.Transform, GameCars.Usage, GameCars.Prices, analytics);
        var menu = new GarageMenu(selection, analytics);
        var customising = new CustomiseScreen(menu);
        // Added after both exist, since the screen takes the menu and the button opens the screen.
        menu.AddCarAction("Customise", Icons.Paint, analytics.SendEventCustomizationClicked, customising.Open);

        group.With(ShowroomSet.Build(), ShowroomCameras.Build(), PhotoSets.IconMaker(), menu.Root, customising.Root, RaceMenus.Create(loader));

        // After the menu, whose gates have to be listening when the first car is announced.
        group.Add(stand.With(analytics, selection));
        group.Add(Windows(menu));
    }

    private static SceneObject Windows(GarageMenu menu)
    {
        var windows = new GarageWindows(menu.Avatar.Require<Image>(), menu.TopLeft, menu.Analytics);
        var clicks = windows.Root.Add(new SingleButtonClicked());
        // Returns an action and sends nothing yet. Report("Spin") gives one that sends
        // "Garage-Spin_Button_Click" when the button is pressed, so changing a name here changes
        // the event that is reported.
        Action Report(string name) => () => clicks.SendSingleButtonClickedEvent($"Garage-{name}_Button_Click");

        menu.Avatar.OnClick(Report("Avatar"), windows.OpenAvatar);
        menu.AddShortcut("Daily", Icons.Calendar, Report("Daily_Reward"), windows.OpenDailyReward).Named("Daily reward");
        menu.AddShortcut("Prizes", Icons.PrizeWheel, Report("Spin"), windows.OpenPrizeWheel).Named("Prize wheel");
        menu.AddCornerButton("Rate us", Icons.Star, menu.Analytics.SendEventRateUs, windows.OpenRateUs);
        // Opens none of the garage's windows; the GdprButton on it does the rest.
        menu.AddCornerButton("Privacy", Icons.Shield, menu.Analytics.SendEventPrivacyPolicy).With(new GdprButton());
        menu.AddCornerButton("Settings", Icons.Settings, Report("Settings"), windows.OpenSettings);
        return windows.Root;
    }
}
