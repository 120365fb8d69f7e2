/*
 * Draws the small things along pavements and yards as extension methods on Spot. A piece is given
 * in metres in the spot's own space and goes into the sketch's Details, except the floodlight,
 * which goes into Large. Where a piece should stop cars, Solid comes first and returns the spot,
 * so that Draw and Lamp can follow in one chain. The street lamp and the lantern are each built
 * once and appended wherever they stand; the other pieces are built anew at each call. Random
 * colours come from the spot's dice, so a place keeps its colour.
 */
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.Scenery;

/// <summary>What stands on pavements. Each piece faces along its spot's z axis, towards the road.</summary>
public static class StreetFurniture
{
    /// <summary>
    /// The arm bends over to z = 2.6 and carries a head centred on z = 3, the same 3 m by which
    /// StreetLamp moves its light. The glowing box leaves out its top face, which lies against the
    /// housing.
    /// </summary>
    private static readonly Lazy<Model> streetLamp = new(() => new MeshBuilder()
        .Use(Plain, Color.Hex(0x555D66)).Post(default, 1, 0.16f, 0.13f)
        .Tube([new(0, 1, 0), new(0, 7.4f, 0), new(0, 8.3f, 0.7f), new(0, 8.6f, 2.6f)], 0.085f, 4)
        .Block(0, 8.52f, 3, 0.4f, 0.16f, 1.1f)
        .Use(NightGlow, Tints.LampLight).Box(new Vector3(0, 8.48f, 3), new Vector3(0.34f, 0.09f, 0.95f), BoxFaces.All & ~BoxFaces.Top)
            .ToModel());

    /// <summary>
    /// The glowing pane spans 4.3 to 4.86 m, just into the cap that begins at 4.85 m, so no gap
    /// shows. Lantern sets its light at 4.6 m, inside the pane.
    /// </summary>
    private static readonly Lazy<Model> lantern = new(() => new MeshBuilder()
        .Use(Plain, Color.Hex(0x26332F)).Lathe([new(0.17f, 0), new(0.07f, 1), new(0.05f, 4.2f), new(0.15f, 4.3f)], 4)
        .Lathe([new(0.38f, 4.85f), new(0, 5.2f)], 4)
        .Use(NightGlow, Tints.LampLight).Post(new Vector3(0, 4.3f, 0), 0.56f, 0.15f, 0.29f, sides: 4).ToModel());

    /// <summary>A tall lamp whose arm reaches 3 m ahead.</summary>
    public static void StreetLamp(this Spot spot) =>
        spot.Solid(0.3f, 6, 0.3f).Draw(sketch => sketch.Details.Append(streetLamp.Value)).Moved(0, 3).Lamp(8.3f, range: 22, glare: 2.6f);

    /// <summary>A pair of pennants for the post of a street lamp.</summary>
    public static void Banners(this Spot spot, Color color) => spot.Draw(sketch =>
    {
        // One pennant hangs on either side of the post. Each is 0.75 m deep and centred 0.55 m
        // out, so its inner edge stays 0.175 m from the middle and clears the lamp's tube of 0.085
        // m.
        foreach (float z in new[] { -0.55f, 0.55f })
        {
            // The cloth is only 4 cm thick, so its narrow edges are not drawn.
            const BoxFaces BothSides = BoxFaces.Left | BoxFaces.Right;
            sketch.Details.Use(Plain, color).Box(new Vector3(0, 5.9f, z), new Vector3(0.04f, 1.7f, 0.75f), BothSides);
            // The white strip reaches from 4.75 to 5.05 m, where the coloured cloth begins.
            sketch.Details.Colored(Tints.White).Box(new Vector3(0, 4.9f, z), new Vector3(0.04f, 0.3f, 0.75f), BothSides);
        }
    });

    public static void Lantern(this Spot spot) =>
        spot.Solid(0.25f, 4, 0.25f).Draw(sketch => sketch.Details.Append(lantern.Value)).Lamp(4.6f, range: 18, glare: 2);

    /// <summary>A mast of white lights for a car park or a yard.</summary>
    public static void Floodlight(this Spot spot, float height = 14) => spot.Solid(0.5f, height, 0.5f).Draw(sketch =>
    {
        // The mast thickens with its height: at 14 m its radius is 0.27 m at the foot and 0.13 m
        // at the top.
        sketch.Large.Use(Plain, Tints.Steel).Post(default, height, height * 0.019f, height * 0.009f).Block(0, height + 0.5f, 0, 2.8f, 0.15f, 0.9f);
        // Fills the half metre between the top of the mast and the cover above it.
        sketch.Large.Use(NightGlow, Tints.White).Box(new Vector3(0, height + 0.25f, 0), new Vector3(2.6f, 0.5f, 0.7f));
    }).Lamp(height - 0.3f, range: height * 3.2f, Color.Hex(0xE8F0FF), glare: 4.5f);

    /// <summary>Signals on an arm that reaches over the road. They show to traffic that comes from the spot's left.</summary>
    public static void TrafficLight(this Spot spot, float reach, bool showsGreen) => spot.Solid(0.3f, 6, 0.3f).Draw(sketch =>
    {
        var mesh = sketch.Details.Use(Plain, Tints.Iron).Post(default, 6.5f, 0.14f, 0.1f).Rod(new(0, 6.3f, 0), new(0, 6.5f, reach), 0.09f);
        // One head is on the post at a driver's height, the other at the end of the arm.
        foreach (var head in new Vector3[] { new(-0.25f, 3.2f, 0), new(-0.15f, 6.3f, reach) })
        {
            mesh.Use(Plain, Color.Hex(0x1E2126)).Box(head, new Vector3(0.3f, 1.2f, 0.44f));
            // From top to bottom: red, amber, green. Amber stays dim, and showsGreen decides which
            // of the other two is bright.
            Color[] lenses = [Color.Hex(showsGreen ? 0x4A1512u : 0xFF3B2A), Color.Hex(0x4A3A12), Color.Hex(showsGreen ? 0x35F58Au : 0x12381F)];
            for (int i = 0; i < lenses.Length; i++)
            {
                // The quarter turn about z points the disc to the left. At x = -0.17 it stands 2
                // cm proud of the head, whose face is at -0.15, and so is not hidden in it.
                using (mesh.Use(Glow, lenses[i]).Push(head + new Vector3(-0.17f, 0.36f - i * 0.36f, 0), Rotations.Euler(0, 0, 90)))
                    mesh.Disc(default, 0.15f, sides: 6);
            }
        }
    });

    /// <summary>
    /// The back rest is behind the seat at z = -0.27, so that a sitter faces the road.
    /// </summary>
    public static void Bench(this Spot spot) => spot.Draw(sketch => sketch.Details
        .Use(Plain, Tints.Wood).Block(0, 0.42f, 0, 1.9f, 0.07f, 0.5f).Block(0, 0.58f, -0.27f, 1.9f, 0.36f, 0.06f)
        .Colored(Tints.Iron).Mirror(side => side.Block(0.8f, 0, -0.04f, 0.07f, 0.6f, 0.52f)));

    public static void Bin(this Spot spot) => spot.Draw(sketch =>
        sketch.Details.Use(Plain, Color.Hex(0x2F5546)).Lathe(Forms.Creased(new(0.26f, 0), new(0.31f, 0.9f), new(0, 1)), 6));

    /// <summary>
    /// The crossbar is 0.46 m wide against a barrel of 0.28 m, so a stub of 9 cm shows on either
    /// side.
    /// </summary>
    public static void Hydrant(this Spot spot) => spot.Draw(sketch => sketch.Details
        .Use(Plain, Tints.Red).Lathe([new(0.14f, 0), new(0.14f, 0.62f), new(0, 0.8f)], 6).Block(0, 0.42f, 0, 0.46f, 0.12f, 0.12f));

    /// <summary>
    /// The solid fills the whole shelter, so a car is stopped at its open front too.
    /// </summary>
    public static void BusShelter(this Spot spot) => spot.Solid(4.2f, 2.5f, 1.2f).Draw(sketch =>
    {
        var mesh = sketch.Details.Use(Plain, Tints.Red).Box(new Vector3(0, 2.55f, 0.1f), new Vector3(4.5f, 0.16f, 1.7f));
        mesh.Colored(Color.Hex(0x8FB2BE)).Block(0, 0.3f, -0.55f, 4.1f, 2.1f, 0.04f);
        mesh.Colored(Tints.Iron).Mirror(side => side.Block(2.1f, 0, 0, 0.1f, 2.5f, 1.25f)).Block(0, 0.45f, -0.3f, 3, 0.07f, 0.4f);
        // The lit posters hang at x = 2.17, 2 cm outside the end walls, whose outer faces are at
        // 2.15.
        mesh.Use(NightGlow, spot.Dice().Tint(0xE9B44C, 0x58B6D8, 0xE2738F))
            .Mirror(side => side.Panel(new Vector3(2.17f, 1.4f, 0), new Vector2(1, 1.7f), Vector3.UnitX));
    });

    /// <summary>A table under a sunshade.</summary>
    public static void Parasol(this Spot spot) => spot.Draw(sketch =>
    {
        sketch.Details.Use(Plain, Tints.White).Post(default, 2.3f, 0.04f, sides: 3).Lathe([new(0, 0.65f), new(0.55f, 0.74f), new(0, 0.75f)], 6);
        // The profile runs from the pole out to the rim and back up to the tip, which gives the
        // shade an underside as well as a top.
        sketch.Details.Colored(spot.Dice().Tint(0xE2543E, 0xF3C13A, 0x2E9DB0, 0xF4F2EC))
            .Lathe(Forms.Creased(new(0, 2.3f), new(1.5f, 2.1f), new(0, 2.7f)), 8);
    });
}
