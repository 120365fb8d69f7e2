/*
 * Lays out a town centre as rings around the origin: a paved middle, a street, kerbside spaces,
 * pavement and house fronts. Build draws the ground, then hands each side of the street to Street
 * as a run, whose own z goes along it and whose x points to the inside of the ring. Market and
 * Mews fill the middle, the first around its own centre and the second in the venue's coordinates.
 * The rings meet by matching numbers in Spaces, Street and Build, so widening one means moving the
 * others.
 */
using ZDRGame.Content.City;
using ZDRGame.Content.Scenery;
using ZDRGame.Content.Scenery.Buildings;
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.Levels.Parking.Venues;

/// <summary>
/// The heart of an old town: a street that runs round at x = ±36 and z = ±28, with spaces along its outer kerb. Inside lie a
/// paved market to the west, and to the east a walled alley that winds to a yard of garages.
/// </summary>
internal sealed class MarketSquare : Venue
{
    /// <summary>Of a space along the kerb, in metres.</summary>
    public const float KerbsideWidth = 2.6f, KerbsideLength = 6.5f;

    private static readonly Color brick = Color.Hex(0xD2886A);
    /// <summary>
    /// The first corner is repeated to close the ring. The order is clockwise seen from above,
    /// which keeps the market on the right of each run; reversed, Street would put the pavement on
    /// the inside.
    /// </summary>
    private static readonly (float, float)[] street = [(-36, -28), (-36, 28), (36, 28), (36, -28), (-36, -28)];

    /// <summary>
    /// Cars stand nose to tail, so the pitch is the length: 52 / 6.5 m gives 9 spaces on a long
    /// side, and 39 / 6.5 m gives 7 on a short one. Headings go anticlockwise, with the outer kerb
    /// on the right. As the spaces are narrower than SpaceWidth, the base Occupy doesn't turn cars
    /// round in them.
    /// </summary>
    public override IEnumerable<Place> Spaces => ((int[])[-1, 1]).SelectMany(side => (Place[])
    [
        .. Row(new(-26, 0, side * 33), new(26, 0, side * 33), -side * 90, KerbsideWidth, KerbsideLength, pitch: KerbsideLength),
        .. Row(new(side * 41, 0, -19.5f), new(side * 41, 0, 19.5f), 90 - side * 90, KerbsideWidth, KerbsideLength, pitch: KerbsideLength),
    ]);

    protected override void Build(Spot origin)
    {
        origin.Floor(Asphalt, Color.White, 130, 114).Draw(sketch => sketch.Ground.Use(PavingPatch, Tints.Stone).Patch(0, 0, 62, 46));
        foreach (var (run, length) in origin.Runs(street))
            Street(run, length);

        origin.Frontage(11.5f, 11, (plot, dice) => plot.TownHouse(dice.Between(1, 3)), (-46, -38), (-46, 38), (46, 38), (46, -38), (-46, -38));
        Market(origin.Moved(-14, 0));
        Mews(origin);
        origin.Site.Backdrop(90);
    }

    private static void Street(Spot run, float length)
    {
        // Leaves 8 m free at either end for the corners. The zebra lies at the northern, eastern,
        // southern or western end of these dashes, depending on the run.
        run.Dashes(length - 16, Tints.White);
        run.Moved(-0.5f, length / 2 - 8, turn: 90).Zebra(10);
        // Edges the paved middle: a side of 72 m gets a line of 62 m, and one of 56 m a line of 46
        // m, the same as the paving patch.
        run.Moved(5.1f, 0).Draw(sketch => sketch.Markings.Use(Paint, Tints.Concrete).Patch(0, 0, 0.3f, length - 10));
        // The extra 20 m let the pavements of neighbouring sides meet at the corners, outside the
        // ring.
        var pavement = run.Moved(-8.3f, 0).Pavement(3.6f, length + 20);
        // Repeats every four places: lantern, bench, lantern, bin.
        foreach (var (index, at) in Forms.Across(length + 8, 8).Index())
        {
            var spot = pavement.Moved(1, at, turn: 90);
            if (index % 2 == 0)
                spot.Lantern();
            else if (index % 4 == 1)
                spot.Moved(0, -1.6f).Bench();
            else
                spot.Bin();
        }

        Bunting(run.Moved(-2, length * 0.12f));
        Bunting(run.Moved(-2, -length * 0.12f));
    }

    private static void Bunting(Spot spot)
    {
        const float Span = 16, Height = 7.2f, Sag = 0.9f;
        // A parabola that hangs lowest in the middle: 7.2 - 0.9 = 6.3 m at x = 0, and the full 7.2
        // m at x = ±8.
        static Vector3 On(float x) => new(x, Height - Sag * (1 - 4 * x * x / (Span * Span)), 0);

        // One post is enough. The line is centred 2 m outside the middle of the street, so its
        // other end, 10 m out, meets the house fronts.
        spot.Moved(Span / 2, 0).Solid(0.2f, 2, 0.2f).Lamp(Height, range: 20, glare: 1.2f)
            .Draw(sketch => sketch.Details.Use(Plain, Tints.Iron).Post(default, Height, 0.08f));
        spot.Draw(sketch =>
        {
            var dice = spot.Dice();
            foreach (float x in Forms.Across(Span, 0.7f))
            {
                // Each flag is drawn in both windings, so that it shows from either side.
                var (left, right, tip) = (On(x - 0.3f), On(x + 0.3f), On(x) - Vector3.UnitY * 0.6f);
                sketch.Details.Use(Plain, dice.Tint(0xE2543E, 0xF3C13A, 0x2E9DB0, 0xF4F2EC)).Triangle(left, right, tip)
                    .Triangle(right, left, tip);
            }
        });
    }

    private static void Market(Spot centre)
    {
        centre.RoundSolid(3.4f, 1).Lamp(4, range: 22, Color.Hex(0xCFE8FF)).Draw(sketch =>
        {
            foreach (float radius in (float[])[5, 11])
                sketch.Markings.Use(Paint, Color.Hex(0xB07A5E)).Lathe([new(radius + 0.7f, 0), new(radius, 0)], 36);

            // The profile climbs the outside of the basin, crosses the rim and goes down within.
            // The water, at 0.5 m, is 0.05 m wider than the inner radius of 3 m, which leaves no
            // gap at the wall.
            sketch.Large.Use(Concrete, Tints.White).Lathe(Forms.Creased(new(3.4f, 0), new(3.4f, 0.7f), new(3, 0.7f), new(3, 0.3f)), 16)
                .Lathe([new(0.7f, 0), new(0.4f, 1.4f), new(1.5f, 2), new(0.3f, 2.1f), new(0.25f, 3), new(0.7f, 3.4f), new(0, 3.6f)], 10)
                .Use(Water).Disc(Vector3.UnitY * 0.5f, 3.05f, 16);
        });

        foreach (int side in (int[])[-1, 1])
        {
            foreach (float x in (float[])[-13.5f, 13.5f])
                centre.Moved(x, side * 19.5f).Island(3.4f, 3.4f).Tree(0.8f, Color.Hex(x < 0 ? 0xF2A6C0u : 0x86B043));

            foreach (float z in (float[])[6, 10.5f, 15])
                centre.Moved(-14, side * z, turn: 90).Stall();

            centre.Moved(15.5f, side * 6).Lantern();
            centre.Moved(15, side * 10).Parasol();
            centre.Moved(15, side * 14).Parasol();
        }
    }

    private static void Mews(Spot origin)
    {
        const float Height = 1.7f;
        // This wall and the next leave a winding way between them: in from the south between x =
        // 19.4 and 24.8, west between z = -13.4 and -7.6, then north between x = 6 and 12 into the
        // yard. Its narrowest part is 5.4 m, so moving a corner of either wall changes what can
        // pass.
        origin.Wall(LotMaterials.Brickwork, brick, Height, (4, 9), (4, -20), (19.4f, -20), (19.4f, -13.4f), (6, -13.4f), (6, -5), (4, -5));
        origin.Wall(LotMaterials.Brickwork, brick, Height, (28, 9), (28, -20), (24.8f, -20), (24.8f, -7.6f), (12, -7.6f), (12, -5), (28, -5));
        // The three islands fill the ground that the walls enclose, 0.2 m short of their lines.
        origin.Moved(11.7f, -16.7f).Island(15, 6.2f);
        origin.Moved(20, -6.3f).Island(15.6f, 2.2f);
        origin.Moved(26.4f, -13.8f).Island(2.8f, 12);
        var west = origin.Every(3, (5, -5), (5, -16.7f), (19, -16.7f));
        foreach (var spot in west.Concat(origin.Every(3.5f, (13, -6.3f), (26.4f, -6.3f), (26.4f, -19))))
            spot.Moved(0, 0, up: 0.5f).Bush();

        origin.Moved(25.6f, -20.8f).Lantern();
        origin.Moved(13, -6.3f).Lantern();
        origin.Moved(27, 7.5f).Lantern();
        // The garages close the north of the yard between the ends of both walls at z = 9, and
        // their doors face south into it.
        origin.Moved(16, 11).Solid(24.4f, 3, 4).Draw(sketch =>
        {
            sketch.Large.Use(LotMaterials.Brickwork, brick).Block(0, 0, 0, 24.4f, 2.8f, 4)
                .PitchedRoof(Vector3.UnitY * 2.8f, new Vector2(24.4f, 4), 1.2f, Color.Hex(0xB05438), brick);
            var dice = origin.Dice();
            foreach (float x in Forms.Across(24, 4))
                sketch.Details.Use(Corrugated, dice.Tint(0x2E6A8A, 0x2E7A56, 0xB83A30, 0xE8E0D0)).Block(x, 0, -2, 2.9f, 2.3f, 0.1f);
        });
        // This line runs west, so the houses front north to the street and back onto the garages
        // at z = 13.
        origin.Frontage(12, 8, (plot, _) => plot.TownHouse(1), (28, 21), (4, 21));
    }
}
