using SkiaSharp;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Levels.Checkpoints;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Driving;

/// <summary>At the top of the HUD: an arrow to the next place to drive to, its distance, and a tally beside a flag.</summary>
public static class GuideChip
{
    // A head on a shaft. A notched dart, turned a little, reads as a pointer whose tip is one of its back corners; with a
    // shaft, only the tip lies on the arrow's line, at any angle.
    private static readonly Sprite arrow = new(48, 48, canvas =>
    {
        using var path = new SKPathBuilder();
        path.AddPoly([new(24, 3), new(43, 23), new(31, 23), new(31, 45), new(17, 45), new(17, 23), new(5, 23)]);
        using var outline = path.Detach();
        using var fill = Shapes.Paint(Color.White);
        using var rounding = Shapes.Paint(Color.White, stroke: 3);
        rounding.StrokeJoin = SKStrokeJoin.Round;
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
