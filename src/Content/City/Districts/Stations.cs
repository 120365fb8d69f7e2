/*
 * Builds each station in two halves: scenery drawn at a spot, and a trigger zone added as a scene
 * object that carries the station's behaviour. Build runs through the places of each kind; the Add
 * methods can also be called on their own with other places. Fuel and repair stations share
 * Canopy, while teleports get an arch and must be added as one list, because each needs the next
 * one's position.
 */
using ZDRGame.Content.Scenery;
using ZDRGame.Content.Scenery.Buildings;
using ZDRGame.Vehicles.Stations;
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.City.Districts;

/// <summary>The fuel, repair and teleport stations: each a drive-through with its zone in the middle.</summary>
internal static class Stations
{
    /// <summary>Litres a second.</summary>
    private const float RefillSpeed = 8;

    /// <summary>Metres past the middle of a teleport pad at which cars arrive: clear of its zone, which would send them on.</summary>
    private const float Arrival = 11;

    /// <summary>
    /// Height of the canopy's underside. The fuel posts and the solids of the workshop walls end
    /// here too, so they meet it when this changes.
    /// </summary>
    private const float Headroom = 5.6f;

    public static void Build(Site site)
    {
        foreach (var place in CityPlaces.FuelStations)
            AddFuel(site, place);

        foreach (var place in CityPlaces.RepairStations)
            AddRepairs(site, place);

        AddTeleports(site, CityPlaces.Teleports);
    }

    /// <summary>
    /// The zone of 20 by 18 m stays just inside the canopy of 21 by 20, so refuelling is confined
    /// to the roofed part.
    /// </summary>
    public static void AddFuel(Site site, Place place)
    {
        Fuel(site.On(place).Surface(place));
        site.Add(() => Zone(place, 20, 18).With(new ZDR_FuelStation { refillSpeed = RefillSpeed }));
    }

    public static void AddRepairs(Site site, Place place)
    {
        Workshop(site.On(place).Surface(place));
        site.Add(() => Zone(place, 12, 12).With(new ZDR_RepairStation()));
    }

    /// <summary>Each sends cars on to the next, and the last to the first.</summary>
    public static void AddTeleports(Site site, IReadOnlyList<Place> ring)
    {
        foreach (var (index, place) in ring.Index())
        {
            // The remainder closes the ring: of three, index 2 leads back to 0. A single teleport
            // would lead to itself.
            var next = ring[(index + 1) % ring.Count];
            // A place named "Harbour Teleport" is signed "TO HARBOUR".
            Portal(site.On(place).Surface(place), "TO " + next.Name.Replace(" Teleport", "").ToUpperInvariant());
            site.Add(() =>
            {
                // Stands at the next pad but belongs to this teleport's object, which hands its
                // transform to the teleporter. The next zone reaches only 1 m from its middle,
                // well short of Arrival.
                var arrival = new SceneObject("Arrival").At(next.Point(0, Arrival) + Vector3.UnitY * 0.2f).Turned(next.Rotation);
                return new SceneObject("Teleport", arrival, Zone(place, 8, 2).With(new ZDR_Teleporter(arrival.Transform)));
            });
        }
    }

    /// <summary>
    /// The box is 4 m high and its centre is raised by 2, so it stands on the ground. As a trigger
    /// it notices cars without stopping them.
    /// </summary>
    private static SceneObject Zone(Place place, float width, float length) =>
        new SceneObject(place.Name, new BoxCollider(new Vector3(width, 4, length), Vector3.UnitY * 2) { IsTrigger = true })
            .At(place.Centre).Turned(place.Rotation);

    private static void Fuel(Spot spot)
    {
        Canopy(spot, 21, 20, Tints.Red, "FUEL");
        foreach (float x in new[] { -5.5f, 5.5f })
        {
            // One solid stands for the posts and pumps together: posts at 4.2 with a half width of
            // 0.3 end at 4.5, half of its 9 m.
            spot.Moved(x, 0).Solid(1, Headroom, 9).Draw(sketch =>
            {
                sketch.Details.Use(Hazard).Block(0, 0, 0, 1.3f, 0.22f, 10);
                foreach (float z in new[] { -1, 1 })
                {
                    // Posts stand at the ends and pumps between them. The panels are 0.66 wide
                    // against the pump's 0.6, so they stand out 3 cm on both faces and don't
                    // coincide with them.
                    sketch.Large.Use(Plain, Tints.White).Block(0, 0, z * 4.2f, 0.6f, Headroom, 0.6f);
                    sketch.Details.Use(Plain, Tints.Red).Block(0, 0, z * 1.7f, 0.6f, 2.2f, 1.1f).Colored(Tints.Iron)
                        .Block(0, 0.5f, z * 1.7f, 0.66f, 0.6f, 0.7f);
                    sketch.Details.Use(NightGlow, Tints.White).Block(0, 1.3f, z * 1.7f, 0.66f, 0.6f, 0.9f);
                }
            });
        }
    }

    private static void Workshop(Spot spot)
    {
        Canopy(spot, 20, 18, Tints.Blue, "REPAIRS");
        spot.Draw(sketch => sketch.Markings.Use(Paint, Tints.Yellow).Mirror(side => side.Patch(3.2f, 0, 0.3f, 22)));
        foreach (int side in new[] { -1, 1 })
        {
            // The inner faces are 7.3 m from the middle, leaving a way 14.6 m wide for the 12 m
            // zone.
            var wall = spot.Moved(side * 8.5f, 0).Solid(2.4f, Headroom, 17);
            wall.Draw(sketch => sketch.Large.Storeys(Facades.Flats, Footprint.Rectangle(2.4f, 17), -0.5f, 2, Color.Hex(0xC8DCEE), wall.Dice()));
            // Stacks beyond 9 m stand past the ends of the walls, which reach 8.5, and so can line
            // up with them; the others have to move in to 6.7 to clear the inner face.
            foreach (float z in new[] { -9.4f, -5, 4, 9.4f })
                spot.Moved(side * (Math.Abs(z) > 9 ? 8.5f : 6.7f), z).Prop(Props.TyreStack, Props.TyreStackSize);
        }
    }

    private static void Canopy(Spot spot, float width, float length, Color color, string name)
    {
        // Raised to Headroom, so that it blocks only what is taller than the way through.
        spot.Moved(0, 0, up: Headroom).Solid(width, 1.3f, length);
        spot.Lamp(Headroom - 0.2f, range: 22, Tints.White).Draw(sketch =>
        {
            sketch.Large.Use(Plain, color).Block(0, Headroom, 0, width, 1.3f, length);
            // Stands 0.1 m out on all four sides, which lets the light show as a band around the
            // canopy's lower edge.
            sketch.Large.Use(NightGlow, Color.Grey(0.85f))
                .Box(Vector3.UnitY * Headroom, new Vector3(width + 0.2f, 0.24f, length + 0.2f), BoxFaces.All & ~BoxFaces.Top);
            for (int side = 0; side < 4; side++)
            {
                using (sketch.Large.Push(default, side * 90))
                    sketch.Large.Sign(name, color, new Vector3(0, Headroom + 1.3f, (side % 2 == 0 ? length : width) / 2 + 0.15f), 8);
            }
        });
    }

    private static void Portal(Spot spot, string destination)
    {
        const float Radius = 5.4f;
        var violet = Color.Hex(0x8A5CF6);
        // The solids leave 9.4 m between them, so cars can reach the full 8 m of the zone.
        foreach (int side in new[] { -1, 1 })
            spot.Moved(side * Radius, 0).Solid(1.4f, 4, 1.8f).Draw(sketch => sketch.Large.Use(Plain, Tints.Iron).Block(0, 0, 0, 1.6f, 1.5f, 2));

        spot.Lamp(6, range: 22, violet).Draw(sketch =>
        {
            // Seventeen points make sixteen equal steps of a half circle from right to left; at i
            // = 8 the outer arch peaks at 1.4 + 5.4 = 6.8 m. Its ends at 1.4 are hidden in the
            // blocks, which are 1.5 high.
            Vector3[] Arch(float radius) =>
                [.. Enumerable.Range(0, 17).Select(i => new Vector3(float.CosPi(i / 16f) * radius, 1.4f + float.SinPi(i / 16f) * radius, 0))];

            sketch.Large.Use(Plain, Tints.White).Tube(Arch(Radius), 0.5f, 6).Use(Glow, Color.Hex(0x6AE8FF)).Tube(Arch(Radius - 0.65f), 0.22f, 4);
            sketch.Large.Sign("TELEPORT", violet, new Vector3(0, 10.4f, 0), 8, bothSides: true)
                .Sign(destination, Tints.Iron, new Vector3(0, 8.3f, 0), 8, bothSides: true);
            foreach (float radius in new[] { 1.2f, 2.6f, 4 })
                sketch.Markings.Use(Paint, violet).Lathe([new(radius + 0.6f, 0), new(radius, 0)], 24);
        });
    }
}
