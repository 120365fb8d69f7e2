/*
 * Brings a car to a set distance along a stunt or impossible level, so that the sight there can be
 * pictured. DriveTo stores the time of day, launches the game, drives the level's plan until the
 * car is near the place, and hands back the car's transform. Some shots pass that to Watch, which
 * aims the stage's camera six metres ahead of the car; the others leave the view as the game has
 * it.
 */
using ZDRGame.Content.Levels;
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Game.Garage.TimeOfDay;

namespace ZDRGame.Playtest.Shots;

/// <summary>The stunt and the impossible levels, as the autopilot comes to their sights.</summary>
internal sealed class TrackShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("stunt-1", _ => DriveTo(StuntLevels.List, 1, metres: 683)),
        new("stunt-10", _ => DriveTo(StuntLevels.List, 10, metres: 560)),
        new("stunt-20", stage => Watch(stage, DriveTo(StuntLevels.List, 20, metres: 172), from: new Vector3(-17, 2, -27))),
        new("stunt-jump", stage => Watch(stage, DriveTo(StuntLevels.List, 10, metres: 596), from: new Vector3(-7, 2.2f, -11))),
        new("stunt-wall", stage => Watch(stage, DriveTo(StuntLevels.List, 14, metres: 270), from: new Vector3(5, 2, -7))),
        new("stunt-night", _ => DriveTo(StuntLevels.List, 5, metres: 272, TimeModes.Night)),
        new("impossible-1", _ => DriveTo(ImpossibleLevels.List, 1, metres: 385)),
        new("impossible-10", _ => DriveTo(ImpossibleLevels.List, 10, metres: 262)),
        new("impossible-20", _ => DriveTo(ImpossibleLevels.List, 20, metres: 40)),
        new("impossible-evening", _ => DriveTo(ImpossibleLevels.List, 6, metres: 330, TimeModes.Evening)),
        new("impossible-night", _ => DriveTo(ImpossibleLevels.List, 8, metres: 390, TimeModes.Night)),
    ];

    private static Transform DriveTo(LevelList levels, int number, float metres, TimeModes time = TimeModes.Day)
    {
        // Stored before the launch, so that the game starts with the preference already in place.
        Prefs.SetString(TimeSelector._timePrefName, time.ToString());
        // Levels count from 1 but plans from 0, so "stunt-10" jumps to level 10 and drives
        // Plans[9].
        var (game, plan) = (new GameDriver().AsReturningPlayer().Launch().JumpToLevel(levels, number), levels.Plans[number - 1]);
        var place = plan.Route[0].Path.PointAt(metres);
        // The car need not hit the point exactly: the drive ends once it is less than 3.5 from it
        // in a straight line, height included.
        return game.Drive(plan, until: () => Vector3.Distance(game.Car.Transform.Position, place) < 3.5f).Car.Transform;
    }

    /// <param name="from">Metres to the right of the car, above it and ahead of it, with the horizon level.</param>
    private static void Watch(Stage stage, Transform car, Vector3 from) =>
        stage.Look(car.Position + Rotations.Euler(0, Vectors.Heading(car.Forward), 0).Rotate(from), car.Position + car.Forward * 6, fieldOfView: 55);
}
