using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Content.Lighting;
using ZDRGame.Content.Screens.Driving;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Levels.Checkpoints;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Playtest.Shots;

/// <summary>The HUD's arrow to the next checkpoint: its shape at every bearing, and the way that it leads in a level.</summary>
internal sealed class GuideShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("guide-arrows", Arrows),
        new("guide-route", _ => Cornering()),
    ];

    // Near the end of the first drive the route turns right at a crossroads, to a gate that stands behind the corner's cafe:
    // a straight line to it would run through the cafe.
    private static void Cornering()
    {
        var (game, plan) = (new GameDriver().AsReturningPlayer().Launch().JumpToLevel(CareerLevels.List, 1), CareerLevels.List.Plans[0]);
        game.Drive(plan, until: () => Scene.FindFirst<CheckpointManager>() is { } chain && chain.Current == chain._checkpoints[3]
            && Vector3.Distance(game.Car.Transform.Position, plan.Checkpoints[3].Position) < 28);
    }

    // Two rows of four chips, a bearing an eighth of a turn apart, with the sky behind as it is in play.
    private static void Arrows(Stage stage)
    {
        Scene.Add(Skies.Day());
        var sheet = Scene.Add(Layer("Sheet", SortOrders.Menu));
        for (int i = 0; i < 8; i++)
        {
            var guide = GuideChip.Create(out var tally);
            tally.GetInChildren<Text>()!.Value = "1 / 5";
            sheet.Add(guide.Owner.Anchored(Anchor.Center, (i % 4 - 1.5f) * 305, i < 4 ? 70 : -70));
            guide.Arrow.LocalRotation = Rotations.Euler(0, 0, -45 * i);
            guide.Distance.Value = $"{45 * i}°";
        }

        stage.Look(from: default, at: new Vector3(0, 0.2f, 1));
        stage.Run(0.5f);
    }
}
