/*
 * Draws the landmarks and the quay cranes from simple shapes, each with colliders of its own. The
 * table pairs a plot of ground with the method that builds on it, and Build calls each at the
 * centre and heading of its plot. CityScenery reserves Grounds on the blocks before Frontage runs,
 * which keeps other buildings away. A shape that outgrows its plot needs a larger entry in the
 * table. Most shapes are stacked by passing the height returned by one part to the next.
 */
using ZDRGame.Content.Scenery;
using ZDRGame.Content.Scenery.Buildings;
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.City.Districts;

/// <summary>The tall things that a driver steers by, one to a district.</summary>
internal static class Landmarks
{
    /// <summary>
    /// The sizes are what gets reserved, so they include paving and lawns: the Needle is 44 metres
    /// wide on a plot of 46.
    /// </summary>
    private static readonly (Place Ground, Action<Spot> Build)[] all =
    [
        (On("The Needle", 50, 186, 180, 46, 46), Needle),
        (On("Clock Tower", CityPlan.CircusCentre.X, CityPlan.CircusCentre.Z, 0, 72, 72), ClockTower),
        (On("Stadium", -48, 350, 180, 138, 134), Stadium),
        (On("Big Wheel", -248, -292, 0, 60, 70), BigWheel),
        (On("Power Station", 400, -150, 0, 110, 92), PowerStation),
    ];

    /// <summary>
    /// The cranes aren't among these, as they stand over the quay road and need no ground of a
    /// block.
    /// </summary>
    public static IEnumerable<Place> Grounds => all.Select(landmark => landmark.Ground);

    public static void Build(Site site)
    {
        foreach (var (ground, build) in all)
            build(site.At(ground.Centre, ground.Heading));

        // The half turn points the long end of the jib south, and z is that of the quay road.
        foreach (float x in new[] { 312, 352, 392 })
            Crane(site.At(new Vector3(x, CityPlan.KerbHeight, -460), yaw: 180));
    }

    private static Place On(string name, float x, float z, float heading, float width, float length) =>
        new(name, new Vector3(x, CityPlan.KerbHeight, z), heading, width, length);

    /// <summary>
    /// The collider is one plain box of 150 metres, whatever the tiers above add up to.
    /// </summary>
    private static void Needle(Spot spot) => spot.Solid(44, 150, 44).Draw(sketch =>
    {
        var (dice, mesh, hall) = (spot.Dice(), sketch.Tall, Footprint.Rectangle(44, 44));
        foreach (var (left, right) in hall.Walls)
            mesh.Shops(sketch.Details, left, right, dice);

        // The stone storeys start on top of the shops, and the cornice returns the height at which
        // the tower begins.
        float top = mesh.Cornice(hall, mesh.Storeys(Facades.Stone, hall, ShopFronts.Height, 3, Tints.White, dice), 1.2f, 0.8f, Tints.White);
        // Width and floors of each tier, narrowing upwards, 48 floors in all.
        foreach (var (width, floors) in new (float, int)[] { (38, 18), (32, 13), (25, 9), (17, 5), (10, 3) })
        {
            var plan = Footprint.Chamfered(width, width, width * 0.22f);
            top = mesh.Storeys(Facades.Curtain, plan, top, floors, Color.Hex(0x8CC4F0), dice);
            // Arguments are evaluated from left to right, so the glowing band runs from the old
            // top to 1.5 metres above it, and the next tier starts there.
            mesh.Use(NightGlow, Color.Hex(0xF2D49A)).Prism(plan.Grown(0.5f).Corners, top, top += 1.5f);
        }

        mesh.Mast(top, 45);
    });

    private static void ClockTower(Spot spot)
    {
        // Dial is the height of the middle of the clock faces. The head of the tower reaches 4.5
        // metres below and above it, from 26.5 to 35.5, where the roof begins.
        const float Width = 9, Dial = 31;
        spot.Solid(Width + 2, Dial, Width + 2).Draw(sketch =>
        {
            var (mesh, shaft) = (sketch.Tall, Footprint.Rectangle(Width, Width));
            sketch.Ground.Use(PavingPatch, Color.Hex(0xD2B49A)).Disc(default, 15).Patch(0, 0, 7, 69).Patch(0, 0, 69, 7);
            mesh.Use(Paving, Tints.Stone).Block(0, 0, 0, Width + 2, 6, Width + 2).Block(0, Dial - 4.5f, 0, Width + 1, 9, Width + 1);
            mesh.Cornice(shaft, mesh.Storeys(Facades.Brick, shaft, 6, 6, Color.White, spot.Dice()), 0.8f, 1.1f, Tints.Stone);
            mesh.PitchedRoof(Vector3.UnitY * (Dial + 4.5f), new Vector2(Width + 2), 15, Color.Hex(0x5FB09A), default, hip: Width);
            for (int face = 0; face < 4; face++)
            {
                // Both pushes end with each pass of the loop, so that every face starts from the
                // tower's own axes.
                using var turned = mesh.Push(default, face * 90);
                // Tips the drawing plane upright, so that y points out of the wall and negative z
                // points up the dial. At 5.1 metres from the axis it is just clear of the head,
                // whose half width is 5. The small y values below stack the rim, face and hands,
                // which would flicker if they shared a plane.
                using var upright = mesh.Push(new Vector3(0, Dial, Width / 2 + 0.6f), Rotations.Euler(90, 0, 0));
                mesh.Use(Plain, Tints.Iron).Disc(default, 3.9f).Use(NightGlow, Color.Hex(0xFFF4D8)).Disc(Vector3.UnitY * 0.1f, 3.5f);
                mesh.Use(Plain, Tints.Iron).Beam(new(0, 0.2f, 0), new(1.7f, 0.2f, -1.1f), 0.4f, 0.1f)
                    .Beam(new(0, 0.2f, 0), new(-2.6f, 0.2f, -1.5f), 0.28f, 0.1f);
            }
        });

        for (int quarter = 0; quarter < 4; quarter++)
        {
            // Diagonals, so that the lawns fall between the arms of the paved cross.
            var lawn = spot.Moved(0, 0, turn: 45 + quarter * 90);
            lawn.Moved(0, 26).Tree(1.1f, Color.Hex(0xF2A6C0));
            lawn.Moved(0, 15.5f).Lantern();
            lawn.Moved(-5, 17).Bush();
            lawn.Moved(5, 17).Bush();
        }
    }

    private static void Stadium(Spot spot)
    {
        const float Radius = 54;
        spot.RoundSolid(Radius, 24).Draw(sketch =>
        {
            var (mesh, bowl) = (sketch.Tall, Footprint.Oval(2 * Radius, 2 * Radius, 28));
            sketch.Ground.Use(PavingPatch, Tints.Pavement).Patch(0, 0, 136, 133).Use(GrassPatch).Disc(default, 30);
            // The inner call runs first and builds two stone floors. Its result is the base of the
            // four glass ones.
            float top = mesh.Storeys(Facades.Curtain, bowl, mesh.Storeys(Facades.Stone, bowl, 0, 2, Tints.White, spot.Dice()), 4,
                Color.Hex(0x4A86C8), spot.Dice());
            // Points are distance from the axis and height. The roof juts out to 60 metres and
            // comes back in to 38, which leaves the pitch open to the sky. It has 28 sides, like
            // the bowl, so that their edges line up.
            mesh.Use(Corrugated, Tints.White)
                .Lathe(Forms.Creased(new(Radius, top), new(Radius + 6, top + 4), new(Radius - 4, top + 8), new(38, top + 7)), 28);
            // The stands slope down to 29 metres from the middle, just inside the edge of the
            // grass at 30, so no gap shows.
            mesh.Colored(Tints.Red).Lathe([new(Radius - 1, top), new(29, 0)], 28);
            mesh.Use(Plain, Tints.White);
            foreach (var corner in bowl.At(0))
                mesh.Beam(corner * 1.005f, corner * 1.1f + Vector3.UnitY * (top + 4), 0.9f, 1.2f);

            using (mesh.Push(default, -32))
                mesh.Sign("CITY STADIUM", Tints.Red, new Vector3(0, 15, Radius + 4.4f), 26);
        });

        // Turning first and then moving puts each light 72 metres out on a diagonal, about 51
        // along each axis, which is within the plot.
        for (int corner = 0; corner < 4; corner++)
            spot.Moved(0, 0, turn: 45 + corner * 90).Moved(0, 72).Floodlight(height: 20);
    }

    private static void BigWheel(Spot spot) => spot.Solid(26, 3, 9).Lamp(9, range: 44, Color.Hex(0xFFC8E0)).Draw(sketch =>
    {
        const int Cars = 16;
        const float Radius = 26;
        // The hub is 32 metres up, so the rim comes down to 6. A car hangs 3.4 below that, which
        // clears the base of 2.4 metres.
        var (mesh, hub, dice) = (sketch.Tall, Vector3.UnitY * (Radius + 6), spot.Dice());
        // Cars are 22.5 degrees apart. The number after the last is a full turn and lands on car 0
        // again, which closes the rim.
        Vector3 OnRim(int car, float share = 1) =>
            hub + new Vector3(float.CosPi(2f * car / Cars), float.SinPi(2f * car / Cars), 0) * Radius * share;

        sketch.Ground.Use(PavingPatch, Color.Hex(0xE0C8A8)).Patch(0, 0, 60, 68);
        mesh.Use(Corrugated, Tints.Red).Block(0, 0, 0, 26, 2.4f, 9).Cylinder(hub - Vector3.UnitZ * 2.6f, hub + Vector3.UnitZ * 2.6f, 2, 10);
        mesh.Use(Plain, Tints.White)
            .Mirror(side => side.Beam(new(12, 0, 4), hub + Vector3.UnitZ * 2, 1, 1).Beam(new(12, 0, -4), hub - Vector3.UnitZ * 2, 1, 1));
        for (int car = 0; car < Cars; car++)
        {
            mesh.Use(NightGlow, Color.Hex(car % 2 == 0 ? 0xF6D8E8u : 0xD0ECF6)).Rod(hub, OnRim(car), 0.24f)
                .Rod(OnRim(car), OnRim(car + 1), 0.42f).Rod(OnRim(car, 0.75f), OnRim(car + 1, 0.75f), 0.24f);
            // Only moves the origin without turning it, so that the cars hang upright all round
            // the wheel.
            using (mesh.Use(Plain, dice.Tint(0xE2543E, 0xF3C13A, 0x2E9DB0, 0x6FB04A)).Push(OnRim(car)))
                mesh.Lathe([new(0, -3.4f), new(1.6f, -3.1f), new(1.7f, -1.1f), new(0, -0.2f)], 6);
        }
    });

    private static void PowerStation(Spot spot)
    {
        new Plot(spot.Moved(-22, 26), 56, 30).Warehouse();
        // Chimneys stand at x = -40, -22 and -4, tanks at -36, -2 and 32.
        for (int i = 0; i < 3; i++)
        {
            spot.Moved(-40 + i * 18, 2).Chimney(3.4f, 72);
            spot.Moved(-36 + i * 34, -28).Tank(13, 15);
        }

        spot.Moved(32, 20).RoundSolid(18, 30).Draw(sketch =>
        {
            // Radius and height of the cooling tower from the ground up. It is narrowest at 38
            // metres and flares again to its rim.
            Vector2[] shell = [new(18, 0), new(14, 14), new(11.4f, 28), new(10.8f, 38), new(12, 48)];
            // The second surface runs back down inside from the rim to 28 metres and closes there
            // with a floor, so that nobody looks through an empty shell.
            sketch.Tall.Use(Concrete, Tints.Concrete).Lathe(shell, 18).Colored(Tints.Iron).Lathe([.. shell[2..].Reverse(), new(0, 28)], 18);
        });
    }

    // It stands astride the quay road, with its jib out over the ship.
    public static void Crane(Spot spot)
    {
        // Gauge is half the distance between the legs across the road, so 24 metres lie between
        // them. Girder is the height of the jib.
        const float Gauge = 12, Girder = 36;
        // Each leg has its own collider, which leaves the road between them open to cars.
        foreach (var (x, z) in new (float, float)[] { (-8, -Gauge), (8, -Gauge), (-8, Gauge), (8, Gauge) })
            spot.Moved(x, z).Solid(1.5f, Girder, 1.5f).Draw(sketch => sketch.Tall.Use(Hazard).Block(0, 0, 0, 1.7f, 2.2f, 1.7f));

        spot.Lamp(16, range: 36, Color.Hex(0xE8F0FF)).Draw(sketch =>
        {
            // Parts are given for one side only and Mirror draws the other, which must match the
            // four legs placed above.
            var mesh = sketch.Tall.Use(Concrete, Color.Hex(0xF0A018)).Mirror(side =>
            {
                side.Block(8, 0, Gauge, 1.4f, Girder, 1.4f).Block(8, 0, -Gauge, 1.4f, Girder, 1.4f);
                side.Beam(new(8, 14, -Gauge), new(8, 14, Gauge), 1.2f, 1.6f).Beam(new(8, 14, -Gauge), new(8, Girder, Gauge), 0.8f, 0.8f);
                side.Beam(new(2.5f, Girder, -28), new(2.5f, Girder, 52), 1.3f, 2.2f).Beam(new(8, Girder, Gauge), new(0, 56, 8), 0.9f, 0.9f);
                side.Rod(new(0, 56, 8), new(2.5f, Girder, 46), 0.25f).Rod(new(0, 56, 8), new(2.5f, Girder, -26), 0.25f);
            });

            foreach (float z in new[] { -Gauge, Gauge })
                mesh.Box(new Vector3(0, Girder - 1, z), new Vector3(17, 1.8f, 1.3f)).Box(new Vector3(0, 14, z), new Vector3(16, 1.5f, 1.2f));

            mesh.Use(Corrugated, Tints.White).Box(new Vector3(0, Girder + 3.4f, -16), new Vector3(8, 4.6f, 13));
            mesh.Use(Plain, Tints.Iron).Mirror(side => side.Rod(new(2.5f, Girder, 30), new(4, 26.5f, 30), 0.1f));
            // The container hangs under the jib at z = 30, where the cables end, turned to lie
            // across it.
            using (mesh.Push(new Vector3(0, 24, 30), 90))
                mesh.Append(Props.Container, Tints.Red);
        });
    }
}
