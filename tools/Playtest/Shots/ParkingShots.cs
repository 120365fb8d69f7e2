using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Game.Garage.TimeOfDay;

namespace ZDRGame.Playtest.Shots;

/// <summary>Each parking level as its driver nears the last bay, from above, and at its start after dark.</summary>
internal sealed class ParkingShots : IShotSet
{
    public IEnumerable<Shot> Shots => Enumerable.Range(1, ParkingLevels.List.Plans.Count).SelectMany(number => (Shot[])
    [
        new($"parking-{number}", _ => Nearing(number, metres: 17)),
        new($"backing-{number}", _ => Backing(number)),
        new($"lot-{number}", stage => FromAbove(stage, number)),
        new($"dark-lot-{number}", _ => AfterDark(number)),
    ]);

    private static GameDriver Started(int number) =>
        new GameDriver().AsReturningPlayer().Launch().JumpToLevel(ParkingLevels.List, number).UntilLevelStarts();

    private static void Nearing(int number, float metres)
    {
        var (game, plan) = (Started(number), ParkingLevels.List.Plans[number - 1]);
        var lastForward = plan.Route.Last(leg => !leg.IsReverse).Path;
        var place = lastForward.PointAt(lastForward.Length - metres);
        game.Drive(plan, until: () => Vector3.Distance(game.Car.Transform.Position, place) < 1);
    }

    private static void Backing(int number)
    {
        var (game, plan) = (Started(number), ParkingLevels.List.Plans[number - 1]);
        float backed = 0;
        game.Drive(plan, until: () => (backed = game.Car.ForwardVelocity < -0.5f ? backed + game.FrameTime : 0) > 2);
    }

    private static void FromAbove(Stage stage, int number)
    {
        Started(number).Run(0.5f);
        var route = Bounds.Of([.. ParkingLevels.List.Plans[number - 1].Route.SelectMany(leg => leg.Path.Points)]);
        stage.Look(route.Center + new Vector3(0, 52, -38), route.Center - Vector3.UnitZ * 5, fieldOfView: 66);
    }

    private static void AfterDark(int number)
    {
        Prefs.SetString(TimeSelector._timePrefName, nameof(TimeModes.Night));
        Started(number).Run(2);
    }
}
