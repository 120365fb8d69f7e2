using ZDRGame.Content.City;
using ZDRGame.Content.Levels.Streets;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Content.Levels;

/// <summary>
/// Lays levels along the city's streets. A route is a list of junctions, with an <see cref="Obstacle"/> or a
/// <see cref="Shortcut"/> between any two. It starts at the kerb of its first road, and has a gate at the start of each other.
/// </summary>
public static class CityRoutes
{
    /// <summary>km/h.</summary>
    private const float StreetSpeed = 72;

    /// <summary>km/h. Any faster, and a car leaves the ground at the crests.</summary>
    private const float TrailSpeed = 58;

    /// <summary>A run to a finish line at the end of the last road.</summary>
    public static LevelPlan Drive(string name, params RouteStep[] steps) => Plan(name, new RouteLayout(steps, endsParked: false));

    /// <summary>A run that ends in a bay at the kerb of the last road.</summary>
    public static LevelPlan Deliver(string name, params RouteStep[] steps) =>
        Plan(name, new RouteLayout(steps, endsParked: true)) with { Hint = "Follow the arrows, then pull into the green bay" };

    private static LevelPlan Plan(string name, RouteLayout layout)
    {
        var (line, obstacles) = (layout.Line, new Lazy<Template>(layout.Obstacles));
        return new LevelPlan(name)
        {
            Start = SpawnPose.Facing(line.Start, layout.StartHeading),
            Scenery = () => CityScenery.Create().With(obstacles.Value.Build()),
            Checkpoints = layout.Markers,
            Route = [new RouteLeg(line, layout.IsRough ? TrailSpeed : StreetSpeed)],
            ShowsRoute = true,
        };
    }
}
