/*
 * Surrounds a low track with sea and shore, then adds its supports, trackside posts, showground
 * and scenery. Surround makes one Relief, which is drawn, guarded by death zones and planted, so
 * all three agree on where the ground is. The water lies at height 0, and spots on the sea bed are
 * lifted to it before anything floats there. Showground and Scatter share the dice, so their order
 * decides the layout.
 */
using ZDRGame.Content.Levels.Markers;
using ZDRGame.Content.Scenery;
using ZDRGame.Content.Tracks.Looks;

namespace ZDRGame.Content.Tracks.Settings;

/// <summary>A stunt show on stilts over water, so that a car that leaves the track is never left stranded.</summary>
internal sealed class Waterside(Shore shore, params uint[] accents) : Setting(accents)
{
    /// <summary>
    /// FineMargin should not fall below LongestFlight in GuardShore, or land within a car's reach
    /// would lie outside the guarded grid.
    /// </summary>
    private const float Cell = 13, FineMargin = 110;

    protected override float Altitude => 4;

    protected override float FallHeight => -0.6f;

    protected override TrackBuilder Begin() => new TrackBuilder(width: 11, pace: 90).Lay(Pieces.Grid());

    protected override void Surround(Site site, Track track, Color accent, Dice dice)
    {
        int seed = dice.Between(0, 999);
        var fine = track.Bounds.Extents.OnMap() + new Vector2(FineMargin);
        var relief = new Relief(fine, Cell, point => shore.HeightAt(point, track.DistanceFrom(point), seed));
        site.Show(() => relief.Draw(_ => Nature.Soil, shore.TintAt, Nature.Water, shore.WaterTintAt));

        Trestles.Build(site, track, accent);
        LineTrack(site, track, accent);
        GuardShore(site, track, relief, fine);
        Showground.Build(site, track, accent, dice);
        Scatter(site, track, relief, dice);
    }

    private static void LineTrack(Site site, Track track, Color accent)
    {
        // The test starts above the 7 m of headroom over this deck, so it looks for another
        // stretch overhead. A deck 10 m up claims 10 to 17 m and rules the post out.
        bool HasRoom(TrackPoint point, int side) =>
            point is { Deck: not Deck.None, Up.Y: > 0.85f } && !track.IsObstructedBy(point.Edge(side, 1, up: 7.5f), point.Edge(side, 1, up: 12));

        foreach (var (i, point) in track.Every(15).Index())
        {
            // Sides change after every two places: -1, -1, 1, 1. Lamps take the even places and
            // flags the odd ones, so a plain i % 2 would put all the lamps on one side.
            var (station, side) = (new Station(site, point, accent), i / 2 % 2 * 2 - 1);
            if (track.IsByMachine(point.Distance) || !HasRoom(point, side))
                continue;

            if (i % 2 == 0)
                station.LampMast(side);
            else
                station.Flag(side, i % 3 == 0 ? Tints.White : i % 3 == 1 ? accent : Tints.Yellow);
        }
    }

    // The land is only seen, so a car that flies as far as that is sent back before it sinks into it.
    private static void GuardShore(Site site, Track track, Relief relief, Vector2 fine)
    {
        const float Tile = 22, LongestFlight = 110;
        var places = from x in Forms.Across(2 * fine.X, Tile) from z in Forms.Across(2 * fine.Y, Tile) select relief.Ground(new Vector3(x, 0, z));
        // Each box reaches from the water up to the ground: at 10 m its centre is at 5 and its
        // height is 10. It is one tile wide, so neighbours leave no gap.
        foreach (var ground in places.Where(ground => ground.Y > 2 && track.DistanceFrom(ground) < LongestFlight))
            site.Add(() => DeathZones.Box(ground with { Y = ground.Y / 2 }, new Vector3(Tile, ground.Y, Tile)));
    }

    /// <summary>Plants on the land, and crags, boats and balloons where there is room for them.</summary>
    private void Scatter(Site site, Track track, Relief relief, Dice dice)
    {
        // Here count is the number of tries, not of results, as places too near another stretch
        // are dropped. Ground height comes last because the distance is measured on the map only.
        IEnumerable<Spot> Places(int count, float nearest, float furthest) => Enumerable.Range(0, count)
            .Select(_ => site.At(track.At(dice.Range(0, track.Length)).Position, dice.Range(0, 360)).Moved(0, dice.Range(nearest, furthest)))
            .Where(spot => track.DistanceFrom(spot.Position) > nearest)
            .Select(spot => spot with { Position = relief.Ground(spot.Position) });
        Spot Afloat(Spot spot) => spot with { Position = spot.Position with { Y = 0 } };

        // A track of 1000 m gets 1300 tries, less those that land in water, too high or too near
        // the track.
        foreach (var spot in Places((int)(track.Length * 1.3f), 40, 170).Where(spot => spot.Position.Y is > 0.8f and < 70))
            (spot.Position.Y < 5 ? shore.WatersEdgePlant : shore.Plant)(spot);

        foreach (var spot in Places((int)(track.Length / 16), 46, 190))
        {
            float radius = dice.Range(4, 13);
            // On land a crag is sunk by a third of its radius, so that a slope doesn't bare its
            // base; in water it starts at the surface.
            var foot = spot.Position.Y > 0 ? spot.Moved(0, 0, up: -radius / 3) : Afloat(spot);
            foot.Crag(radius, radius * dice.Range(1.2f, 3.6f), Color.Hex(shore.Rock.Dark), Color.Hex(shore.Rock.Light), Color.Hex(shore.Ground.Low));
        }

        // Boats need more than 1 m of water under them, so the bed's height is tested before
        // Afloat replaces it.
        foreach (var spot in Places((int)(track.Length / 30), 24, 90).Where(spot => spot.Position.Y < -1))
            Afloat(spot).SailingBoat();

        // Height is counted from the ground or the sea bed, so a balloon over deep water hangs
        // lower.
        foreach (var spot in Places(9, 60, 260))
            spot.Moved(0, 0, up: dice.Range(35, 95)).Balloon();
    }
}
