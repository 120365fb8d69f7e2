/*
 * Fills the free-drive group with the city, its traffic, the level points, the car dealer and the
 * pickups. Build makes the DrivingScene first, because the rest hangs on its overlay, its events
 * and its spawner. One notices object on the overlay is passed to the helpers, which add their
 * prompts to it.
 */
using ZDRGame.Content.City;
using ZDRGame.Content.FreeDrive;
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Content.Levels.Markers;
using ZDRGame.Content.Photos;
using ZDRGame.Content.Screens.City;
using ZDRGame.Content.Screens.Driving;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.City.Pickups;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Content.Scenes;

/// <summary>The open city, with all that there is to find in it.</summary>
internal static class FreeDriveGroup
{
    public static void Build(SceneObject group, SceneLoader loader)
    {
        var start = SpawnPose.Facing(CityPlaces.Start.Centre, CityPlaces.Start.Heading);
        var driving = new DrivingScene(group, new PauseScreens(loader, canSkip: false, StatisticsPanel.Create()), start);
        group.With(CityScenery.Create(), PhotoSets.Photographer(), DeathZones.Below(CityPlan.SeaLevel - 1));
        // DrivingScene leaves its spawner for the caller to add. No level set-up has to come
        // before it here.
        group.With(new SceneObject("Car spawner", driving.Spawner), CityTraffic.Create(), BreakableProps.Create(), YardGate.Create());

        var notices = CityHud.Notices();
        driving.Overlay.With(CityHud.Dollars(), CityHud.Scores(), notices);
        AddLevelPoints(group, driving, notices);
        AddCarDealer(group, notices);
        AddPickups(group, driving, notices);
    }

    private static void AddLevelPoints(SceneObject group, DrivingScene driving, SceneObject notices)
    {
        // The finder comes from the level points and feeds the guide on the HUD, so the points are
        // made first.
        group.Add(LevelPoints.Create(out var finder));
        driving.Overlay.Add(CityHud.LevelGuide(finder, CityLevels.List.Plans.Count));
        notices.Add(CityPrompts.Level(CityLevels.List));
    }

    private static void AddCarDealer(SceneObject group, SceneObject notices)
    {
        // The prompt hands out the pictures that the dealer needs, so it has to be made before the
        // dealer.
        notices.Add(CityPrompts.CarSwitch(out var pictures));
        group.With(CarDealer.Create(pictures, notices.Add(CityHud.DealerNotice())), CityPrompts.Fade());
    }

    private static void AddPickups(SceneObject group, DrivingScene driving, SceneObject notices)
    {
        var coins = group.Add(Pickups.Coins());
        driving.Overlay.Add(CityHud.Coins(coins.GetAllInChildren<Coin>(), notices));

        // Made before the pickups, whose callbacks use it: an offer writes its sum into the
        // prompt, and an answer hides the prompt.
        var prompt = notices.Add(CityPrompts.Dollars(driving.Events, out var amount));
        group.Add(Pickups.Dollars(offered: dollars => amount.Value = Amounts.Dollars(dollars), answered: () => prompt.SetActive(false)));
    }
}
