/*
 * Lays the ground of the city's open places and sets out what stands on them. Build turns each
 * place into a spot at its centre and passes both to a builder, which works in the spot's own
 * axes: x across the width, z along the length. Car parks and yards start with Surface, which lays
 * asphalt once for wheels and once to be seen, while the plaza and the showroom's forecourt draw
 * paving instead. GatedYard goes through Yard like the other yards and then through FenceIn for
 * its fence, sign and containers.
 */
using ZDRGame.Content.Scenery;
using ZDRGame.Content.Scenery.Buildings;
using static ZDRGame.Content.City.CityPlaces;
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.City.Districts;

/// <summary>Surfaces and furnishes the open places: the plaza, the car parks, the yards and their ramps.</summary>
internal static class OpenPlaces
{
    private const float BayWidth = 3;
    private const float BayLength = 5.6f;

    public static void Build(Site site)
    {
        Plaza(site.On(CentralPlaza), CentralPlaza);
        foreach (var lot in CarParks)
            CarPark(site.On(lot), lot);

        foreach (var lot in new[] { HarbourLot, TerminalAisle, GatedYard })
            Yard(site.On(lot), lot);

        FenceIn(site.On(GatedYard), GatedYard, gate: YardGate.Width);
        Forecourt(site.On(CityPlaces.Showroom), CityPlaces.Showroom);
        foreach (var ramp in Ramps)
            site.On(ramp).Ramp(ramp.Width, ramp.Length, height: ramp.Length * 0.17f);
    }

    public static Spot On(this Site site, Place place) => site.At(place.Centre, place.Heading);

    /// <summary>Asphalt over a place, and on past each edge that has a pavement near it.</summary>
    public static Spot Surface(this Spot spot, Place place)
    {
        // Distance from the middle of the place to the end of its asphalt on one side; one
        // argument is 1 or -1, the other 0. An apron, the ground between that edge and the
        // pavement, is covered with 0.5 m to spare if it is under 9 m; otherwise the asphalt stops
        // 1.5 m out. A width of 60 gives 34.5 for an apron of 4, but 31.5 for one of 12.
        float Reach(float right, float ahead)
        {
            const float LongestApron = 9;
            var edge = place.Point(right * place.Width / 2, ahead * place.Length / 2);
            float apron = CityGround.Blocks.Max(block => block.Depth(edge)) - CityPlan.PavementWidth;
            return (right != 0 ? place.Width : place.Length) / 2 + (apron < LongestApron ? apron + 0.5f : 1.5f);
        }

        var (left, right, back, front) = (Reach(-1, 0), Reach(1, 0), Reach(0, -1), Reach(0, 1));
        // The four reaches can differ, so the patch may lie off centre: 20 to the left and 24 to
        // the right give a width of 44 around x = 2.
        void Cover(MeshBuilder mesh) => mesh.Patch((right - left) / 2, (front - back) / 2, left + right, back + front);

        // A hair above the ground, so that wheels find asphalt there and not the lawn beneath.
        using (spot.Site.Paved.Push(spot.Position + Vector3.UnitY * 0.003f, spot.Yaw))
            Cover(spot.Site.Paved);

        return spot.Draw(sketch => Cover(sketch.Ground.Use(AsphaltPatch)));
    }

    private static void Plaza(Spot spot, Place plaza)
    {
        spot.RoundSolid(8, 1).Lamp(5, range: 26, Color.Hex(0xBFE4FF)).Draw(sketch =>
        {
            sketch.Ground.Use(PavingPatch, Tints.Stone).Patch(0, 0, plaza.Width, plaza.Length);
            foreach (float radius in new[] { 12, 20, 28 })
                sketch.Markings.Use(Paint, Color.Hex(0xB07A5E)).Lathe([new(radius + 1.2f, 0), new(radius, 0)], 40);

            var mesh = sketch.Large.Use(Concrete, Tints.White)
                .Lathe(Forms.Creased(new(8, 0), new(8, 0.8f), new(7.2f, 0.8f), new(7.2f, 0.4f)), 20);
            mesh.Lathe([new(1.6f, 0), new(1, 2), new(3.8f, 3), new(3.8f, 3.2f), new(0.9f, 3.1f), new(0.6f, 5), new(2, 5.7f),
                new(0.5f, 5.8f), new(0.35f, 11)], 12);
            // The water's radius of 7.3 runs into the basin's inner wall at 7.2, which leaves no
            // gap around it.
            mesh.Use(Water).Disc(Vector3.UnitY * 0.55f, 7.3f, 20).Use(NightGlow, Tints.Yellow).Sphere(Vector3.UnitY * 11.8f, 1.1f, 10);
        });

        for (int side = 0; side < 4; side++)
        {
            foreach (float x in new[] { -24, -12, 12, 24 })
            {
                // The turn about the plaza's centre has to come before the move outwards, so that
                // one layout serves all four sides.
                var bed = spot.Moved(0, 0, turn: side * 90).Moved(x, -39);
                bed.Draw(sketch => sketch.Ground.Use(GrassPatch).Patch(0, 0, 8, 8)).Tree(1.1f, Math.Abs(x) < 20 ? Color.Hex(0xF2A6C0) : null);
                bed.Moved(2.4f, 2.4f).Bush();
                bed.Moved(0, 4.8f).Bench();
            }

            spot.Moved(0, 0, turn: side * 90).Moved(0, 33).Lantern();
        }
    }

    private static void CarPark(Spot spot, Place lot)
    {
        spot.Surface(lot);
        foreach (int side in new[] { -1, 1 })
        {
            // Half a bay in from the edge, so that the outer ends of the bays lie on it. After the
            // quarter turn the row's x runs along the lot, and the 24 m taken off leave 12 m free
            // at either end.
            var row = spot.Moved(side * (lot.Width - BayLength) / 2, 0, turn: side * 90);
            Bays(row, lot.Length - 24, occupied: 0.3f);
            // Above a width of 60 the inner rows, which reach 17.8 m from the middle, leave an
            // aisle of at least 6.6 m before the outer ones.
            if (lot.Width > 60)
                Bays(spot.Moved(side * 15, 0, turn: side * 90), lot.Length - 36, occupied: 0);

            spot.Moved(side * lot.Width / 2, lot.Length * 0.25f).Floodlight();
            spot.Moved(side * lot.Width / 2, -lot.Length * 0.25f).Floodlight();
        }

        spot.Moved(lot.Width / 2, 1 - lot.Length / 2).Signpost("CAR PARK", Tints.Blue, width: 6);
    }

    private static void Bays(Spot row, float length, float occupied)
    {
        var dice = row.Dice();
        // Rounded down to whole bays: a length of 40 holds 13, or 39 m.
        foreach (float x in Forms.Across((int)(length / BayWidth) * BayWidth, BayWidth))
        {
            var bay = row.Moved(x, 0).Draw(sketch => sketch.Markings.Use(Paint, Tints.White)
                .Patch(-BayWidth / 2, 0, 0.14f, BayLength).Patch(BayWidth / 2, 0, 0.14f, BayLength).Patch(0, BayLength / 2, BayWidth, 0.14f));
            // Nose in or backed in, and up to 3 degrees askew.
            if (dice.Rolls(occupied))
                bay.Moved(0, 0, turn: dice.Pick(0, 180) + dice.Range(-3, 3)).ParkedCar();
        }
    }

    private static void Yard(Spot spot, Place lot)
    {
        spot.Surface(lot)
            .Draw(sketch => sketch.Markings.Use(Paint, Tints.Yellow).Mirror(side => side.Patch(lot.Width / 2 - 1, 0, 0.25f, lot.Length)));
        // The lights alternate between the long edges: an even index gives -0.5 and an odd one 0.5
        // of the width less a metre, so they stand half a metre inside.
        foreach (var (index, z) in Forms.Across(lot.Length, 40).Index())
            spot.Moved((index % 2 - 0.5f) * (lot.Width - 1), z).Floodlight();
    }

    private static void FenceIn(Spot spot, Place yard, float gate)
    {
        spot.Moved(0, -yard.Length / 2).Fence(yard.Width);
        // The plot is 15 m deep, so with its centre 8.5 m behind the fence its near side stays 1 m
        // clear.
        new Plot(spot.Moved(0, -yard.Length / 2 - 8.5f), yard.Width - 14, 15).Warehouse();
        spot.Moved(gate / 2 + 5, yard.Length / 2 + 1).Signpost("FREIGHT YARD", Tints.Blue, width: 6);
        foreach (int side in new[] { -1, 1 })
        {
            spot.Moved(side * yard.Width / 2, 0, turn: 90).Fence(yard.Length);
            // Two pieces leave the gate open between them. With a width of 60 and a gate of 12,
            // each is 24 m long and centred 18 m out, covering 6 to 30.
            spot.Moved(side * (yard.Width + gate) / 4, yard.Length / 2).Fence((yard.Width - gate) / 2);
            spot.Moved(side * (yard.Width / 2 - 4), 10 - yard.Length / 2).Containers(2);
            spot.Moved(side * (yard.Width / 2 - 7), 10 - yard.Length / 2).Containers(1);
            spot.Moved(side * (yard.Width / 2 - 10), yard.Length / 2 - 3, turn: 90).Containers(side + 2);
        }
    }

    private static void Forecourt(Spot spot, Place lot)
    {
        spot.Draw(sketch => sketch.Ground.Use(PavingPatch, Color.Hex(0x8C929C)).Patch(0, 0, lot.Width + 4, lot.Length + 2));
        // The building is 6 m deep, which puts its front half a metre behind the lot; the paving
        // runs 1 m past the edge and so passes beneath it.
        var back = spot.Moved(0, -lot.Length / 2 - 3.5f);
        back.Solid(lot.Width, 7, 6).Draw(sketch =>
        {
            var plan = Footprint.Rectangle(lot.Width, 6);
            float top = sketch.Large.Storeys(Facades.Curtain, plan, 0, 1, Color.Hex(0xA8D8F8), back.Dice());
            top = sketch.Large.Cornice(plan, top, 1.2f, 1, Tints.White);
            sketch.Large.Sign("CITY MOTORS", Tints.Red, new Vector3(0, top + 2.5f, 3), 20);
        });

        foreach (float x in Forms.Across(lot.Width, 22))
            spot.Moved(x, 0).Lamp(7, range: 22, Tints.White);
    }
}
