/*
 * Lays out a ferry port: a quay, a ship that can be driven onto, and the sea around them. The base
 * class runs Build once, then builds the Decks, then paints the Spaces, some of which lie on the
 * ship. What is driven on comes from Decks, while Ferry draws the hull, walls and cabin around it
 * in coordinates centred on the car deck. The two are tied by numbers alone: moving or resizing
 * the ship means changing Decks, Spaces, Ferry and the gaps that Quayside and Markings leave for
 * the ramp.
 */
using ZDRGame.Content.City;
using ZDRGame.Content.City.Districts;
using ZDRGame.Content.Scenery;
using ZDRGame.Content.Scenery.Buildings;
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.Levels.Parking.Venues;

/// <summary>A quay that runs east at z = 20, under cranes, with a ferry that lies stern to it at x = 30.</summary>
internal sealed class Docks : Venue
{
    /// <summary>
    /// Quay is the z of the water's edge, and CarDeck the height of the ship's deck above the quay.
    /// </summary>
    private const float Quay = 20, CarDeck = 1.2f;

    private static readonly Color navy = Color.Hex(0x1E3E6A);

    /// <summary>
    /// The first deck is the ramp, 10 m wide, which climbs 1.2 m over 16 m, or 7.5 %. The second is
    /// level and starts where the ramp ends, at z = 30.
    /// </summary>
    public override IReadOnlyList<Deck> Decks { get; } =
    [
        new(10, new(30, 0, 14), new(30, CarDeck, 30)) { Surface = LotMaterials.Planks, Tint = Color.Hex(0x707C8A), Rails = Tints.Yellow },
        new(26, new(30, CarDeck, 30), new(30, CarDeck, 76)) { Tint = Color.Hex(0x4E8474) },
    ];

    /// <summary>
    /// Each row spans 32 m at the default pitch of 3.2 m, so it has 11 spaces. The centres of the
    /// first two carry the deck's height, which puts their paint on the ship and not on the ground.
    /// </summary>
    public override IEnumerable<Place> Spaces =>
    [
        .. Row(new(20.5f, CarDeck, 38), new(20.5f, CarDeck, 70), 270),
        .. Row(new(39.5f, CarDeck, 38), new(39.5f, CarDeck, 70), 90),
        .. Row(new(56.5f, 0, -22), new(56.5f, 0, 10), 90),
    ];

    /// <summary>
    /// Lies between the quay at 0 and the water at -2.4.
    /// </summary>
    public override float FallHeight => -1.5f;

    protected override void Build(Spot origin)
    {
        // The slab is 150 m deep, so a shift of 75 m puts its north edge on the quay line. The box
        // adds the faces that show above the water, with its top 1 cm under the floor.
        origin.Moved(0, Quay - 75).Floor(LotMaterials.Screed, Color.Hex(0x8E8C88), 340, 150)
            .Draw(sketch => sketch.Large.Use(Paving, Tints.Pavement).Box(new Vector3(0, -2.01f, 0), new Vector3(340, 4, 150), BoxFaces.Sides));
        Quayside(origin);
        Ferry(origin.Moved(30, 53, up: CarDeck));
        Stacks(origin);
        Markings(origin);
        foreach (var spot in origin.Every(30, (60.5f, 18), (60.5f, -50.5f), (-60.5f, -50.5f), (-60.5f, 18), (24, 18)))
            spot.Floodlight(12);

        foreach (float x in (float[])[-44, -84])
            Landmarks.Crane(origin.Moved(x, 6));

        Surroundings.Ship(origin.Moved(-92, Quay + 15, turn: 90, up: Outskirts.SeaLevel));
        Surroundings.Lighthouse(origin.Moved(110, 170, up: Outskirts.SeaLevel));
        foreach (var spot in origin.Every(30, (62, 50), (130, 110), (-20, 190)))
            Surroundings.Boat(spot.Moved(0, 0, spot.Dice().Range(0, 360), Outskirts.SeaLevel), hasSail: true);

        origin.Frontage(44, 24, (plot, _) => (plot with { Width = plot.Width - 6 }).Warehouse(), (68, 14), (68, -70), (-110, -70));
        origin.Site.Coast(Quay);
    }

    private static void Quayside(Spot origin)
    {
        // The two kerbs stop at x = 24.6 and 35.4, which leaves 0.4 m on either side of the ramp.
        origin.Wall(Hazard, Color.White, 0.4f, (-62, Quay - 0.2f), (24.6f, Quay - 0.2f));
        origin.Wall(Hazard, Color.White, 0.4f, (35.4f, Quay - 0.2f), (62, Quay - 0.2f));
        foreach (var (run, length) in origin.Runs((62, Quay), (62, -52), (-62, -52), (-62, Quay)))
            run.Moved(0, 0, turn: 90).Fence(length);

        // Two separate lines, so that no bollard stands in the way of the ramp. The profile gives
        // radius and height, and its last radius of 0 closes the top.
        foreach (var spot in origin.Every(9, (-60, 18.8f), (20, 18.8f)).Concat(origin.Every(9, (40, 18.8f), (58, 18.8f))))
            spot.Draw(sketch => sketch.Details.Use(Plain, Tints.Iron)
                .Lathe([new(0.3f, 0), new(0.22f, 0.5f), new(0.42f, 0.7f), new(0, 0.8f)], 8));

        origin.Moved(39, 14, turn: 180).Signpost("ISLAND FERRY", navy, width: 6, height: 2.4f);
        origin.Moved(0, -16).Lamp(18, range: 48, Color.Hex(0xC0B090));
    }

    private static void Ferry(Spot deck)
    {
        // Measured from the deck's middle at z = 53: Stern is z = 30, where the ramp lands, and
        // Cabin is z = 76, where the deck ends. Side is half the deck's width of 26 m.
        const float Side = 13, Stern = -23, Cabin = 23;
        deck.Wall(Plain, Tints.White, 1.1f, (-5.3f, Stern), (-Side, Stern), (-Side, Cabin));
        deck.Wall(Plain, Tints.White, 1.1f, (5.3f, Stern), (Side, Stern), (Side, Cabin));
        deck.Draw(sketch =>
        {
            Vector2[] Outline(float grown) =>
            [
                new(-Side - grown, Stern - grown), new(Side + grown, Stern - grown),
                new(Side + grown, 38), new(7, 52), new(0, 58), new(-7, 52), new(-Side - grown, 38),
            ];

            // The hull stops 0.1 m below the deck, so it doesn't cover the surface that is driven
            // on. The red band is grown by 0.2 m more, or the sides of the hull would hide it.
            sketch.Large.Use(Plain, navy).Prism(Outline(0.3f), -5, -0.1f).Colored(Tints.Red).Prism(Outline(0.5f), -1.1f, -0.7f);
            sketch.Markings.Use(Paint, Tints.Yellow).Mirror(side => side.Patch(5.9f, 0, 0.2f, 44));
        });

        deck.Moved(0, Cabin + 9).Solid(2 * Side, 8, 18).Draw(DrawSuperstructure);
        // The second line runs from cabin to stern, the reverse of the first, so that both have
        // the deck on their right and the rings hang on the inner side of the walls.
        foreach (var spot in deck.Every(15, (-Side, Stern), (-Side, Cabin)).Concat(deck.Every(15, (Side, Cabin), (Side, Stern))))
        {
            spot.Lamp(5, range: 20, Tints.White, glare: 1.6f).Draw(sketch =>
            {
                var mesh = sketch.Details.Use(Plain, Tints.White).Post(default, 5, 0.08f).Use(NightGlow, Tints.White)
                    .Block(0, 5, 0, 0.5f, 0.2f, 0.5f);
                using (mesh.Use(Plain, Tints.Orange).Push(new Vector3(2, 0.6f, 0.2f), Rotations.Euler(90, 0, 0)))
                    mesh.Lathe([new(0.42f, 0), new(0.33f, 0.12f), new(0.22f, 0)], 10);
            });
        }
    }

    private static void DrawSuperstructure(Sketch sketch)
    {
        var (mesh, dice, top) = (sketch.Tall, new Dice(7), 0f);
        // Each tier starts at the height that the cornice below it returned, and the mast stands
        // on the last of them.
        foreach (var (width, depth) in new (float, float)[] { (26, 18), (22, 14), (14, 8) })
        {
            var plan = Footprint.Chamfered(width, depth, 1.2f);
            top = mesh.Cornice(plan, mesh.Storeys(Facades.Ribbon, plan, top, 1, Color.White, dice), 0.35f, 0.6f, Tints.White);
        }

        mesh.Mast(top, 7);
        mesh.Mirror(side => side.Use(Plain, Tints.Red).Post(new Vector3(9, 7, -3), 6, 1.6f, 1.3f, sides: 10)
            .Colored(Tints.Iron).Cylinder(new(9, 13, -3), new(9, 14, -3), 1.35f, 10)
            .Colored(Tints.Orange).Ellipsoid(new Vector3(12.3f, 5, 0), new Vector3(1.1f, 1, 3.4f), 8));
        // Turned half round so that the name faces the stern, 0.8 m clear of the front of the
        // lowest tier at 9 m.
        using (mesh.Push(default, 180))
            mesh.Sign("MORNING STAR", navy, new Vector3(0, 3.7f, 9.8f), 9);
    }

    private static void Stacks(Spot origin)
    {
        foreach (var spot in origin.Every(13, (58, -55), (-64, -55), (-64, -8)))
        {
            // Rows step away from the yard, and each adds one to the roll, so the higher stacks
            // stand behind the lower.
            for (int row = 0; row < 3; row++)
                spot.Moved(0, -row * 2.7f, turn: 90).Containers(spot.Moved(0, row).Dice().Between(1, 2) + row);
        }
    }

    private static void Markings(Spot origin)
    {
        origin.Moved(30, 8).Lettering("FERRY", 8, Tints.White);
        // These strips end at x = 23 and begin again at x = 37, clear of the ramp.
        origin.Moved(-18, 17.4f, turn: 90).Hatching(3, 82);
        origin.Moved(49, 17.4f, turn: 90).Hatching(3, 24);
        foreach (var (index, x) in Forms.Across(16, 4).Index())
        {
            origin.Moved(38 + x, -24).Lane(4, 36, Color.Hex(index % 2 == 0 ? 0x56789Cu : 0x6686A6));
            origin.Moved(38 + x, -39).Lettering(FormattableString.Invariant($"{index + 1}"), 7, Tints.White);
        }

        // The cranes' rail, and the places where containers are set down.
        origin.Moved(-45, -6).Draw(sketch => sketch.Markings.Use(Paint, Tints.Iron).Patch(0, 0.2f, 110, 0.14f).Patch(0, -0.2f, 110, 0.14f));
        // Slots are 12.6 m long at a spacing of 13 m, which leaves 0.4 m between neighbours.
        foreach (var slot in new[] { -38.5f, -26, -14 }.SelectMany(z => origin.Every(13, (-58, z), (20, z))))
        {
            slot.Draw(sketch => sketch.Markings.Use(Paint, Tints.Yellow)
                .Patch(0, 1.6f, 12.6f, 0.14f).Patch(0, -1.6f, 12.6f, 0.14f).Mirror(side => side.Patch(6.3f, 0, 0.14f, 3.2f)));
        }

        origin.Moved(-18, 14.6f, turn: 90).Lane(1.8f, 82, Color.Hex(0x4E9070));
        origin.Stains(9, (-50, -44), (44, -30), (-40, -14), (40, 4));
    }
}
