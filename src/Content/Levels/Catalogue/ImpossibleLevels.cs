using ZDRGame.Content.Levels.Markers;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Content.Levels.Catalogue;

/// <summary>Narrow tracks in the sky.</summary>
public static class ImpossibleLevels
{
    public static LevelList List { get; } = new("Impossible", SceneEnum.Impossible, GameStates.Career,
    [
        Catwalk("Catwalk", new(0, 100, 0), new(0, 100, 80), new(50, 104, 140), new(50, 104, 220)),
    ])
    { Type = LevelType.Impossible, FirstReward = 1500, RewardStep = 200 };

    private static LevelPlan Catwalk(string name, params Vector3[] corners)
    {
        var line = Polyline.Rounded(corners, 4);
        return new LevelPlan(name)
        {
            Start = SpawnPose.Facing(line.PointAt(12), line.HeadingAt(12)),
            Scenery = () =>
            {
                var deck = new MeshBuilder(Material.Matt(Color.Grey(0.4f))).Sweep([new(-4, 0), new(4, 0)], line.Points).ToModel();
                return deck.Object("Deck").With(new MeshCollider(deck.Mesh));
            },
            Checkpoints = [Gate.On(line, line.Length / 2, 8), Gate.On(line, line.Length - 15, 8)],
            Route = [new RouteLeg(line.Slice(12, line.Length), 50)],
            FallHeight = 85,
        };
    }
}
