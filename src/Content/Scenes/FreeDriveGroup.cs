using ZDRGame.Content.City;
using ZDRGame.Content.Levels.Markers;
using ZDRGame.Content.Photos;
using ZDRGame.Content.Screens.Driving;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Content.Scenes;

/// <summary>The open city.</summary>
internal static class FreeDriveGroup
{
    public static void Build(SceneObject group, SceneLoader loader)
    {
        var start = SpawnPose.Facing(CityPlaces.Start.Centre, CityPlaces.Start.Heading);
        var driving = new DrivingScene(group, new PauseScreens(loader, canSkip: false), start);
        group.With(CityScenery.Create(), PhotoSets.Photographer(), DeathZones.Below(CityPlan.SeaLevel - 1), new SceneObject("Car spawner", driving.Spawner));
    }
}
