using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Game.Garage.TimeOfDay;

namespace ZDRGame.Playtest.Shots;

/// <summary>Each parking level on the way to its last bay; one a moment into reversing, and one after dark.</summary>
internal sealed class ParkingShots : IShotSet
{
    /// <summary>Metres before the end of the last forward leg at which a level looks its best.</summary>
    private const float Usual = 14;

    private static readonly Dictionary<int, float> unusual = new() { [1] = 5.5f, [10] = 60, [15] = 78, [20] = 83 };

    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(1, ParkingLevels.List.Plans.Count).Select(number => new Shot($"parking-{number}", _ => Nearing(number))),
        new("parking-backing", _ => Backing(4)),
        new("parking-night", _ => AfterDark(1)),
    ];

    private static GameDriver Started(int number) =>
        new GameDriver().AsReturningPlayer().Launch().JumpToLevel(ParkingLevels.List, number).UntilLevelStarts();

    private static void Nearing(int number)
    {
        var (game, plan) = (Started(number), ParkingLevels.List.Plans[number - 1]);
        var lastForward = plan.Route.Last(leg => !leg.IsReverse && leg.Path.Length > Usual).Path;
        var place = lastForward.PointAt(lastForward.Length - unusual.GetValueOrDefault(number, Usual));
        game.Drive(plan, until: () => Vector3.Distance(game.Car.Transform.Position, place) < 1);
    }

    private static void Backing(int number)
    {
        const float Seconds = 2;
        var (game, plan) = (Started(number), ParkingLevels.List.Plans[number - 1]);
        float backed = 0;
        game.Drive(plan, until: () => (backed = game.Car.ForwardVelocity < -0.5f ? backed + game.FrameTime : 0) > Seconds);
    }

    private static void AfterDark(int number)
    {
        Prefs.SetString(TimeSelector._timePrefName, nameof(TimeModes.Night));
        Started(number).Run(2);
    }
}
