/*
 * Builds a supermarket with its car park and the streets around it, working outwards from the
 * middle. Spaces and Build share the shelters list: the one drops the bays where a shelter stands,
 * the other puts the shelter there. Store is modelled with its front towards +z and turned round
 * by Build, so inside Store a positive z points at the car park. Much of the rest is mirrored by a
 * side of -1 or 1, and Suburb closes the scene with loops of road, houses and trees.
 */
using ZDRGame.Content.City;
using ZDRGame.Content.Scenery;
using ZDRGame.Content.Scenery.Buildings;
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.Levels.Parking.Venues;

/// <summary>
/// A hedged car park in a suburb. Aisles run east at z = -22, -2 and 19, and north at x = ±38.5; those lead on round the
/// store to its goods lane at z = 62.
/// </summary>
internal sealed class Supermarket : Venue
{
    private const float RowEnd = 28.8f;

    private static readonly Color brand = Color.Hex(0x2E8A4A);
    /// <summary>
    /// These have to match bay centres, since a shelter more than 1 m from all of them would remove
    /// no bay and stand among the parked cars.
    /// </summary>
    private static readonly Vector3[] shelters = [new(-12.8f, 0, -9), new(16, 0, 5), new(-22.4f, 0, 11)];

    /// <summary>
    /// Rows at lower z than their aisle have heading 180, those at higher z 0: for the aisle at z =
    /// -2 that is -9 and 5. The shelter at (-12.8, -9) takes out the bay centred there.
    /// </summary>
    public override IEnumerable<Place> Spaces =>
        from row in new (float Z, float Heading)[] { (-29, 180), (-15, 0), (-9, 180), (5, 0), (11, 180) }
        from space in Row(new(-RowEnd, 0, row.Z), new(RowEnd, 0, row.Z), row.Heading)
        where shelters.All(shelter => Vector3.Distance(shelter, space.Centre) > 1)
        select space;

    protected override void Build(Spot origin)
    {
        // The yard covers x = -45 to 45 and z = -33 to 69, and the hedge runs 0.4 m inside that
        // edge.
        origin.Moved(0, 18).YardInGrass(90, 102, verge: 60);
        origin.Hedge((-44.6f, -32.6f), (-44.6f, 68.6f), (44.6f, 68.6f), (44.6f, -32.6f), (-44.6f, -32.6f));
        // The half turn puts the front at 43 - 13 = 30, facing the aisles, and the goods doors at
        // z = 56.
        Store(origin.Moved(0, 43, turn: 180));
        Islands(origin);
        Markings(origin);
        foreach (var shelter in shelters)
            TrolleyShelter(origin.Moved(shelter.X, shelter.Z));

        Suburb(origin);
    }

    private static void Store(Spot spot)
    {
        const float Width = 60, Depth = 26, Height = 7, Front = Depth / 2;
        // The shift of 2.5 makes the pavement 6 m deep before the front and 1 m behind the back.
        spot.Moved(0, 2.5f).Pavement(Width + 3, Depth + 7);
        spot.Solid(Width, Height, Depth).Draw(sketch =>
        {
            var (mesh, plan, dice) = (sketch.Large, Footprint.Rectangle(Width, Depth), spot.Dice());
            mesh.Use(LotMaterials.Brickwork, Color.Hex(0xD88E6A)).Block(0, 0, 0, Width, 3.8f, Depth).Use(Corrugated, Tints.White)
                .Block(0, 3.8f, 0, Width, 3, Depth);
            // Cornice is an argument here, so it is drawn first and its result is passed on to
            // RoofClutter.
            mesh.RoofClutter(Width / 3, Depth, mesh.Cornice(plan, Height - 0.6f, 0.8f, 0.3f, brand), dice);
            foreach (float x in Forms.Across(Width - 8, 2.6f))
                Window(mesh, new Vector3(x, 0, Front), dice);

            // The canopy spans Front to Front + 3 with its underside at 3.7, which is the height
            // of the posts below. The block on top ends at Front + 2.4, and the name hangs 0.1 m
            // before it.
            mesh.Use(Plain, brand).Block(0, 3.7f, Front + 1.5f, Width - 6, 0.5f, 3).Block(0, 4.2f, Front + 1.2f, 17, 4.4f, 2.4f);
            mesh.Sign("GREENBASKET", brand, new Vector3(0, 6.3f, Front + 2.5f), 15);
            mesh.Sign("BAKERY", Tints.Orange, new Vector3(19, 5.3f, Front + 0.1f), 7)
                .Sign("FRESH FOOD", Tints.Red, new Vector3(-19, 5.3f, Front + 0.1f), 7);
            foreach (float x in Forms.Across(Width - 4, 7))
                mesh.Use(Plain, Tints.White).Post(new Vector3(x, 0, Front + 2.6f), 3.7f, 0.14f);

            // The door is 0.05 m proud of the hazard board on each face, and smaller, so 0.3 m of
            // stripes shows at the sides and top.
            foreach (float x in Forms.Across(Width - 10, 12))
                mesh.Use(Hazard).Block(x, 0, -Front, 4.4f, 3.6f, 0.2f).Use(Corrugated, Tints.Steel).Block(x, 0, -Front, 3.8f, 3.3f, 0.3f);
        });

        foreach (float x in Forms.Across(Width, 15))
        {
            spot.Moved(x, Front + 3).Lamp(3.5f, range: 14).Moved(3, 1.6f, turn: 90, up: Fittings.KerbHeight).Planter();
            spot.Moved(x, -Front - 2).Lamp(5, range: 16);
        }
    }

    private static void Window(MeshBuilder mesh, Vector3 foot, Dice dice)
    {
        // The push lasts until the method returns, so positions below are relative to the window's
        // foot.
        using var _ = mesh.Push(foot);
        // The layers share one centre and grow in depth so that none hides the next: frame 0.2,
        // glass 0.3, poster 0.4. The poster's face is thus at 0.2, and its text at 0.21.
        mesh.Use(Plain, Tints.White).Block(0, 0, 0, 2.6f, 3.7f, 0.2f).Use(NightGlow, Color.Hex(0x7AA4B0)).Block(0, 0.4f, 0, 2.4f, 3.1f, 0.3f);
        if (dice.Rolls(0.4f))
        {
            mesh.Colored(dice.Tint(0xF5BE32, 0xE2543E, 0x8AC84A)).Block(0, 1.3f, 0, 1.3f, 1.6f, 0.4f);
            mesh.Use(LotMaterials.Stencil(dice.Pick("SALE", "FRESH", "2 FOR 1")))
                .Panel(new Vector3(0, 2.2f, 0.21f), new Vector2(1.2f, 0.7f), Vector3.UnitZ);
        }
    }

    private static void Islands(Spot origin)
    {
        foreach (int side in (int[])[-1, 1])
        {
            foreach (float z in (float[])[-12, 8])
            {
                var island = origin.Moved(side * 31.8f, z).Island(2.6f, 12);
                // The product is positive at x = 31.8, z = 8 and at x = -31.8, z = -12, so the two
                // pink trees stand diagonally opposite.
                island.Tree(0.7f, side * z > 0 ? Color.Hex(0xF2A6C0) : null);
                island.Moved(0, 4).Bush();
                island.Moved(0, -4).Bush();
                origin.Moved(side * 11.2f, z).Floodlight(9);
            }

            // The sign swaps the ends as well: z runs from -32 to 68 on the right and from 68 to
            // -32 on the left. Both sides then go the same way round, and one half turn suits
            // both.
            foreach (var spot in origin.Every(25, (side * 45.8f, 18 - side * 50), (side * 45.8f, 18 + side * 50)))
                spot.Moved(0, 0, turn: 180).StreetLamp();
        }

        // This run goes round the other way from those at the sides, hence no half turn.
        foreach (var spot in origin.Every(28, (42, -33.8f), (-42, -33.8f)))
            spot.StreetLamp();
    }

    private static void Markings(Spot origin)
    {
        origin.Moved(0, 19).Zebra(9);
        foreach (int side in (int[])[-1, 1])
        {
            origin.Moved(side * 38.5f, 40).Dashes(30, Tints.White);
            origin.Moved(side * 9, 19, turn: -side * 90).Lettering("SLOW", 4.5f, Tints.White);
            origin.Moved(side * 19, 22.9f, turn: 90).Hatching(1.6f, 22);
            origin.Moved(side * 37.5f, -29.5f, turn: 90).Hatching(4, 12);
        }
    }

    private static void TrolleyShelter(Spot spot) => spot.Solid(2.2f, 1.2f, 4.6f).Draw(sketch =>
    {
        // Modelled for the side at x = 1 only, two posts and a rail, and mirrored to the other.
        var mesh = sketch.Details.Use(Plain, brand).Mirror(side =>
            side.Block(1, 0, 2.1f, 0.08f, 2.1f, 0.08f).Block(1, 0, -2.1f, 0.08f, 2.1f, 0.08f).Block(1, 0.7f, 0, 0.05f, 0.35f, 4.2f));
        // The roof's outline lies at z = -2.3 and is drawn out by 4.6, so it ends at 2.3, just
        // past the posts at 2.1.
        mesh.Use(Corrugated, Color.Hex(0xBFE0D0)).Extrude(
            [new(-1.15f, 2.1f, -2.3f), new(-0.6f, 2.5f, -2.3f), new(0.6f, 2.5f, -2.3f), new(1.15f, 2.1f, -2.3f)], Vector3.UnitZ * 4.6f);
        foreach (float z in Forms.Across(3.6f, 0.9f))
        {
            using (mesh.Push(new Vector3(0, 0, z)))
                mesh.Append(Fittings.Trolley);
        }
    });

    private static void Suburb(Spot origin)
    {
        (float, float)[] street = [(-56, -44), (56, -44), (56, 80), (-56, 80), (-56, -44)];
        foreach (var (run, length) in origin.Runs(street))
        {
            // Asphalt runs 4 m past each end to fill the corners, while pavements and dashes stop
            // 4 m short to keep off the crossing road. A side of 112 m gets 120 of asphalt and 104
            // of the others.
            run.Draw(sketch => sketch.Ground.Use(PavingPatch, Tints.Pavement).Mirror(side => side.Patch(5, 0, 2, length - 8))
                .Use(AsphaltPatch).Patch(0, 0, 8, length + 8)).Dashes(length - 8, Tints.White);
        }

        // The loop is 6 m outside the middle of the road, on the outer edge of its pavement. It
        // has to move with the street above.
        origin.Frontage(21, 24, (plot, _) => plot.House(), (62, -50), (-62, -50), (-62, 86), (62, 86), (62, -50));
        foreach (var spot in origin.Every(15, (-48, -36), (-48, 72), (48, 72), (48, -36), (-48, -36)))
            spot.Tree(0.9f);

        // The wood keeps 28 m from the house line, which clears plots 24 m deep.
        origin.Wood(11, (-90, -78), (-90, 114), (90, 114), (90, -78), (-90, -78));
        origin.Moved(46.5f, 24, turn: 90).Signpost("GREENBASKET", brand, width: 8, height: 3);
        origin.Site.Backdrop(280);
    }
}
