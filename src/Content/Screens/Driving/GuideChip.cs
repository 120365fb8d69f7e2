using SkiaSharp;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Levels.Checkpoints;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Driving;

/// <summary>At the top of the HUD: an arrow to the next place to drive to, its distance, and a tally beside a flag.</summary>
internal static class GuideChip
{
    private static readonly Sprite arrow = new(48, 48, canvas =>
    {
        using var path = new SKPathBuilder();
        path.AddPoly([new(24, 4), new(40, 41), new(24, 32), new(8, 41)]);
        using var outline = path.Detach();
        using var fill = Shapes.Paint(Color.White);
        using var rounding = Shapes.Paint(Color.White, stroke: 3);
        canvas.DrawPath(outline, fill);
        canvas.DrawPath(outline, rounding);
    });

    /// <summary>The chip is the guide's object.</summary>
    public static CheckpointGuide Create(out SceneObject tally)
    {
        var pointer = Icon(arrow, 44, Palette.Accent);
        var guide = new CheckpointGuide { Arrow = pointer.Transform, Distance = Title("", 32).Sized(92, 40).Require<Text>() };
        guide.Distance.AllCaps = false;
        tally = Row(Shape(null, Palette.Hairline).Sized(2, 30), Gap(2), Icon(Icons.Flag, 26, Palette.Muted), Title("", 32)).Spaced(8);
        Chip(guide, new Entrance(new Vector2(0, 16)), pointer, guide.Distance.Owner, tally)
            .Named("Guide").Padded(new Edges(16, 0, 22, 0)).Sized(0, 60).Docked(Anchor.Top);
        return guide;
    }
}
