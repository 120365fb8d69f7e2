using ZDRGame.Content.City;
using ZDRGame.Content.Levels.Markers;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Content.Levels.Catalogue;

/// <summary>Marked bays to put the car into.</summary>
public static class ParkingLevels
{
    public static LevelList List { get; } = new("Parking", SceneEnum.Parking, GameStates.Parking,
    [
        Park("Nose in", CityPlaces.CentralPlaza, new(-28, -20), new(-28, 8), new(-28, 20), new(-16, 20), new(-4, 20)),
    ])
    { Type = LevelType.Parking, FirstReward = 700, RewardStep = 110 };

    private static LevelPlan Park(string name, Place lot, params Vector2[] corners)
    {
        var way = Polyline.Rounded([.. corners.Select(corner => lot.Point(corner.X, corner.Y))], 2);
        return new LevelPlan(name)
        {
            Start = SpawnPose.Facing(way.Start, way.HeadingAt(0)),
            Scenery = CityScenery.Create,
            Checkpoints = [new ParkingBay(way.End, way.HeadingAt(way.Length))],
            Route = [new RouteLeg(way, 15)],
            ShowsRoute = true,
        };
    }
}
