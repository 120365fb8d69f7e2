using ZDRGame.Content.Cars;
using ZDRGame.Content.Screens.Garage;
using ZDRGame.Content.Screens.Selection;
using ZDRGame.Content.Showroom;
using ZDRGame.Game.Analytics.Senders;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Content.Scenes;

/// <summary>The garage: the showroom, the cars that take turns in it, and the screens over it.</summary>
internal static class GarageGroup
{
    public static void Build(SceneObject group, SceneLoader loader)
    {
        var stand = new SceneObject("Cars");
        var analytics = new CarSelectionAnalytics();
        var selection = new CarSelection(stand.Transform, GameCars.Usage, GameCars.Prices, analytics);
        var menu = new GarageMenu(selection, analytics);

        group.With(ShowroomSet.Build(), ShowroomCameras.Build(), menu.Root, RaceMenus.Create(loader));

        // After the menu, whose gates have to be listening when the first car is announced.
        group.Add(stand.With(analytics, selection));
    }
}
