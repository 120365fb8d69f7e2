/*
 * Turns junctions and typed coordinates into the roads that CityPlan.Network is built from.
 * PositionOf holds the place of each junction, and the district methods list which junctions are
 * joined, in arrays that Network's initialiser merges. Straight pairs up neighbouring stops and
 * hands each pair to Curved, which takes both ends from PositionOf, so that roads meeting at a
 * junction share the same end point. CircusQuarter alone draws its own arc. To move a junction,
 * change PositionOf and then check the corners typed for the curved roads that end there.
 */
using static ZDRGame.Content.City.Junction;
using static ZDRGame.Content.City.RoadKind;

namespace ZDRGame.Content.City;

public static partial class CityPlan
{
    /// <summary>
    /// Metres, as handed to Polyline.Rounded. Flyovers take twice this, 8.
    /// </summary>
    private const float CurveStep = 4;
    /// <summary>
    /// Places the four Circus junctions. The arcs between them take their radius from those
    /// junctions, so both change together.
    /// </summary>
    private const float CircusRadius = 46;

    /// <summary>The middle of the round street in the old town.</summary>
    public static Vector3 CircusCentre => At(-290, 30);

    /// <summary>
    /// The first arm computes its place from the enumeration's order: value 6 is column 2 of row 1,
    /// so x = -130 + 240 = 110 and z = 270 - 120 = 150. Reordering those sixteen therefore moves
    /// them on the map, and a new junction must come after Foundry with an arm of its own, or a
    /// road that names it throws while Network is being built.
    /// </summary>
    public static Vector3 PositionOf(Junction junction) => junction switch
    {
        // The enumeration lists downtown's four rows of four first.
        <= Foundry => At(-130 + 120 * ((int)junction % 4), 270 - 120 * ((int)junction / 4)),
        Hilltop => At(-290, 430),
        College => At(-130, 430),
        Stadium => At(110, 430),
        NorthGate => At(230, 430),
        ParkNorth => At(350, 430),
        ParkEast => At(530, 230),
        EastEnd => At(470, 30),
        ParkSouth => At(350, 30),
        Lookout => At(400, 220, height: 9),
        Orchard => At(-450, 280),
        Maple => At(-280, 295),
        Chapel => At(-450, 160),
        Willow => At(-300, 175),
        WestEnd => At(-450, 30),
        CircusWest => CircusCentre - At(CircusRadius, 0),
        CircusNorth => CircusCentre + At(0, CircusRadius),
        CircusEast => CircusCentre + At(CircusRadius, 0),
        CircusSouth => CircusCentre - At(0, CircusRadius),
        Mill => At(-450, -90),
        Bakery => At(-290, -90),
        Marina => At(-450, -210),
        Tavern => At(-290, -210),
        FishMarket => At(-130, -210),
        Harbour => At(-10, -210),
        Customs => At(110, -210),
        Pier => At(-290, -340),
        BridgeWest => At(-130, -340),
        Quarry => At(470, -90),
        Depot => At(230, -210),
        Works => At(350, -210),
        Gasworks => At(470, -210),
        BridgeEast => At(230, -340),
        Cranes => At(350, -340),
        Terminal => At(470, -340),
        SkywayWest => At(-450, -150),
        SkywayEast => At(470, -30),
        _ => throw new ArgumentOutOfRangeException(nameof(junction)),
    };

    /// <summary>
    /// The stops of one street share an x or a z, which is what makes it straight. Each
    /// neighbouring pair becomes a road of its own: West Avenue's seven stops give six roads.
    /// </summary>
    private static Road[] Downtown() =>
    [
        .. Straight("West Avenue", Avenue, College, Library, Theatre, Market, Arcade, FishMarket, BridgeWest),
        .. Straight("Grand Avenue", Avenue, Museum, Bank, Central, Station, Harbour),
        .. Straight("Tower Avenue", Avenue, Stadium, Opera, Exchange, CityHall, Courthouse, Customs),
        .. Straight("Park Avenue", Avenue, NorthGate, ParkCorner, ParkGate, Hotel, Foundry, Depot, BridgeEast),
        .. Straight("Museum Street", Avenue, Library, Museum, Opera, ParkCorner),
        .. Straight("Bank Street", Street, Theatre, Bank, Exchange, ParkGate),
        .. Straight("Broadway", Avenue, Market, Central, CityHall, Hotel, ParkSouth, EastEnd),
        .. Straight("Station Road", Avenue, Arcade, Station, Courthouse, Foundry, Quarry),
    ];

    /// <summary>
    /// The first and last corners of a bend lie in line with the straights that it joins. From
    /// Orchard at (-450, 280) the road runs on north to (-450, 320), and it comes into Hilltop from
    /// due west, so neither junction has a kink.
    /// </summary>
    private static Road[] RingRoad() =>
    [
        .. Straight("Ring Road", Avenue, Marina, SkywayWest, Mill, WestEnd, Chapel, Orchard),
        Curved("Ring Road", Avenue, Orchard, Hilltop, At(-450, 320), At(-450, 430), At(-330, 430)),
        .. Straight("Ring Road", Avenue, Hilltop, College, Stadium, NorthGate, ParkNorth),
        Curved("Ring Road", Avenue, ParkNorth, ParkEast, At(395, 430), At(530, 430), At(530, 275)),
        Curved("Ring Road", Avenue, ParkEast, EastEnd, At(530, 160), At(470, 100)),
        .. Straight("Ring Road", Avenue, EastEnd, SkywayEast, Quarry, Gasworks, Terminal),
        Curved("Promenade", Avenue, Marina, Pier, At(-450, -250), At(-450, -340), At(-330, -340)),
        .. Straight("Promenade", Avenue, Pier, BridgeWest),
    ];

    /// <summary>
    /// High Street stops at CircusWest and resumes at CircusEast, so its traffic goes round the
    /// circus. The four quarters must be listed clockwise, as CircusQuarter turns only that way.
    /// </summary>
    private static Road[] WestSide() =>
    [
        Curved("Maple Drive", Street, Library, Maple, At(-185, 270), At(-230, 295)),
        Curved("Maple Drive", Street, Maple, Orchard, At(-325, 295), At(-365, 262), At(-405, 280)),
        Curved("Willow Way", Street, Theatre, Willow, At(-180, 150), At(-215, 190), At(-255, 175)),
        Curved("Willow Way", Street, Willow, Chapel, At(-350, 175), At(-395, 160)),
        Curved("Hill Road", Street, Hilltop, Maple, At(-290, 385), At(-262, 360), At(-280, 335)),
        Curved("Hill Road", Street, Maple, Willow, At(-280, 250), At(-300, 220)),
        Curved("Hill Road", Street, Willow, CircusNorth, At(-300, 135), At(-290, 115)),
        .. Straight("High Street", Street, WestEnd, CircusWest),
        .. Straight("High Street", Street, CircusEast, Market),
        CircusQuarter(CircusNorth, CircusEast),
        CircusQuarter(CircusEast, CircusSouth),
        CircusQuarter(CircusSouth, CircusWest),
        CircusQuarter(CircusWest, CircusNorth),
        .. Straight("Pier Street", Street, CircusSouth, Bakery, Tavern, Pier),
        .. Straight("Mill Street", Street, Mill, Bakery, Arcade),
        .. Straight("Marina Street", Street, Marina, Tavern, FishMarket),
    ];

    /// <summary>
    /// The third number of a corner is its height. Corners next to Lookout have its 9 metres, so
    /// that the three roads meet level there.
    /// </summary>
    private static Road[] Park() =>
    [
        Curved("Park Drive", Street, ParkGate, Lookout, At(275, 150), At(305, 185, 3), At(325, 220, 7), At(355, 220, 9)),
        Curved("Lake Drive", Street, ParkSouth, Lookout, At(350, 75), At(415, 100, 3), At(430, 145, 6), At(400, 175, 9)),
        Curved("Ridge Drive", Street, Lookout, ParkNorth, At(400, 265, 9), At(440, 310, 11), At(405, 355, 5), At(350, 350, 2), At(350, 388)),
    ];

    /// <summary>
    /// The quay's southern straight, at z = -460 between x = 300 and 400, is where Landmarks stands
    /// its cranes. Move one and the other must follow.
    /// </summary>
    private static Road[] Docks() =>
    [
        .. Straight("Harbour Road", Avenue, FishMarket, Harbour, Customs, Depot, Works, Gasworks),
        .. Straight("Dock Street", Street, Works, Cranes),
        .. Straight("Terminal Road", Avenue, BridgeEast, Cranes, Terminal),
        Curved("Quay", Avenue, BridgeEast, Terminal, At(230, -390), At(230, -460), At(300, -460), At(400, -460), At(470, -460), At(470, -390)),
    ];

    /// <summary>
    /// Both begin and end on the ground with a level stretch, then climb. The roads that they cross
    /// have no junction there, so the heights in between are what keeps the two apart.
    /// </summary>
    private static Road[] Flyovers() =>
    [
        Curved("Harbour Bridge", Flyover, BridgeWest, BridgeEast, At(-88, -340), At(-20, -340, 8), At(50, -340, 13), At(120, -340, 8),
            At(188, -340)),
        Curved("Skyway", Flyover, SkywayWest, SkywayEast, At(-408, -150), At(-310, -150, 9), At(-200, -150, 9), At(-60, -150, 11),
            At(120, -150, 11), At(270, -150, 10), At(335, -85, 9), At(375, -30, 4), At(428, -30)),
    ];

    /// <summary>
    /// Takes the height last, unlike Vector3, so that points on level ground need only x and z.
    /// </summary>
    private static Vector3 At(float x, float z, float height = 0) => new(x, height, z);

    /// <summary>
    /// Pairs the list with itself moved on by one: stops A, B, C give A to B and B to C. A single
    /// stop gives no road.
    /// </summary>
    private static IEnumerable<Road> Straight(string name, RoadKind kind, params Junction[] stops) =>
        stops.Zip(stops.Skip(1), (from, to) => Curved(name, kind, from, to));

    /// <summary>
    /// Corners go in order from the first junction to the second. With none, the line has just its
    /// two ends.
    /// </summary>
    private static Road Curved(string name, RoadKind kind, Junction from, Junction to, params Vector3[] corners) =>
        new(name, kind, from, to, Polyline.Rounded([PositionOf(from), .. corners, PositionOf(to)], kind == Flyover ? 2 * CurveStep : CurveStep));

    /// <summary>
    /// Turns the spoke of the first junction clockwise by 90 degrees: north's (0, 46) ends as
    /// east's (46, 0). The second junction's position isn't used, so it must be the next one
    /// clockwise, or the arc ends somewhere else.
    /// </summary>
    private static Road CircusQuarter(Junction from, Junction to)
    {
        // Each leg turns 5.625 degrees, which at 46 metres is a chord of about 4.5, close to
        // CurveStep.
        const int Legs = 16;
        var spoke = PositionOf(from) - CircusCentre;
        // One point more than there are legs, to include both ends. The float keeps the division
        // from dropping fractions of a degree.
        var arc = Enumerable.Range(0, Legs + 1).Select(i => CircusCentre + Rotations.Euler(0, 90f * i / Legs, 0).Rotate(spoke));
        return new Road("Clock Circus", Street, from, to, new Polyline(arc));
    }
}
