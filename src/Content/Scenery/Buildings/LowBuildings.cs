/*
 * Places houses, warehouses, tanks and chimneys on a Plot or a Spot. Each method sets up a solid
 * shape and passes a callback that draws the building in its own space, with the street towards
 * +z. Looks are rolled from dice that belong to a spot, so a roll added, dropped or moved changes
 * the ones after it on the same dice. House splits its drawing between DrawHouse, DrawGarage and
 * DrawBoundary, which rely on the same constants and offsets that House uses to place them.
 */
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.Scenery.Buildings;

/// <summary>Houses and works.</summary>
public static class LowBuildings
{
    private const float GarageWidth = 4.2f;
    private const float HouseDepth = 9;
    private const float FrontGarden = 7;

    /// <summary>A house with a garage, a drive and a front garden.</summary>
    public static void House(this Plot plot)
    {
        var dice = plot.Spot.Dice();
        // The 3 leaves 1.5 m free on either side: a plot 18 m wide gets a house of 10.8 m, which
        // with the garage makes 15 m. From 19.7 m upwards the house stays at 12.5 m. The plot must
        // be well over 7.2 m wide, or no width is left for the house.
        float houseWidth = Math.Min(plot.Width - GarageWidth - 3, 12.5f), side = dice.Pick(-1, 1);
        // Shifting the house by half a garage away from the garage's side centres the pair on the
        // plot.
        var house = plot.Spot.Moved(-side * GarageWidth / 2, plot.Depth / 2 - FrontGarden - HouseDepth / 2);
        var garage = house.Moved(side * (houseWidth + GarageWidth) / 2, -1);
        var tint = dice.Tint(0xFFFFFF, 0xFFEDB8, 0xB8D4EA, 0xC8DDB8, 0xF2C0A8, 0xE8E0D0, 0xD0705C);
        var tiles = dice.Tint(0x5C6470, 0xB85A3E, 0x7A5A48, 0x4C5A66);
        // DrawHouse rolls the house's own dice, so a change to its rolls leaves the hedge, bush
        // and tree below as they are.
        house.Solid(houseWidth, 7, HouseDepth).Draw(sketch => DrawHouse(sketch, houseWidth, tint, tiles, house.Dice()));
        garage.Solid(GarageWidth, 3, 7).Draw(sketch => DrawGarage(sketch, tint, tiles));

        bool hasHedge = dice.Rolls(0.55f);
        var garden = house.Moved(0, HouseDepth / 2 + FrontGarden - 0.8f);
        garden.Draw(sketch => DrawBoundary(sketch.Details, houseWidth, hasHedge));
        house.Moved(-side * houseWidth * 0.33f, HouseDepth / 2 + 1.2f).Bush();
        if (dice.Rolls(0.5f))
            garden.Moved(-side * houseWidth * 0.4f, -2.4f).Tree(0.75f, dice.Rolls(0.35f) ? dice.Tint(0xF2A6C0, 0xE0A03A, 0xC8563A) : null);
    }

    /// <summary>A shed with loading doors, under a saw-tooth or a low pitched roof.</summary>
    public static void Warehouse(this Plot plot) => plot.Build(10, (sketch, dice) =>
    {
        var (mesh, plan, width, depth) = (sketch.Tall, plot.Footprint, plot.Width, plot.Depth);
        bool isBrick = dice.Rolls(0.3f);
        var tint = isBrick ? Color.Hex(0xD8CCC4) : dice.Tint(0x7FA4C4, 0xD8D4C8, 0xC4705A, 0x8AAE96, 0xE0C070);
        float eaves = mesh.Storeys(isBrick ? Facades.Brick : Facades.Shed, plan, 0, isBrick ? 3 : 1, tint, dice);
        // The spacing is rounded to a whole number of teeth: a brick shed 40 m wide gets five of 8
        // m, a metal one two of 20 m.
        float[] teeth = [.. Forms.Across(width, isBrick ? 8 : 20)];
        float half = width / teeth.Length / 2;
        mesh.Use(Corrugated, isBrick ? Color.Hex(0x7C828A) : Color.Lerp(tint, Tints.White, 0.5f));
        foreach (float x in teeth)
        {
            // With the ridge above the tooth's right edge, that side is upright and the roof a
            // saw-tooth; above the middle, it is an even pitch.
            var ridge = new Vector3(isBrick ? x + half : x, eaves + 2.8f, -depth / 2);
            mesh.Extrude([new(x - half, eaves, -depth / 2), ridge, new(x + half, eaves, -depth / 2)], Vector3.UnitZ * depth);
        }

        foreach (float x in Forms.Across(width, 14))
        {
            // The frame is 5.6 by 5.3 m and the door in front of it 5 by 5 m, so 0.3 m of hazard
            // paint shows at the sides and the top. The last Use sets the material for the door.
            sketch.Large.Use(Hazard).Block(x, 0, depth / 2, 5.6f, 5.3f, 0.3f).Use(Corrugated, Tints.Steel);
            // The quarter turn leaves the square door's outline alone and only turns the
            // corrugation.
            using (sketch.Large.Push(new Vector3(x, 2.5f, depth / 2 + 0.25f), Rotations.Euler(0, 0, 90)))
                sketch.Large.Box(default, new Vector3(5, 5, 0.1f), BoxFaces.Front);

            sketch.Details.Use(NightGlow, Tints.LampLight).Box(new Vector3(x, 5.7f, depth / 2 + 0.3f), new Vector3(1.2f, 0.2f, 0.5f));
        }
    });

    /// <summary>A round storage tank.</summary>
    public static void Tank(this Spot spot, float radius, float height)
    {
        spot.RoundSolid(radius, height);
        spot.Draw(sketch =>
        {
            // Creased doubles the rim point, which keeps the edge between wall and lid sharp.
            sketch.Large.Use(Concrete, Tints.White)
                .Lathe(Forms.Creased(new(radius, 0), new(radius, height), new(0, height + radius * 0.2f)), 18);
            // The band has 18 sides like the wall. With another count, the corners of a wide tank
            // could poke through it, as it is only 0.12 m larger.
            sketch.Large.Colored(spot.Dice().Tint(0xC93A2C, 0x1F62B0))
                .Post(Vector3.UnitY * height * 0.7f, height * 0.13f, radius + 0.12f, sides: 18);
        });
    }

    /// <summary>A tapering stack banded red and white.</summary>
    public static void Chimney(this Spot spot, float radius, float height)
    {
        const int Bands = 8;
        spot.RoundSolid(radius, height);
        spot.Draw(sketch =>
        {
            // Falls evenly from the full radius at band 0 to 0.6 of it at band 8. Each band ends
            // at the radius where the next begins, so no step shows.
            float RadiusAt(int band) => radius * (1 - 0.4f * band / Bands);
            for (int i = 0; i < Bands; i++)
            {
                sketch.Tall.Use(Concrete, i % 2 == 1 ? Tints.Red : Tints.White)
                    .Post(Vector3.UnitY * height * i / Bands, height / Bands, RadiusAt(i), RadiusAt(i + 1), sides: 10);
            }
        });
    }

    private static void DrawHouse(Sketch sketch, float width, Color tint, Color tiles, Dice dice)
    {
        var mesh = sketch.Large;
        const float Plinth = 0.4f, Front = HouseDepth / 2;
        // Reaches from 1.1 m below the ground to the plinth's top, which hides gaps where the
        // ground dips.
        mesh.Use(Concrete, Color.Hex(0x9C9488)).Box(new Vector3(0, Plinth - 0.75f, 0), new Vector3(width, 1.5f, HouseDepth), BoxFaces.Sides);
        float eaves = mesh.Storeys(Facades.Boards, Footprint.Rectangle(width, HouseDepth), Plinth, dice.Rolls(0.7f) ? 2 : 1, tint, dice);
        bool showsGable = dice.Rolls(0.35f);
        // PitchedRoof runs its ridge along x. To turn a gable to the street, length and span swap
        // here and the push below turns the roof by 90 degrees; one without the other would not
        // fit the walls.
        var roof = showsGable ? new Vector2(HouseDepth, width) : new Vector2(width, HouseDepth);
        using (mesh.Push(default, showsGable ? 90 : 0))
            mesh.PitchedRoof(Vector3.UnitY * eaves, roof, 3.3f, tiles, tint, hip: !showsGable && dice.Rolls(0.4f) ? 4 : 0);

        // Starts at the eaves inside the roof and ends 0.6 m above the ridge, as the roof rises
        // 3.3 m.
        sketch.Details.Use(Concrete, Color.Hex(0xA8624A)).Block(width * 0.27f, eaves, -1.2f, 0.9f, 3.9f, 0.9f);
        sketch.Markings.Use(PavingPatch, Tints.Stone).Patch(0, Front + FrontGarden / 2, 1.5f, FrontGarden);

        var porch = sketch.Details.Use(Plain, Tints.White).Block(0, 0, Front, 2.9f, 2.9f, 0.16f).Block(0, 0, Front + 0.9f, 3.2f, 0.3f, 1.8f);
        porch.Mirror(side => side.Post(new Vector3(1.4f, 0, Front + 1.6f), 2.8f, 0.1f, sides: 4));
        porch.Colored(dice.Tint(0xB82E28, 0x24507E, 0x1E4A3C, 0x6A4630)).Block(0, 0.3f, Front + 0.1f, 1.1f, 2.15f, 0.08f);
        porch.Use(NightGlow, Tints.LampLight).Block(0.9f, 1.9f, Front + 0.15f, 0.18f, 0.28f, 0.18f);
        // Turned so that the ridge points at the street. With the overhang, the roof runs from
        // inside the wall to 1.9 m in front of it, just past the step.
        using (porch.Push(new Vector3(0, 2.8f, Front + 0.6f), 90))
            porch.PitchedRoof(default, new Vector2(1.7f, 2.7f), 1.2f, tiles, Tints.White);
    }

    private static void DrawGarage(Sketch sketch, Color tint, Color tiles)
    {
        // From the garage door to the plot's front edge, 9 m. The 1 is how far House sets the
        // garage back, and 3.5 is half the garage's depth; change them together.
        const float Drive = HouseDepth / 2 + FrontGarden + 1 - 3.5f;
        sketch.Large.Use(Concrete, tint.Shaded(Facades.WallLevel))
            .Box(new Vector3(0, 0.9f, 0), new Vector3(GarageWidth, 3.8f, 7), BoxFaces.Sides);
        using (sketch.Large.Push(default, 90))
            sketch.Large.PitchedRoof(Vector3.UnitY * 2.8f, new Vector2(7, GarageWidth - 0.4f), 1.4f, tiles, tint);

        // The quarter turn swaps the sides: the door ends up 3.2 m wide and 2.3 m high, with its
        // foot on the ground.
        using (sketch.Details.Use(Corrugated, Tints.White).Push(new Vector3(0, 1.15f, 3.5f), Rotations.Euler(0, 0, 90)))
            sketch.Details.Box(default, new Vector3(2.3f, 3.2f, 0.1f));

        sketch.Markings.Use(PavingPatch, Color.Hex(0xA8A49E)).Patch(0, 3.5f + Drive / 2, 3.6f, Drive);
    }

    private static void DrawBoundary(MeshBuilder mesh, float width, bool isHedge) => mesh.Mirror(side =>
    {
        // Leaves a gap of 2.2 m in the middle for the garden path, which is 1.5 m wide. For a
        // house of 10.8 m each half runs from 1.1 to 5.4 m.
        float length = width / 2 - 1.1f, middle = 1.1f + length / 2;
        if (isHedge)
        {
            side.Use(Foliage, Tints.Hedge).Block(middle, 0, 0, length, 1.05f, 0.9f);
            return;
        }

        side.Use(Plain, Tints.White).Block(middle, 0.3f, 0, length, 0.1f, 0.05f).Block(middle, 0.7f, 0, length, 0.1f, 0.05f);
        foreach (float x in Forms.Across(length, 1.3f))
            side.Post(new Vector3(middle + x, 0, 0), 1, 0.08f, sides: 3);
    });
}
