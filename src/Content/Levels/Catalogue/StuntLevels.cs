using ZDRGame.Content.City;
using ZDRGame.Content.Levels.Markers;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Content.Levels.Catalogue;

/// <summary>Ramps, jumps, banks, wall rides and loops.</summary>
public static class StuntLevels
{
    public static LevelList List { get; } = new("Stunt", SceneEnum.Stunt, GameStates.Career,
    [
        Jump("Lift-off", CityPlaces.StadiumCarPark),
    ])
    { Type = LevelType.Stunt, FirstReward = 1200, RewardStep = 175 };

    private static LevelPlan Jump(string name, Place lot)
    {
        var run = new Polyline([lot.Point(0, -58), lot.Point(0, 58)]);
        return new LevelPlan(name)
        {
            Start = SpawnPose.Facing(run.Start, lot.Heading),
            Scenery = CityScenery.Create,
            Checkpoints = [Gate.On(run, 25, 12), Gate.On(run, 100, 14)],
            Route = [new RouteLeg(run, 60)],
        };
    }
}
