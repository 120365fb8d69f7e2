/*
 * Walks the kerb of each road arm that is not a flyover and sets furniture down at regular places.
 * Furnish finds the spots and hands each one, with its running index, to Put, where the index
 * decides between lamp, tree and clutter and the district decides which kind. Plant and Clutter
 * then roll the spot's dice for variety. Signals stand outside this rhythm, at the far end of an
 * avenue's arm.
 */
using ZDRGame.Content.Scenery;
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.City.Streets;

/// <summary>Lines each road with the lamps, trees, signals and benches of its district.</summary>
internal static class Kerbside
{
    private const float Spacing = 11;

    /// <summary>Every so many places along a kerb there is a lamp.</summary>
    private const int LampEvery = 4;

    public static void Furnish(Site site, RoadNetwork network)
    {
        Place[] underFlyovers = [.. Flyovers.Corridors];
        foreach (var arm in network.Arms.Where(arm => arm.Road.Kind != RoadKind.Flyover))
        {
            var kerb = arm.Open.Offset(arm.Road.HalfWidth);
            Spot OnPavement(float at) =>
                site.At(kerb.PointAt(at) + Vector3.UnitY * CityPlan.KerbHeight, kerb.HeadingAt(at) - 90).Moved(0, -1.3f);

            // Places are numbered before those under a flyover are dropped, so a gap does not
            // shift the pattern beyond it.
            foreach (var (index, at) in Forms.Spread(kerb.Length, Spacing).Index())
            {
                var spot = OnPavement(at);
                if (!underFlyovers.Any(corridor => corridor.Contains(spot.Position)))
                    Put(spot, index, arm.Road);
            }

            if (arm.Road.Kind == RoadKind.Avenue && network.ArmsAt(arm.To).Count == 4)
                Signal(OnPavement(kerb.Length), arm);
        }
    }

    private static void Put(Spot spot, int index, Road road)
    {
        var district = CityPlan.DistrictAt(spot.Position);
        // The central plaza is exempt, so the kerb beside it keeps its trees and benches.
        bool isWayIn = CityPlaces.Lots.Any(lot => lot != CityPlaces.CentralPlaza && lot.Contains(spot.Position, margin: 9));
        // Indices 1, 5 and 9 are lamps, even ones trees, and 3, 7 and 11 clutter. A lamp's place
        // near the yard gate goes on to the tests below instead.
        if (index % LampEvery == 1 && !CityPlaces.YardGate.Contains(spot.Position, margin: 9))
        {
            if (road.Kind == RoadKind.Street && district != District.Works)
                spot.Lantern();
            else
                spot.StreetLamp();

            if (road.Kind == RoadKind.Avenue && BannerOf(district) is { } color)
                spot.Banners(color);
        }
        else if (!isWayIn && district is not (District.Works or District.Docks))
        {
            if (index % 2 == 0)
                Plant(spot.Moved(0, -0.4f), district);
            else if (district != District.Houses)
                Clutter(spot, road);
        }
    }

    private static Color? BannerOf(District district) => district switch
    {
        District.Downtown => Color.Hex(0xE2403A),
        District.Seafront => Color.Hex(0x22B0C4),
        District.Park => Color.Hex(0x58B040),
        _ => null,
    };

    private static void Plant(Spot spot, District district)
    {
        // The roll is for leaving the place bare, so a higher number means fewer trees.
        if (spot.Dice().Rolls(district == District.OldTown ? 0.65f : district == District.Park ? 0.6f : 0.15f))
            return;

        if (district == District.Seafront)
            spot.Palm();
        else
            spot.Tree(district is District.Houses or District.Park ? 1 : 0.8f);

        if (district != District.Park)
            spot.Draw(sketch => sketch.Markings.Use(Paint, Color.Hex(0x6A5A44)).Patch(0, 0, 2, 1.8f));
    }

    private static void Clutter(Spot spot, Road road)
    {
        // A case whose condition fails drops to the default: a 0 on a plain street gives a bench
        // and a bin, not a shelter.
        switch (spot.Dice().Between(0, 5))
        {
            case 0 when road.Kind == RoadKind.Avenue:
                spot.Moved(0, -0.8f).BusShelter();
                break;
            case 1:
                spot.Hydrant();
                break;
            case 2 when CityPlan.DistrictAt(spot.Position) is District.OldTown or District.Seafront:
                spot.Moved(-1.7f, -1).Parasol();
                spot.Moved(1.7f, -1).Parasol();
                break;
            default:
                spot.Moved(0, -0.6f).Bench();
                spot.Moved(1.7f, -0.4f).Bin();
                break;
        }
    }

    // The arm also carries the name of the road that crosses.
    private static void Signal(Spot spot, Arm arriving)
    {
        // Arms that arrive along the Z axis show green and those along X red, so facing arms agree
        // and crossing ones differ. A heading of (0, 0, -1) gives 1, above 0.7; (1, 0, 0) gives 0.
        spot.TrafficLight(reach: 7.5f, showsGreen: Math.Abs(arriving.Open.DirectionAt(arriving.Open.Length).Z) > 0.7f);
        spot.Moved(-0.25f, 3.2f, turn: -90).Draw(sketch =>
            sketch.Details.Sign(arriving.Opposite.Anticlockwise.Road.Name.ToUpperInvariant(), Tints.Green, Vector3.UnitY * 5.85f,
                width: 3.6f, bothSides: true));
    }
}
