/*
 * Takes the game from launch through the mode and level screens into a level and on to its result,
 * stopping at a different moment for each shot. The helpers build on one another: Launched starts
 * the game, Modes and InLevel go on from there, and Approaching and Finished drive a level's plan.
 * They mostly return the GameDriver, so a shot can add its last clicks and a short run.
 */
using ZDRGame.Content.Levels;
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Content.Screens.Driving;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Progress;

namespace ZDRGame.Playtest.Shots;

/// <summary>The main road through the game, from the start-up to a level's result.</summary>
internal sealed class FlowShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("startup", _ => Launched().Run(1.2f)),
        new("loading", _ => Modes().Click("Free drive").Run(0.5f)),
        new("modes", _ => Modes().Run(0.5f)),
        new("levels", _ => Modes().Click("Career").Run(0.5f)),
        new("countdown", _ => InLevel(CareerLevels.List).UntilShown("2").Run(0.4f)),
        new("career", _ => Approaching(CareerLevels.List, checkpoint: 1, metres: 42)),
        new("finish", _ => Approaching(CareerLevels.List, checkpoint: ^1, metres: 26)),
        new("parking-bay", _ => Approaching(ParkingLevels.List, checkpoint: ^1, metres: 13)),
        new("pause", _ => InLevel(CareerLevels.List).UntilLevelStarts().Run(1).Press(Key.Escape).Run(0.5f)),
        new("restart", _ => InLevel(CareerLevels.List).UntilLevelStarts().Run(1).Click("Restart").Run(0.5f)),
        new("result", _ => Finished(CareerLevels.List).Run(0.8f)),
        new("result-claimed", _ => Finished(CareerLevels.List).Click("Claim").Run(1)),
        new("city-level-result", _ => InLevel(CityLevels.List).Drive(CityLevels.List.Plans[0]).Run(2)),
        new("bonus-cards", _ => BonusCards().Click("Bonus card").Run(1.5f)),
    ];

    private static GameDriver Launched() => new GameDriver().AsReturningPlayer(ads: true).Launch();

    private static GameDriver Modes()
    {
        // Progress is stored before the launch, so the game starts with this career level already
        // completed.
        LevelUtils.SetLevelCompleted(LevelType.Career, 0);
        return Launched().JumpToGarage().Click("Select", "Drive", "Day", "Next");
    }

    private static GameDriver BonusCards()
    {
        var game = InLevel(CareerLevels.List).UntilLevelStarts();
        // The card window is laid over a level in progress, not reached by finishing one.
        Scene.Add(Blocks.Layer("Bonus", SortOrders.Window, BonusCardsScreen.Create(best: 1600)));
        return game;
    }

    /// <summary>
    /// Levels are numbered from 1 and plans from 0, so level 1 here goes with Plans[0] below.
    /// </summary>
    private static GameDriver InLevel(LevelList levels) => Launched().JumpToLevel(levels, 1);

    private static void Approaching(LevelList levels, Index checkpoint, float metres)
    {
        var (game, plan) = (InLevel(levels), levels.Plans[0]);
        // The distance is a straight line, not one along the route: the drive stops once the car
        // is within that many metres of the checkpoint. An index of ^1 picks the last checkpoint.
        game.Drive(plan, until: () => Vector3.Distance(game.Car.Transform.Position, plan.Checkpoints[checkpoint].Position) < metres);
    }

    private static GameDriver Finished(LevelList levels)
    {
        var game = InLevel(levels).Drive(levels.Plans[0]);
        // The plan can end before the result is on screen, so this waits until its button can be
        // clicked.
        return game.Until(() => game.CanClick("Claim"), "the result");
    }
}
