/*
 * Walks along each side of a block and puts up one building after another. Build finds the stretch
 * between the corners, and BuildAt chooses a width there, asks the block for the ground and
 * returns how far to move on. StyleOf supplies the sizes and the drawing method for the district
 * at that point. Lots, landmarks and flyover corridors must be reserved on the block beforehand,
 * as CityScenery does, or buildings could claim their ground.
 */
using ZDRGame.Content.City.Streets;
using ZDRGame.Content.Scenery;
using ZDRGame.Content.Scenery.Buildings;

namespace ZDRGame.Content.City.Districts;

/// <summary>Lines the sides of a block with the buildings of their district, shoulder to shoulder as far as they fit.</summary>
internal static class Frontage
{
    /// <summary>Metres behind the kerb. A square corner comes this near a rounded one.</summary>
    private const float LeastSetback = 3;

    /// <summary>
    /// Towers shrink with distance from here. See Downtown.
    /// </summary>
    private static readonly Vector3 tallestAt = new(40, 0, 130);

    /// <summary>
    /// BuildAt must return more than zero each time, or the walk along the line would never end.
    /// </summary>
    public static void Build(Site site, Block block)
    {
        foreach (var side in block.Sides.Where(side => side.Road.Kind != RoadKind.Flyover))
        {
            // Outside the city, buildings stand well behind its wall.
            var line = side.Centre.Offset(side.Road.HalfWidth + CityPlan.PavementWidth + (block.IsOutside ? 4 : 0));
            // Seen from the far junction, the block is on the other hand, hence Anticlockwise here
            // and Clockwise at the near end.
            float end = line.Length - CornerTakes(side.Opposite, side.Opposite.Anticlockwise);
            for (float at = CornerTakes(side, side.Clockwise); at < end;)
                at += BuildAt(site, block, line, at, end - at);
        }
    }

    /// <summary>
    /// A road that leaves at 135 degrees or more runs nearly straight on, so there is no corner to
    /// keep clear and the row continues.
    /// </summary>
    private static float CornerTakes(Arm side, Arm crossing) =>
        Vectors.Angle(side.Centre.DirectionAt(0), crossing.Centre.DirectionAt(0)) < 135 ? crossing.Road.HalfWidth + CityPlan.PavementWidth : 0;

    /// <summary>Returns how many metres of the line it has dealt with.</summary>
    private static float BuildAt(Site site, Block block, Polyline line, float at, float room)
    {
        // Metres, both for narrowing a building and for moving on when none fits.
        const float Step = 2;
        var corner = line.PointAt(at);
        // Districts without a style get no buildings, and neither does ground outside the city
        // within 90 metres north of the shore.
        if (StyleOf(CityPlan.DistrictAt(corner)) is not { } style || (block.IsOutside && CityPlan.IsShore(corner - Vector3.UnitZ * 90)))
            return 10;

        var dice = Dice.At(corner);
        float wanted = dice.Range(style.Narrowest, style.Widest), depth = style.Depth * dice.Range(1, 1.2f);
        // Avoids a leftover too narrow to build on. Downtown, where 20 is the least, a wish for 35
        // out of 50 metres would leave 15, so two of 25 are built. With only 35 left, one building
        // takes it all, even if that is over the style's widest.
        if (room - wanted < style.Narrowest)
            wanted = room < 2 * style.Narrowest ? room : room / 2;

        for (float width = wanted; width >= style.Narrowest; width -= Step)
        {
            var along = line.PointAt(at + width) - corner;
            // The block lies to the right of the line, so a quarter turn left faces the road.
            var front = new Place("Front", (corner + along / 2) with { Y = CityPlan.KerbHeight }, Vectors.Heading(along) - 90,
                along.Length(), depth);
            // The front stays on the line, and the building reaches back from it.
            var place = front with { Centre = front.Point(0, -depth / 2) };
            if (!block.TryTake(place, LeastSetback))
                continue;

            style.Build(PlotOn(site, block, place), dice);
            return width + style.Gap;
        }

        return Step;
    }

    /// <summary>
    /// A point counts as open when it is near enough to the kerb or within 10 metres of a lot. The
    /// pattern always matches and only names the map point for the two tests.
    /// </summary>
    private static Plot PlotOn(Site site, Block block, Place place) => new(site.At(place.Centre, place.Heading), place.Width, place.Length)
    {
        IsOpen = local => place.Point(local.X, local.Z) is var point
            && (block.Depth(point) < CityPlan.PavementWidth + Plot.Outlook || CityPlaces.Lots.Any(lot => lot.Contains(point, margin: 10))),
    };

    /// <summary>
    /// Docks and Park give null, which BuildAt passes over in steps of 10 metres.
    /// </summary>
    private static Style? StyleOf(District district) => district switch
    {
        District.Downtown => new(20, 42, Depth: 27, Gap: 0, Downtown),
        District.Midtown => new(17, 30, Depth: 16, Gap: 0, Midtown),
        District.OldTown => new(9, 15, Depth: 11, Gap: 0, (plot, dice) => plot.TownHouse(dice.Pick(1, 2, 2, 2, 3))),
        District.Seafront => new(20, 32, Depth: 14, Gap: 6, (plot, dice) => plot.Apartments(dice.Between(3, 8))),
        District.Houses => new(18, 22, Depth: 17, Gap: 1.5f, (plot, _) => plot.House()),
        District.Works => new(26, 54, Depth: 24, Gap: 14, (plot, _) => plot.Warehouse()),
        _ => null,
    };

    // Lower blocks between the towers let the sun into the streets.
    private static void Downtown(Plot plot, Dice dice)
    {
        // At tallestAt this gives 36 times 0.6 to 1.15, about 21 to 41. At 230 metres away it is
        // about 6 to 12.
        float height = Maths.Lerp(36, 11, Vector3.Distance(plot.Spot.Position, tallestAt) / 230) * dice.Range(0.6f, 1.15f);
        if (plot.Width > 27 && dice.Rolls(0.72f))
            plot.Tower((int)height);
        else
            plot.MidRise(dice.Between(4, 8));
    }

    private static void Midtown(Plot plot, Dice dice)
    {
        if (dice.Rolls(0.4f))
            plot.Apartments(dice.Between(3, 7));
        else
            plot.MidRise(dice.Between(2, 6));
    }

    /// <summary>
    /// Narrowest and Widest are metres along the street. Depth is the least depth, as BuildAt adds
    /// up to a fifth.
    /// </summary>
    private sealed record Style(float Narrowest, float Widest, float Depth, float Gap, Action<Plot, Dice> Build);
}
