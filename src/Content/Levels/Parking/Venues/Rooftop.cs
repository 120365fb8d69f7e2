/*
 * Lays out a parking venue on three stacked levels and draws the city around it. Decks holds the
 * raised slabs and the ways between them, Spaces computes the bays, and Build dresses both.
 * Offsets are in metres from the lowest level, so upper levels are reached with up: Middle or Top
 * and the ground far below with up: Street, which is negative. Only matching numbers tie the
 * walls, lane colours and lights to Decks and Spaces, so a moved slab or row has to be followed up
 * by hand in Parapets, Markings and floodlights.
 */
using ZDRGame.Content.City;
using ZDRGame.Content.Scenery;
using ZDRGame.Content.Scenery.Buildings;
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.Levels.Parking.Venues;

/// <summary>
/// The three open levels on top of a multi-storey car park, among towers. The lowest has aisles at z = -20 and 0. A ramp at
/// x = 33 climbs to the middle one, with its aisle at z = 22, and from there a hairpin over the street to the top, at z = 2.
/// </summary>
internal sealed class Rooftop : Venue
{
    private const float Middle = 3, Top = 6, Street = -18;

    private static readonly Color slab = Color.Hex(0x909498), teal = Color.Hex(0x2E9DB0);

    /// <summary>
    /// The feet carry their own height in Y, because Build places them through the site and not by
    /// an offset from origin.
    /// </summary>
    private static readonly Vector3[] floodlights =
    [
        new(9.6f, 0, -10), new(-24, 0, -8.8f), new(-11.2f, 0, -29.6f), new(22.4f, 0, -29.6f), new(-41.3f, 0, -22), new(-12.6f, 0, 8.8f),
        new(41.3f, 0, -8), new(41.3f, 0, 24), new(-24, Middle, 33.6f), new(1.6f, Middle, 33.6f), new(-41, Top, 7.3f), new(-15, Top, -7.3f),
    ];

    /// <summary>
    /// A slab is a width and a centre line: 24 along z = 22 covers z = 10 to 34. The ramp and the
    /// hairpin meet the slabs at x = 20 and x = -42 at the slab's own height, or there would be a
    /// step.
    /// </summary>
    public override IReadOnlyList<Deck> Decks { get; } =
    [
        new(24, new(-42, Middle, 22), new(20, Middle, 22)) { Tint = slab, Legs = (9, 0) },
        new(16, new(-42, Top, 0), new(-14, Top, 0)) { Tint = slab, Legs = (9, 0) },
        new(7.5f, new(33, 0, -10), new(33, Middle, 12), new(33, Middle, 22), new(20, Middle, 22)) { Rails = Tints.Yellow, Legs = (8, 0) },
        new(Corners.Round([new(-42, Middle, 22), new(-52, 4.5f, 22), new(-52, 4.5f, 2), new(-42, Top, 2)], radius: 10), 7.5f)
        {
            // Orange goes with the top level and yellow with the middle one, here as in the walls
            // and lettering. The hairpin lies beyond the roof's edge at x = -42, so its legs go
            // down to Street instead of 0.
            Rails = Tints.Orange,
            Legs = (11, Street),
        },
    ];

    /// <summary>
    /// A row on the low-z side of its aisle has heading 180, one on the high-z side 0. Beside the
    /// aisle at z = -20, that is 180 for z = -27 and 0 for z = -12.
    /// </summary>
    public override IEnumerable<Place> Spaces =>
    [
        .. Row(new(-35.2f, 0, -27), new(25.6f, 0, -27), 180),
        .. Row(new(-35.2f, 0, -12), new(-16, 0, -12), 0),
        .. Row(new(0, 0, -13), new(19.2f, 0, -13), 0),
        .. Row(new(0, 0, -7), new(19.2f, 0, -7), 180),
        .. Row(new(-9.6f, 0, 6.8f), new(19.2f, 0, 6.8f), 0),
        .. Row(new(-35.2f, Middle, 13.7f), new(12.8f, Middle, 13.7f), 180),
        .. Row(new(-35.2f, Middle, 30.8f), new(12.8f, Middle, 30.8f), 0),
        .. Row(new(-38.4f, Top, -4.8f), new(-19.2f, Top, -4.8f), 180),
    ];

    protected override void Build(Spot origin)
    {
        // Centred on z = 2, this covers z = -30 to 34, the same outline as the outer parapet and
        // the storeys below.
        origin.Moved(0, 2).Floor(LotMaterials.Screed, slab, 84, 64);
        Parapets(origin);
        Markings(origin);
        StairHead(origin.Moved(37, -26.5f), "LEVEL 6");
        StairHead(origin.Moved(16.9f, 30.7f, turn: 180, up: Middle), "LEVEL 7");
        foreach (var foot in floodlights)
            origin.Site.At(foot).Floodlight(8);

        Storeys(origin.Moved(0, 2, up: Street));
        Downtown(origin.Moved(0, 0, up: Street));
    }

    private static void Parapets(Spot origin)
    {
        const float Height = 0.95f;
        origin.Wall(Concrete, teal, Height, (-42, -30), (-42, 34), (42, 34), (42, -30), (-42, -30));
        // Runs 0.3 m outside the slabs overhead, at z = -8.3, x = -13.7 and x = 20.3, and with the
        // outer wall closes off the ground beneath them.
        origin.Wall(Concrete, teal, Height, (-42, -8.3f), (-13.7f, -8.3f), (-13.7f, 10), (20.3f, 10), (20.3f, 34));

        // Starting 0.45 lower and adding 0.45 to the height covers the slab's edge, while the top
        // stays 0.95 above the surface.
        var middle = origin.Moved(0, 0, up: Middle - 0.45f);
        // The two walls leave z = 18.1 to 25.9 open at both ends, 7.8 m for the 7.5 m ways that
        // arrive along z = 22.
        middle.Wall(Concrete, Tints.Yellow, Height + 0.45f, (-42, 18.1f), (-42, 10), (20, 10), (20, 18.1f));
        middle.Wall(Concrete, Tints.Yellow, Height + 0.45f, (-42, 25.9f), (-42, 34), (20, 34), (20, 25.9f));
        origin.Moved(0, 0, up: Top - 0.45f)
            .Wall(Concrete, Tints.Orange, Height + 0.45f, (-42, 5.9f), (-42, 8), (-14, 8), (-14, -8), (-42, -8), (-42, -1.9f));
    }

    private static void Markings(Spot origin)
    {
        origin.Moved(33, -14).Lettering("UP", 5, Tints.Yellow);
        origin.Moved(13, 22, turn: 270, up: Middle).Lettering("LEVEL 7", 7, Tints.Yellow);
        origin.Moved(-36, 3, turn: 90, up: Top).Lettering("LEVEL 8", 6, Tints.Orange);
        origin.Moved(-22, -20, turn: 90).Lettering("SLOW", 4.5f, Tints.White);
        origin.Moved(30, -27).Hatching(3, 5);
        // A lane colour is centred on its row and 3.2 m longer: x = -35.2 to 25.6 has its middle
        // at -4.8 and needs 60.8 + 3.2 = 64.
        origin.Moved(-4.8f, -27, turn: 90).Lane(6, 64, Color.Hex(0x5A8C98));
        origin.Moved(9.6f, -10, turn: 90).Lane(12, 22.4f, Color.Hex(0x5A8C98));
        origin.Moved(-28.8f, -4.8f, turn: 90, up: Top).Lane(6, 22.4f, Color.Hex(0xB07C5C));
        foreach (float z in (float[])[13.7f, 30.8f])
            origin.Moved(-11.2f, z, turn: 90, up: Middle).Lane(6, 51.2f, Color.Hex(0xA89868));

        origin.Moved(39.3f, -6).Hatching(3.5f, 28);
        origin.Moved(-14, 22, turn: 90, up: Middle).Dashes(44, Tints.White);
        origin.Moved(-2.9f, -10).Island(2.2f, 12).Moved(0, 3).Bush();
        // This bush is placed from origin and not from the island's spot, so it adds the kerb
        // height itself.
        origin.Moved(-2.9f, -13, up: Fittings.KerbHeight).Bush();
        // These cars are at ground level under the middle slab, behind the wall at z = 10.
        foreach (var spot in origin.Every(6.4f, (-38, 14), (16, 14)))
            spot.Moved(0, 0, turn: 180).ParkedCar();
    }

    private static void StairHead(Spot spot, string level) => spot.Solid(5.4f, 3.2f, 5.4f).Draw(sketch =>
    {
        var mesh = sketch.Large.Use(Concrete, Tints.White).Block(0, 0, 0, 5.4f, 3.4f, 5.4f);
        mesh.Cornice(Footprint.Rectangle(5.4f, 5.4f), 3.4f, 0.3f, 0.3f, teal);
        // Both glowing blocks run right through the hut and stick out 0.05 m, so one makes a door
        // at front and back and the other a window on either side.
        mesh.Use(NightGlow, Color.Hex(0x9CC8DC)).Block(0, 0, 0, 1.8f, 2.2f, 5.5f).Block(0, 0.9f, 0, 5.5f, 1.4f, 3);
        mesh.Sign(level, Tints.Blue, new Vector3(0, 2.8f, 2.75f), 3.6f).Use(Corrugated, Tints.Steel).Block(0.8f, 3.7f, -0.6f, 2, 0.9f, 1.6f);
    });

    private static void Storeys(Spot street) => street.Draw(sketch =>
    {
        var (mesh, plan) = (sketch.Tall, Footprint.Rectangle(84, 64));
        mesh.Use(Plain, Color.Hex(0x22262C)).Block(0, 0, 0, 83, -Street - 0.1f, 63);
        // From 1.9, steps of 3 give six ledges, the last at 16.9, below the roof at 18.
        for (float y = 1.9f; y < -Street; y += Middle)
            mesh.Cornice(plan, y, 1.05f, 0.2f, Tints.Concrete);
    });

    private static void Downtown(Spot street)
    {
        const float Block = 50;
        street.Draw(sketch => sketch.Ground.Use(Asphalt).Patch(0, 0, 8 * Block, 8 * Block));
        foreach (var (x, z) in Forms.Across(7 * Block, Block).SelectMany(x => Forms.Across(6 * Block, Block).Select(z => (x, z))))
        {
            // Leaves the middle free for the car park and its hairpin, which reaches past x = -52.
            if (Math.Abs(x) < 1.5f * Block && Math.Abs(z) < Block)
                continue;

            // Turns the plot's front to the car park: 180 for z > 0, 0 for z < 0, and a quarter
            // turn where x is the larger distance.
            var spot = street.Moved(x, z, turn: Math.Abs(x) > Math.Abs(z) ? -90 * Maths.Sign(x) : 90 + 90 * Maths.Sign(z));
            var (plot, dice) = (new Plot(spot.Pavement(40, 40), 33, 33), spot.Dice());
            spot.Moved(22, 22).Lamp(8, range: 26);

            // What stands close to the south-west is kept low, or the roof would lie in shadow all day.
            bool isTall = Math.Abs(x) > 2.5f * Block || Math.Abs(z) > 2 * Block || (x + z > 0 && dice.Rolls(0.5f));
            // Beyond 125 m in x or 100 m in z it is always a tower. Nearer, a plot at (100, -50)
            // has an even chance, and one at (-100, 50) none, as x + z is negative.
            if (isTall)
                plot.Tower(dice.Between(5, 16));
            else if (dice.Rolls(0.6f))
                plot.MidRise(dice.Between(2, 6));
            else
                plot.Apartments(dice.Between(3, 7));
        }

        // The turn comes before the 290 m move, so the move goes out in a new direction each time.
        foreach (int quarter in (int[])[0, 90, 180, 270])
            street.Moved(0, 0, quarter).Moved(0, 290).Skyline(520);

        street.Site.Backdrop(400, Street);
    }
}
