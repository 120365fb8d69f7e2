/*
 * Lays out a freight yard and says where its trailers stand. The base class runs Build once, on
 * the first Create, and then paints the Spaces over the result; Occupy works on one space at a
 * time, apart from that. Build hands shifted and turned spots to Docks and Office, which work in
 * their own coordinates, while the other helpers use the venue's. Spaces, the dock doors and the
 * painted bay numbers each derive their x positions from DockPitch, so their extents must be
 * changed together.
 */
using ZDRGame.Content.City;
using ZDRGame.Content.Scenery;
using ZDRGame.Content.Scenery.Buildings;
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.Levels.Parking.Venues;

/// <summary>A haulier's yard: a road round the office at x = ±42 and z = -30, a wide apron north of it, and a row of loading docks.</summary>
internal sealed class Depot : Venue
{
    private const float DockWidth = 4, DockLength = 13, DockPitch = 6, DockRow = 35;

    /// <summary>
    /// The 84 m between the end centres at a pitch of 6 m make 14 gaps, so 15 spaces. Without the
    /// pitch, the width of 4 m would be used and the spaces would touch.
    /// </summary>
    public override IEnumerable<Place> Spaces => Row(new(-42, 0, DockRow), new(42, 0, DockRow), 0, DockWidth, DockLength, DockPitch);

    /// <summary>
    /// Unlike the base method this rolls no dice: a trailer stands 2.4 m north of the middle of its
    /// space, towards the platform, and faces against the heading of the space.
    /// </summary>
    public override void Occupy(Spot spot, Place space) => spot.Moved(0, 2.4f, turn: 180).ParkedTrailer();

    protected override void Build(Spot origin)
    {
        origin.YardInGrass(116, 96, verge: 62);
        origin.Moved(0, 33).Draw(sketch => sketch.Ground.Use(LotMaterials.ScreedPatch, Color.Hex(0xA8A8A4)).Patch(0, 0, 96, 22));
        // The north side gets no fence, because the platform and the shed, both 114 m long, close
        // it from x = -57 to 57.
        foreach (var (run, length) in origin.Runs((57, 47), (57, -44), (-57, -44), (-57, 47)))
            run.Moved(0, 0, turn: 90).Fence(length);

        Docks(origin.Moved(0, 46, turn: 180));
        Office(origin.Moved(0, -14));
        Markings(origin);
        foreach (var spot in origin.Every(30, (55.5f, 44), (55.5f, -42.5f), (-55.5f, -42.5f), (-55.5f, 44)))
            spot.Floodlight(12);

        Stores(origin);
        Estate(origin);
    }

    private static void Docks(Spot platform)
    {
        platform.Solid(114, 1.2f, 5).Draw(sketch =>
            sketch.Large.Use(Concrete, Tints.Concrete).Block(0, 0, 0, 114, 1.2f, 5).Use(Hazard).Block(0, 0.85f, 2.5f, 114, 0.37f, 0.1f));
        // Half the platform's depth and half the shed's, 2.5 + 12 m, put the front of the shed
        // flush with the back of the platform.
        platform.Moved(0, -14.5f).Solid(114, 9, 24).Draw(sketch =>
        {
            var (mesh, plan) = (sketch.Large, Footprint.Rectangle(114, 24));
            mesh.Cornice(plan, mesh.Storeys(Facades.Shed, plan, 0, 1, Color.Hex(0x7FA4C4), platform.Dice()), 0.8f, 0.4f, Tints.Orange);
        });

        foreach (var (index, x) in Forms.Across(90, DockPitch).Index())
        {
            // The platform is turned by 180 degrees, so -x here is x in the venue, and the first
            // door faces the bay numbered 1. The rise of 1.2 m is the height of the platform.
            var door = platform.Moved(-x, -2.5f, up: 1.2f).Draw(sketch => sketch.Large
                .Use(Plain, Tints.Iron).Block(0, 0, 0, 4, 3.6f, 0.5f).Use(Corrugated, index % 3 == 1 ? Tints.Orange : Tints.White)
                .Block(0, 0, 0, 3.3f, 3.2f, 0.6f)
                .Use(NightGlow, Tints.LampLight).Block(0, 3.7f, 0.3f, 1, 0.18f, 0.5f));
            if (index % 2 == 0)
                door.Moved(0, 6).Lamp(4, range: 20);
            // The door's x doubles as an angle in degrees, which gives each crate a different
            // turn.
            if (door.Dice().Rolls(0.5f))
                door.Moved(3, 1.8f, turn: x).Prop(Props.Crate, Props.CrateSize);
        }
    }

    private static void Office(Spot spot)
    {
        var lawn = spot.Island(44, 11);
        lawn.Moved(-7, 0).Solid(18, 4, 7).Draw(sketch =>
        {
            var (mesh, plan) = (sketch.Large, Footprint.Rectangle(18, 7));
            float top = mesh.Cornice(plan, mesh.Storeys(Facades.Ribbon, plan, 0, 1, Tints.White, spot.Dice()), 0.5f, 0.5f, Tints.Orange);
            mesh.Sign("NORTHLINE FREIGHT", Tints.Orange, new Vector3(0, top + 1.3f, 0), 10, bothSides: true);
        });

        lawn.Moved(8, 0).Tank(2.6f, 4);
        lawn.Moved(14, 0).Tank(2.6f, 4);
        foreach (float x in (float[])[-19.5f, 19.5f])
        {
            lawn.Moved(x, 3.5f).Floodlight(12);
            lawn.Moved(x, -2).Tree(0.7f);
            lawn.Moved(x * 0.2f, 4).Bush();
        }
    }

    private static void Markings(Spot origin)
    {
        origin.Moved(0, -36.5f, turn: 90).Dashes(84, Tints.Yellow);
        origin.Moved(0, 9, turn: 90).Dashes(90, Tints.White);
        origin.Moved(0, -4.6f, turn: 90).Lane(1.8f, 44, Color.Hex(0x4E9070));
        origin.Moved(-3, 9).Zebra(25);
        origin.Moved(42, -14).Lane(5, 16, Color.Hex(0x7C8894));
        origin.Moved(42, -20).Lettering("WEIGH", 4.4f, Tints.Yellow);
        origin.Moved(-12, -30, turn: 90).Lettering("SLOW", 6, Tints.White);
        // These two strips border the office's island, which reaches from z = -19.5 to -8.5.
        origin.Moved(0, -7, turn: 90).Hatching(2.4f, 44);
        origin.Moved(0, -21, turn: 90).Hatching(2.4f, 44);
        foreach (var (index, x) in Forms.Across(90, DockPitch).Index())
            origin.Moved(x, 27).Lettering(FormattableString.Invariant($"{index + 1}"), 5, Tints.Yellow);

        foreach (int side in (int[])[-1, 1])
            origin.Moved(side * 49, -8).Dashes(56, Tints.Yellow);

        origin.Stains(9, (-40, 8), (40, 14), (30, -2), (-44, 20));
    }

    private static void Stores(Spot origin)
    {
        foreach (var (index, spot) in origin.Every(14, (54, 26), (54, -40), (-54, -40), (-54, 26)).Index())
        {
            // Spots 1, 4, 7 and so on get loose goods, and the rest get containers.
            if (index % 3 != 1)
            {
                spot.Moved(0, 0, turn: 90).Containers(spot.Dice().Between(1, 2));
                continue;
            }

            spot.Moved(-3, 0).Prop(Props.TyreStack, Props.TyreStackSize);
            spot.Moved(-2, 0.3f).Prop(Props.TyreStack, Props.TyreStackSize);
            spot.Moved(1, 0).Prop(Props.Crate, Props.CrateSize);
            spot.Moved(2.6f, 0).Prop(Props.Barrel, Props.BarrelSize, Tints.Red);
        }
    }

    private static void Estate(Spot origin)
    {
        // This belt stands between the fence and the warehouses, and the one at x = ±110 behind
        // them.
        origin.Wood(12, (-63, 60), (-63, -51), (63, -51), (63, 60));
        // The line goes south, west and then north, which keeps the yard on its right, where
        // buildings front. Taking 10 m off each plot leaves gaps between the warehouses.
        origin.Frontage(46, 26, (plot, _) => (plot with { Width = plot.Width - 10 }).Warehouse(), (72, 76), (72, -60), (-72, -60), (-72, 76));
        // The tank and the chimney fill the two southern corners, which the runs of warehouses
        // leave empty.
        origin.Moved(84, -78).Tank(11, 14);
        origin.Moved(-86, -76).Chimney(3, 52);
        origin.Wood(12, (-110, 90), (-110, -98), (110, -98), (110, 90));
        origin.Site.Backdrop(300);
    }
}
