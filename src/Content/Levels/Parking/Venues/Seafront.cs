/*
 * Lays out a flat car park by the sea, with a narrow pier as its second place to drive. Decks
 * gives the pier its shape and Pier reads it back to set the lamps, while Spaces supplies the two
 * rows of bays. Build places the town side relative to origin, then hands Beach a spot on the
 * shore line, so that distances there count seaward from the wall. Shore is the shared edge:
 * paving, walls, sand, pier and coast all start or end on it.
 */
using ZDRGame.Content.City;
using ZDRGame.Content.City.Districts;
using ZDRGame.Content.Scenery;
using ZDRGame.Content.Scenery.Buildings;
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.Levels.Parking.Venues;

/// <summary>An open car park between hotels and a beach, from which a pier without rails zigzags out to sea at x = 40.</summary>
internal sealed class Seafront : Venue
{
    private const float Shore = 24;

    private static readonly Color planks = Color.Hex(0xC89C68);

    /// <summary>
    /// The zigzag has to stay first, as Pier takes Decks[0] for the walk. The platform begins where
    /// the zigzag ends, at z = 86.
    /// </summary>
    public override IReadOnlyList<Deck> Decks { get; } =
    [
        new(4.8f, new(40, 0, Shore), new(40, 0, 52), new(14, 0, 52), new(14, 0, 72), new(32, 0, 72), new(32, 0, 86))
        {
            Surface = LotMaterials.Planks,
            Edges = Tints.White,
            Tint = planks,
            Legs = (4, -4),
        },
        new(20, new(32, 0, 86), new(32, 0, 102)) { Surface = LotMaterials.Planks, Tint = planks, Legs = (4, -4) },
    ];

    /// <summary>
    /// The row by the sea stops at x = 32, which keeps the way to the pier at x = 40 open.
    /// </summary>
    public override IEnumerable<Place> Spaces =>
        [.. Row(new(-44.8f, 0, 17), new(32, 0, 17), 0), .. Row(new(-44.8f, 0, -23), new(44.8f, 0, -23), 180)];

    /// <summary>
    /// The sand is nowhere higher than -1.2, so this height is already passed above the beach.
    /// </summary>
    public override float FallHeight => -1;

    protected override void Build(Spot origin)
    {
        // The floor is 150 deep, so a centre 75 before Shore puts its far edge exactly on the
        // shore line.
        origin.Moved(0, Shore - 75).Floor(Paving, Tints.Stone, 340, 150);
        origin.Moved(0, -3).Draw(sketch => sketch.Ground.Use(AsphaltPatch).Patch(0, 0, 100, 46));
        // This wall and the next leave x = 37.3 to 42.7 open, 5.4 m for a pier 4.8 m wide.
        origin.Wall(Concrete, Tints.White, 0.6f, (37.3f, Shore), (-54, Shore));
        origin.Wall(Concrete, Tints.White, 0.6f, (42.7f, Shore), (54, Shore));
        origin.Hedge((54, Shore - 1), (54, -30), (-54, -30), (-54, Shore - 1));
        // The path goes round the car park from x = 35 to x = 52 and leaves out the stretch
        // between, where the pier starts. Indices repeat as lantern, palm, bench, palm.
        foreach (var (index, spot) in origin.Every(6.5f, (35, 22), (-52, 22), (-52, -28), (52, -28), (52, 22)).Index())
        {
            if (index % 4 == 0)
                spot.Lantern();
            else if (index % 4 == 2)
                spot.Bench();
            else
                spot.Palm();
        }

        foreach (float x in (float[])[-30.4f, 1.6f, 30.4f])
        {
            origin.Moved(x, -26.6f).Floodlight(13);
            origin.Moved(x, 20.6f).Floodlight(13);
        }

        Markings(origin);
        Beach(origin.Moved(0, Shore));
        Pier(origin);
        // The narrower copy of the plot leaves 4 m more between neighbours.
        origin.Frontage(26, 16, (plot, dice) => (plot with { Width = plot.Width - 4 }).Apartments(dice.Between(2, 5)),
            (64, 16), (64, -44), (-64, -44), (-64, 16));
        origin.Frontage(26, 16, (plot, dice) => plot.Apartments(dice.Between(2, 4)), (160, 10), (82, 10));
        origin.Frontage(26, 16, (plot, dice) => plot.Apartments(dice.Between(2, 4)), (-82, 10), (-160, 10));
        origin.Site.Coast(Shore);
    }

    private static void Markings(Spot origin)
    {
        origin.Moved(40, 15).Lettering("PIER", 5, Tints.White);
        origin.Moved(0, -19.2f, turn: 90).Lane(1.4f, 100, Color.Hex(0x4A9AB0));
        // Like the strip before, this one lies 3.8 m from its row on the aisle side. It ends at -8
        // + 42 = 34, short of the way to the pier.
        origin.Moved(-8, 13.2f, turn: 90).Lane(1.4f, 84, Color.Hex(0x4A9AB0));
        origin.Moved(-47.5f, -3).Zebra(30);
        origin.Moved(6.4f, -3).Zebra(30);
        origin.Moved(46.5f, 17, turn: 90).Hatching(5, 6);
        origin.Stains(13, (-40, -12), (44, -6), (-40, 6));
    }

    private static void Beach(Spot wall)
    {
        const float Width = 26;
        // Falls slowly at first and then faster: -1.2 at the wall, about -1.6 at 13 m and -2.9 at
        // 26 m. Parasols and huts take their height from it too, so they stay on the sand if the
        // slope changes.
        static float SandAt(float seaward) => -1.2f - 1.7f * seaward * seaward / (Width * Width);

        wall.Draw(sketch =>
        {
            // The face goes down to about -2, below the sand at the wall, so no gap shows between
            // them.
            sketch.Ground.Use(Paving, Tints.Stone).Box(new Vector3(0, -1.01f, -0.1f), new Vector3(340, 2, 0.6f), BoxFaces.Front);
            // Both inputs run from 0 to 1. The sine moves the water's edge between 23 and 29 m
            // out, but the height there stays at -2.9.
            sketch.Ground.Use(Sand).Grid(34, 4, (along, seaward) =>
                new Vector3((along - 0.5f) * 340, SandAt(seaward * Width), seaward * (Width + 3 * MathF.Sin(along * 40))));
        });

        // Numbering comes before the filter, so the gap of 6 m either side of the pier doesn't
        // shift the pattern of four huts and three spaces.
        foreach (var (index, x) in Forms.Across(130, 5).Index().Where(each => Math.Abs(each.Item - 40) > 6))
        {
            float seaward = wall.Moved(x, 0).Dice().Range(7, 15);
            wall.Moved(x, seaward, up: SandAt(seaward)).Parasol();
            if (index % 7 < 4)
                Hut(wall.Moved(x, 3, up: SandAt(3)));
        }
    }

    private static void Hut(Spot spot) => spot.Draw(sketch =>
    {
        var tint = spot.Dice().Tint(0xF08A8A, 0x6AC0D8, 0xF5D060, 0x8AD0A0);
        // The quarter turn holds for the roof only, and lays its length along the hut's depth.
        using (sketch.Large.Use(Corrugated, tint).Block(0, 0, 0, 2.4f, 2.2f, 2.8f).Push(default, 90))
            sketch.Large.PitchedRoof(Vector3.UnitY * 2.2f, new Vector2(2.4f, 2), 1, Tints.White, tint);
    });

    private void Pier(Spot origin)
    {
        var walk = Decks[0];
        // The pier is 2.4 m to either side of its centre line, so 3.3 m puts the lamps 0.9 m clear
        // of the edge. Their posts start at -3 and are 6 long, which ends them at the lamp's
        // height of 3.
        foreach (float at in Forms.Spread(walk.Centre.Length, 15))
        {
            origin.Site.At(walk.Centre.PointAt(at) + walk.Centre.RightAt(at) * 3.3f).Lamp(3, range: 15, glare: 1.4f)
                .Draw(sketch => sketch.Details.Use(Plain, Tints.White).Post(Vector3.UnitY * -3, 6, 0.1f)
                    .Use(NightGlow, Tints.LampLight).Sphere(Vector3.UnitY * 3.1f, 0.26f, 6));
        }

        origin.Moved(32, 100).Solid(8, 3, 3.4f).Lamp(4, range: 22).Draw(sketch =>
        {
            var mesh = sketch.Large;
            mesh.Use(Corrugated, Color.Hex(0x8AD0D8)).Block(0, 0, 0, 8, 2.8f, 3.4f).Use(NightGlow, Color.Hex(0xF6E0B0))
                .Block(0, 1.1f, -1.7f, 6, 1.2f, 0.1f);
            mesh.PitchedRoof(Vector3.UnitY * 2.8f, new Vector2(8, 3.4f), 1.3f, Tints.Red, Tints.White, hip: 2);
            // A sign faces +z, and drivers come from the shore at lower z, so it is built in a
            // half turn, on the side of the lit hatch.
            using (mesh.Push(default, 180))
                mesh.Sign("ICE CREAM", Color.Hex(0xD8508A), new Vector3(0, 3.4f, 2.2f), 5);
        });

        Surroundings.Lighthouse(origin.Moved(-50, 190, up: Outskirts.SeaLevel));
        foreach (var spot in origin.Every(22, (-70, 70), (-4, 84), (10, 140), (80, 120), (62, 62)))
            Surroundings.Boat(spot.Moved(0, 0, spot.Dice().Range(0, 360), Outskirts.SeaLevel), hasSail: true);
    }
}
