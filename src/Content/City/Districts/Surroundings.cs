/*
 * Shapes and furnishes the land and water around the city. Build lays the country from HeightAt
 * first, then the water, the far skyline, trees along the outer kerb, the beach and the vessels.
 * HeightAt blends between sea bed and hills, so the shores lie where that blend crosses the
 * water's level. Z falls towards the south, and sketches use world coordinates, whatever position
 * they are drawn at.
 */
using ZDRGame.Content.City.Streets;
using ZDRGame.Content.Scenery;
using ZDRGame.Content.Scenery.Buildings;
using static ZDRGame.Content.City.CityPlan;
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.City.Districts;

/// <summary>What is seen beyond the city's edge: wooded hills on three sides, and to the south a bay with a beach and boats.</summary>
internal static class Surroundings
{
    /// <summary>Low enough to pass under the roads unseen.</summary>
    private const float CountryLevel = -0.5f;

    private const float SeaBed = -12;
    private const float FarShore = -1130;

    public static void Build(Site site, Block outside)
    {
        // Both functions ask HeightAt, so the second one's test for deep sea agrees with the
        // ground that the first one shapes.
        site.Country(point => HeightAt(point, outside), point => HeightAt(point, outside) < SeaBed + 1 || outside.Depth(point) < 0);
        // Covers z from -1310 to -210. The near edge is where the coast behind the quays has just
        // reached the sea bed, 80 m out from -130.
        site.Draw(new Vector3(0, 0, -600), sketch => sketch.Ground.Use(Water).Patch(0, -760, 2 * Landscape.Reach, 1100, SeaLevel));
        site.At(new Vector3(-150, 0, FarShore - 30)).Skyline(620);
        PlantTheEdge(site, outside);
        Beach(site);
        Lighthouse(site.At(new Vector3(-40, SeaLevel, -520)));
        Ship(site.At(new Vector3(352, SeaLevel, -492), yaw: 270));

        var dice = new Dice(12);
        foreach (float x in Forms.Across(280, 24))
        {
            // Moored boats keep within 12 degrees of one heading, while those under sail lie at
            // any angle and 2.4 times as far apart.
            Boat(site.At(new Vector3(50 + x, SeaLevel, -240 - dice.Range(0, 10)), dice.Range(-12, 12)), hasSail: false);
            Boat(site.At(new Vector3(x * 2.4f - 120, SeaLevel, -dice.Range(430, 640)), dice.Range(0, 360)), hasSail: true);
        }
    }

    private static float HeightAt(Vector3 point, Block outside)
    {
        // The coast falls back behind the quays, and beside the city sweeps out into two headlands.
        float aside = Math.Max(-450 - point.X, point.X - 470);
        // Aside is negative between x = -450 and 470, where the coast stays at -130. Outside it
        // starts at -235 and, after 90 m, retreats 1.1 m for each metre: x = 670 gives 200 aside
        // and a coast at -356.
        float coast = aside < 0 ? -130 : -235 - Math.Max(aside - 90, 0) * 1.1f;
        // 0 is sea bed and 1 is land. The near shore rises over 90 m around the coast, the far one
        // from -1040 to -1130, and the larger of the two wins.
        float land = Math.Max(Maths.SmoothStep(coast - 80, coast + 10, point.Z), Maths.SmoothStep(FarShore + 90, FarShore, point.Z));
        // How far a point lies into hill country. On the near side both limits must be passed, 50
        // m behind the city's kerb and the coast itself, so neither streets nor beaches are
        // buried.
        float beyond = point.Z < FarShore + 90 ? FarShore - 60 - point.Z : Math.Min(outside.Depth(point) - 50, (point.Z - coast) * 0.8f);
        return float.Lerp(SeaBed, CountryLevel + Landscape.HillsAt(point, beyond), land);
    }

    private static void PlantTheEdge(Site site, Block outside)
    {
        foreach (float at in Forms.Spread(outside.Kerb.Length, 9))
        {
            var kerb = site.At(outside.Kerb.PointAt(at), outside.Kerb.HeadingAt(at));
            var dice = kerb.Dice();
            var spot = kerb.Moved(dice.Range(11, 46), 0, up: CountryLevel);
            // Looks 40 m south of the kerb, which keeps trees off the shore. The shore test comes
            // first, so TryTake is not asked for spots that are dropped anyway.
            if (IsShore(kerb.Position - Vector3.UnitZ * 40) || !outside.TryTake(new Place("Tree", spot.Position, 0, 4, 4), PavementWidth + 3))
                continue;

            if (dice.Rolls(0.45f))
                spot.Fir(1.45f);
            else
                spot.Tree(1.5f);
        }
    }

    private static void Beach(Site site)
    {
        // Reversed so that its right-hand side, along which OnSand measures, is the seaward one.
        var promenade = CentreLine(Junction.BridgeWest, Junction.Pier, Junction.Marina).Reversed().Resampled(12).Offset(14);
        // The beach is 43 m wide at most and narrows to 3 at the promenade's end. The 50 m added
        // at the start keep it about 35 m wide there.
        float WidthAt(float at) => 3 + 40 * Maths.SmoothStep(0, 70, Math.Min(at + 50, promenade.Length - at));
        // Seaward runs from 0 at the promenade to 1 at the beach's full width. The square makes
        // the sand steepen: it lies at -0.3, then -0.875 halfway and -2.6 at 1.
        Vector3 OnSand(float at, float seaward) =>
            promenade.PointAt(at) + promenade.RightAt(at) * seaward * WidthAt(at) + Vector3.UnitY * (-0.3f - 2.3f * seaward * seaward);

        site.Draw(promenade.PointAt(promenade.Length / 2), sketch =>
            sketch.Ground.Use(Sand).Grid(4, 30, (seaward, along) => OnSand(along * promenade.Length, seaward * 1.1f)));
        // Stops 50 m short of the end, where the beach tapers off.
        foreach (float at in Forms.Spread(promenade.Length - 50, 9))
        {
            var dice = Dice.At(promenade.PointAt(at));
            if (dice.Rolls(0.3f))
                site.At(OnSand(at, dice.Range(0.1f, 0.3f))).Palm();
            else
                site.At(OnSand(at, dice.Range(0.2f, 0.6f))).Parasol();
        }
    }

    public static void Lighthouse(Spot spot) => spot.Draw(sketch =>
    {
        var mesh = sketch.Tall.Use(Concrete, Color.Hex(0x7C756C)).Lathe([new(20, -1), new(13, 3.5f), new(0, 5)], 7);
        // Five bands of 5 m from 4 to 29, the first sunk into the rock, whose peak is at 5. Each
        // starts at the radius where the last ended, since both shrink by 0.3 a band.
        for (int band = 0; band < 5; band++)
            mesh.Colored(band % 2 == 0 ? Tints.White : Tints.Red)
                .Post(Vector3.UnitY * (4 + band * 5), 5, 4 - band * 0.3f, 3.7f - band * 0.3f, sides: 10);

        mesh.Colored(Tints.Iron).Cylinder(Vector3.UnitY * 29, Vector3.UnitY * 30, 3.6f, 10).Colored(Tints.Red)
            .Post(Vector3.UnitY * 33, 3, 2.8f, 0, sides: 10);
        mesh.Use(NightGlow, Tints.LampLight).Post(Vector3.UnitY * 30, 3, 2.1f, sides: 10);
    });

    private static void Hull(MeshBuilder mesh, float beam, float length, float height)
    {
        // Fractions of beam and length, from the stern at -0.5 to the bow at 0.55, so an 11 m hull
        // measures 11.55 overall.
        Vector2[] deck =
            [new(-0.4f, -0.5f), new(0.4f, -0.5f), new(0.5f, -0.3f), new(0.5f, 0.25f), new(0, 0.55f), new(-0.5f, 0.25f), new(-0.5f, -0.3f)];
        // The root shortens the lower ring less than it narrows it: a scale of 0.8 keeps 0.89 of
        // the length.
        Vector3[] RingAt(float y, float scale) => [.. deck.Select(at => new Vector3(at.X * beam * scale, y, at.Y * length * MathF.Sqrt(scale)))];

        mesh.Loft([RingAt(-0.3f, 0.8f), RingAt(height, 1)], closed: true).Colored(Color.Hex(0xB8A48A)).Polygon([.. RingAt(height, 1).Reverse()]);
    }

    public static void Boat(Spot spot, bool hasSail) => spot.Draw(sketch =>
    {
        var mesh = sketch.Large.Use(Plain, spot.Dice().Tint(0xF4F2EC, 0xF4F2EC, 0x24507E, 0xB82E28));
        Hull(mesh, 3.4f, 11, 1.4f);
        mesh.Colored(Tints.White).Block(0, 1.4f, -0.6f, 2.2f, 1, 4).Post(new Vector3(0, 1, 1), 13, 0.1f, sides: 3);
        // The third corner is 1 m to the side, so the sail looks filled by wind.
        if (hasSail)
            mesh.Extrude([new(0, 3, 0.9f), new(0, 13.6f, 0.9f), new(1, 3, -4.6f)], Vector3.UnitX * 0.05f);
    });

    public static void Ship(Spot spot)
    {
        const float Deck = 9;
        spot.Draw(sketch =>
        {
            var mesh = sketch.Tall.Use(Concrete, Color.Hex(0x4A86BE));
            Hull(mesh, 26, 170, Deck);
            // Covers only z from -50.5 to 42.5, where the hull keeps its full beam of 26; the
            // extra 0.2 lets it stand out from the sides.
            mesh.Colored(Tints.White).Box(new Vector3(0, Deck - 0.4f, -4), new Vector3(26.2f, 1, 93), BoxFaces.Sides);
            mesh.Colored(Tints.Red).Block(0, Deck, -78, 6, 24, 6);
            using (mesh.Push(new Vector3(0, 0, -66)))
            {
                var plan = Footprint.Rectangle(20, 13);
                float top = mesh.Storeys(Facades.Ribbon, plan, Deck, 5, Color.White, spot.Dice());
                mesh.Cornice(plan, top, 0.8f, 2, Tints.White);
            }
        });

        foreach (float z in Forms.Across(104, 13))
        {
            foreach (float x in Forms.Across(20, 3.3f))
                spot.Moved(x, z - 2, up: Deck).Containers(spot.Moved(x, z).Dice().Between(1, 3));
        }
    }
}
