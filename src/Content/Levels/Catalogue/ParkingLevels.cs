/*
 * Describes twenty parking exercises as chains of calls on Course: the route to drive, the bay or
 * bays to stop in, and the things that stand in the way. Each course names one of six venues, how
 * busy it is and, where it matters, the vehicle. List runs Courses() once, when the class is first
 * used, turns each course into a plan with ToPlan and keeps only the plans. A leg starts where the
 * one before it ended, so the order of Drive, Reverse, Couple and Park calls is the order in which
 * the player does them.
 */
using ZDRGame.Content.Levels.Parking;
using ZDRGame.Content.Levels.Parking.Venues;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Scenes;
using static ZDRGame.Content.Levels.Parking.Venues.MarketSquare;

namespace ZDRGame.Content.Levels.Catalogue;

/// <summary>Marked bays to put the car into. Points are (x, z) in metres; each venue's summary gives the lie of its land.</summary>
public static class ParkingLevels
{
    /// <summary>
    /// These fields must stay above List, whose initializer runs Courses() and hands them to the
    /// courses; below it they would still be null at that moment. One object serves several
    /// courses, four each for the supermarket and the square and three for the seafront, so
    /// whatever a venue stores is shared between them. Bays along the kerb of the square pass
    /// KerbsideWidth and KerbsideLength to Park, while "Back alley", which reverses up to a garage
    /// on the same square, leaves the bay at its usual size.
    /// </summary>
    private static readonly Venue supermarket = new Supermarket(), seafront = new Seafront(), square = new MarketSquare();
    /// <summary>
    /// Each of these serves three courses. A course that ends with a trailer behind the truck
    /// closes with ParkRig instead of Park. That holds for those that start as Vehicle.Rig and also
    /// for "Hitch and haul", which starts as a bare truck and gains its trailer at Couple().
    /// Container rows on the docks are whole multiples of 12.2 m long, or up to half a metre more:
    /// from -61 to -12.2 is 48.8, four times 12.2. Shorter spans would not fit that pattern.
    /// </summary>
    private static readonly Venue rooftop = new Rooftop(), depot = new Depot(), docks = new Docks();

    /// <summary>
    /// The scene and the game state are both the parking ones, unlike the career, stunt and
    /// impossible lists, which share GameStates.Career. The order of Courses() becomes the order of
    /// the levels, and Type must agree with the list's place in LevelLists.All, since LevelLists.Of
    /// picks by the number of the type. FirstReward and RewardStep belong to the whole list; a
    /// course has no reward of its own.
    /// </summary>
    public static LevelList List { get; } =
        new("Parking", SceneEnum.Parking, GameStates.Parking, [.. Courses().Select(course => course.ToPlan())])
        { Type = LevelType.Parking, FirstReward = 700, RewardStep = 110 };

    /// <summary>
    /// To back into a bay, a route first passes it: "Back it in" drives to x = 3.5 and reverses 6.7
    /// m to the bay's line at -3.2. Kerb bays end with a shuffle: "Shoehorn" backs to z = -5.6,
    /// then pulls 0.9 m forward to -6.5, between cars at -12.5 and -0.7. Obstacles are placed
    /// around the route, so move both together: in "Goods in" the barriers at z = 60 and 66 leave 3
    /// m on either side of the line at 63. "Valet" reverses to x = -35, on the level top of its
    /// ramp, which runs from -31 to -38.5.
    /// </summary>
    private static Course[] Courses() =>
    [
        new Course("Nose in", supermarket, busy: 0.4f, Vehicle.Truck).Say("Follow the amber arrows, and roll into the green bay")
            .Drive((-22, -22), (38.5f, -22), (38.5f, -2), (6.4f, -2), (6.4f, 11)).Park(slack: 0.9f)
            .Cones((42.5f, 3), (34.5f, 3)).Cones((-2, -5.5f), (-2, 1.5f)),

        new Course("Seaside slalom", seafront, busy: 0.45f).Say("Weave through the cones, then park facing the sea")
            .Drive((-45, -12), (-36, -12), (-27, -15), (-13, -9), (1, -15), (15, -9), (26, -13), (42, -13), (42, 4), (-16, 4), (-16, 17))
            .Park(slack: 0.75f)
            .Cones((-27, -11.5f), (-27, -5)).Cones((-13, -12.5f), (-13, -19)).Cones((1, -11.5f), (1, -5)).Cones((15, -12.5f), (15, -19))
            .ConeLane(6, from: 82, to: 165).Planters((-49, -3.5f), (34, -3.5f)),

        new Course("Market day", square, busy: 0.5f).Say("Pick your way between the stalls, and pull in at the kerb")
            .Drive((22, -26), (-14, -26), (-14, -14), (-22, -6), (-22, 6), (-14, 14), (-14, 26.5f), (38, 26.5f), (38, 12),
                (41, 2), (41, -6.5f))
            .Park(slack: 0.7f, KerbsideWidth, KerbsideLength)
            .Stalls((-8, -17, 270), (-8, -12, 270), (-20, -19, 90), (-8, 12, 270), (-8, 17, 270), (-20, 19, 90))
            .Planters((-10, -3), (2, -3)).Barriers((-20, -23), (-20, -31.5f)).Barriers((31, -12), (39.5f, -12)).Crates((-11, -9), (-7, -8)),

        new Course("Back it in", supermarket, busy: 0.45f).Say("Stop in the blue box, then hold the brake to reverse along the tracks")
            .Drive((38.5f, -24), (38.5f, 19), (-38.5f, 19), (-38.5f, -2.8f), (3.5f, -2.8f)).Reverse((-3.2f, -2.8f), (-3.2f, 5))
            .Park(slack: 0.7f)
            .Barriers((33, -5.5f), (33, 1.5f)).Cones((10, -5.5f), (10, 1.5f)).Cones((-43, -8), (-34, -8)).Trolleys((-16, 15.5f), (-21, 15)),

        new Course("Up on the roof", rooftop, busy: 0.55f).Say("Take the ramp to level 7, and park between the cars")
            .Drive((-32, -20), (-8.5f, -20), (-8.5f, 0), (25, 0), (25, -20), (33, -20), (33, 22), (-19.2f, 22), (-19.2f, 30.8f)).Park()
            .Barriers((-2, -16.5f), (-2, -23.5f)).Cones((-27, 17), (-27, 27)),

        new Course("Big rig", depot, busy: 0.6f, Vehicle.Rig).Say("Swing wide: the trailer cuts every corner")
            .Drive((-30, -30), (42, -30), (42, 4), (-10, 4), (-26, 18), (-43, 18), (-43, -24)).ParkRig(slack: 1)
            .Cones((30, -1), (-12, -1)).Cones((30, 9), (-6, 9)).Barriers((-23, -8), (-38, -8)).Drums((-23, 3), (-31, 8))
            .ParkedTrailers((-38, -20, 180), (-48, -20, 180)).Barriers((-46, -31), (-40, -31)),

        new Course("Parallel lines", square, busy: 0.75f).Say("Pull up past the gap, then reverse in along the kerb")
            .Drive((-38, 18), (-38, -30), (38, -30), (38, 30), (-7.4f, 30))
            .Reverse((-3.7f, 30), (0.7f, 33), (0.9f, 33)).Drive((0, 33)).Park(slack: 0.6f, KerbsideWidth, KerbsideLength)
            .Planters((-31, -22.5f), (2, -22.5f)).Cones((-17, 23.5f), (-17, 31)).Barriers((-31, 23), (-39.5f, 23)),

        new Course("Container maze", docks, busy: 0.6f).Say("Find the way through, and back into the slot")
            .Drive((-54, -44), (-8, -44), (-8, -33), (-46, -33), (-46, -20), (4, -20), (4, -8), (-24, -8), (-24, 4), (3, 4))
            .Reverse((-4, 4), (-4, 12.5f)).Park()
            .Containers((-61, -38.5f), (-12.2f, -38.5f)).Containers((-2, -51), (-2, -26.6f)).Containers((-40, -26.6f), (9, -26.6f))
            .Containers((-52, -37), (-52, -12.6f)).Containers((-50.6f, -14), (-1.8f, -14)).Containers((10, -25), (10, 11.6f))
            .Containers((-18.5f, -2), (6, -2)).Containers((-30, -12.5f), (-30, 12))
            .Containers((-19.5f, 12), (-6.8f, 12)).Drums((-1.4f, 9.5f), (-1.4f, 16)).Crates((-28, -47.5f), (-23, -47)),

        new Course("Driving test", seafront, busy: 0.35f).Say("Three bays in turn: forwards, backwards, and after a three-point turn")
            .Drive((-44, -10), (-20, -10), (-20, 6)).ConeLane(5.4f, from: 5, to: 19).Park()
            .Reverse((-20, -2), (-20, -16.5f)).Park()
            .Drive((-20, -11), (30, -11), (30, 4)).ConeLane(5.4f, from: 12, to: 46).Reverse((30, -3), (39, -3))
            .Drive((12, -3), (12, 8), (0, 8), (0, 17)).Park()
            .Cones((-23, 10), (-17, 10)).Cones((26, 8.5f), (34, 8.5f)).Cones((43.5f, 1), (43.5f, -7)),

        new Course("All aboard", docks, busy: 0.7f, Vehicle.Truck).Say("Board the ferry, and reverse into your place on deck")
            .Drive((-30, -32), (42, -32), (42, -12), (30, -2), (30, 34), (28.5f, 44), (28.5f, 65.5f)).Reverse((28.5f, 57.2f), (39.2f, 57.2f))
            .Park(slack: 0.7f, length: 6.6f)
            .Containers((-24, -25), (24.8f, -25)).Containers((-12, -39), (36.8f, -39)).Cones((34, -24), (36, -15), (25, -6), (25, 12))
            .Cones((47, -10), (35, 0), (35, 12)).ParkedTrailers((18, -4, 0), (13, -4, 0)).Stacks((-20, -17), (-20, 2))
            .Stacks((-6, -17), (-6, -6)),

        new Course("Saturday rush", supermarket, busy: 0.68f).Say("Back out, mind the trolleys, and take the space by the hedge")
            .Reverse((-19.2f, 11), (-19.2f, 19), (-27, 19))
            .Drive((38.5f, 19), (38.5f, -1), (18, -1), (8, -3.6f), (-6, -3.6f), (-16, -0.6f), (-38.5f, -0.6f), (-38.5f, -21),
                (12.8f, -21), (12.8f, -29))
            .Park(slack: 0.5f)
            .Cars((19, -4.4f, 275), (1, 0.2f, 265), (-20, -4.3f, 90), (38.5f, -11, 20), (-12, -24.4f, 90), (22, -22, 250))
            .Trolleys((4, 22), (10, 21.5f)).Trolleys((16, 15.5f), (22, 16)).Trolleys((-42, -8), (-41.5f, -14)).Trolleys((34.5f, -7), (43, -7)),

        new Course("Loading dock", depot, busy: 0.6f, Vehicle.Rig).Say("Line up straight, then back the trailer in with small corrections")
            .Drive((-42, -22), (-42, 19), (12, 19), (12, -3)).Reverse((12, 32.5f)).ParkRig()
            .Cones((-36, -12), (-36, 6)).Cones((-22, 13), (-4, 13)).Drums((17, 12), (17, 0)).ParkedTrailers((-18, 2, 90), (30, 8, 20)),

        new Course("Back alley", square, busy: 0.6f).Say("Squeeze down the alley, and reverse up to the garage")
            .Drive((-38, 4), (-38, -29), (22.1f, -29), (22.1f, -10.5f), (9, -10.5f), (9, -1.6f), (24.1f, -1.6f))
            .Reverse((18, -1.6f), (18, 5.6f))
            .Park(slack: 0.5f).Cars((14.6f, 5.8f, 180), (21.4f, 5.9f, 0), (7, 6, 160)).Crates((25.5f, 3), (26, 7))
            .Barriers((28, -23), (28, -31.5f)),

        new Course("Top deck", rooftop, busy: 0.7f).Say("Climb the hairpin to level 8, and reverse up to the edge")
            .Drive((6, -20), (33, -20), (33, 22), (12, 22), (4, 24.6f), (-6, 24.6f), (-14, 19.4f), (-24, 19.4f), (-32, 22),
                (-46.5f, 22), (-52, 16.5f), (-52, 7.5f), (-46.5f, 2), (-38, 2), (-32, 3), (-18.6f, 3))
            .Reverse((-25.6f, 3), (-25.6f, -4.8f)).Park(slack: 0.5f)
            .Barriers((-1, 16.5f), (-1, 22.5f)).Barriers((-19, 21.5f), (-19, 27.5f)).Cones((7, 17), (0, 22)).Cones((-11, 27), (-18, 22)),

        new Course("End of the pier", seafront, busy: 0.55f).Say("No rails. Take it slowly, and turn round at the end")
            .Drive((8, 0), (40, 0), (40, 52), (14, 52), (14, 72), (32, 72), (32, 93), (39, 93)).ConeLane(5.2f, from: 8, to: 54)
            .Reverse((25.4f, 93)).Park(slack: 0.5f)
            .Crates((41.9f, 35), (41.9f, 38)).Drums((28, 50.1f), (25, 50.1f)),

        new Course("Hitch and haul", depot, busy: 0.75f, Vehicle.Truck).Say("Back under the trailer, then haul it through the chicane")
            .Drive((36, 14), (-24, 14), (-24, 2)).Reverse((-24, 32.5f)).Couple()
            .Drive((-24, 12), (-42, -4), (-42, -33), (-12, -33), (4, -27), (18, -27), (30, -32), (44, -32), (44, 6)).ParkRig(slack: 0.8f)
            .Barriers((-22, -22.5f), (-22, -28.5f)).Barriers((11, -31), (11, -38.5f)).Drums((-34, -8), (-34, -20))
            .ParkedTrailers((28, 22, 270), (8, 0, 90), (20, 1, 90))
            .Barriers((40.5f, -3), (40.5f, 9)).Barriers((47.5f, -3), (47.5f, 9)),

        new Course("Shoehorn", square, busy: 0.95f).Say("Past the road works, and into a gap that is only just long enough")
            .Drive((-20, -30), (-6, -30), (2, -25.5f), (14, -25.5f), (22, -30), (38, -30), (38, -6), (33.5f, 2),
                (33.5f, 25.5f), (-34, 25.5f), (-34, 14), (-38, 6), (-38, -13.6f))
            .Reverse((-38, -10), (-41, -5.8f), (-41, -5.6f)).Drive((-41, -6.5f)).Park(slack: 0.45f, KerbsideWidth, KerbsideLength)
            .Cars((-41, -12.5f, 180), (-41, -0.7f, 180))
            .Roadworks(8, -29.8f, 90).Barriers((3, -27.9f), (14, -27.9f)).Cones((-2, -31), (3, -28.4f))
            .Roadworks(37.8f, 10, 0).Barriers((35.8f, 4), (35.8f, 16)).Barriers((-24, -23), (-24, -31.5f)),

        new Course("Goods in", supermarket, busy: 0.5f).Say("No room to turn: reverse all the way round the back")
            .Drive((-14, 19), (36, 19), (36, 28), (41, 38), (41, 44), (38.5f, 52), (38.5f, 63), (14, 63)).Park()
            .Reverse((38.5f, 63), (38.5f, 52), (41, 44), (41, 38), (36, 28), (36, 19), (25.6f, 19), (25.6f, 11))
            .ConeLane(4.8f, from: 31, to: 58).Park(slack: 0.5f)
            .Barriers((9, 58), (9, 67.5f)).Barriers((32, 60), (11, 60)).Barriers((32, 66), (11, 66)).Crates((32.5f, 44), (35.5f, 41))
            .Trolleys((43, 22), (42.5f, 28)),

        new Course("Valet", rooftop, busy: 0.9f).Say("Three tight spaces, and the last is up a ramp, backwards")
            .Ramp(3.4f, new(-21, 0, -20), new(-31, 1.3f, -20), new(-38.5f, 1.3f, -20))
            .Drive((-8, 22.6f), (9.6f, 22.6f), (9.6f, 13.7f)).Park(slack: 0.45f)
            .Reverse((9.6f, 22), (1, 22)).Drive((33, 22), (33, -20), (25, -20), (25, 0.6f), (-0.6f, 0.6f))
            .Reverse((6.4f, 0.6f), (6.4f, -7)).Park(slack: 0.45f)
            .Drive((6.4f, 0.5f), (-8.5f, 0.5f), (-8.5f, -20), (3, -20)).Reverse((-35, -20)).Park(slack: 0.45f, width: 3),

        new Course("Last ferry", docks, busy: 0.9f, Vehicle.Rig).Say("Thread the quay, then back the trailer up the ramp and aboard")
            .Drive((-46, -42), (2, -42), (2, -19), (-30, -19), (-30, 3), (10, 3), (24, -6), (50, -6))
            .Reverse((30, -6), (30, 52)).ParkRig(slack: 0.7f)
            .Containers((-56, -34), (-7.2f, -34)).Containers((9.5f, -48), (9.5f, -11.4f)).Containers((-21, -9), (3.4f, -9))
            .Containers((-38.5f, -32), (-38.5f, -7.6f)).Cones((-18, 8), (10, 8)).Drums((20, -13), (46, -13)).Cones((24, 4), (24.5f, 13))
            .Cones((37, 6), (35.5f, 13))
            .Stacks((20, -46), (20, -27)).ParkedTrailers((32, -24, 0), (36, -22, 0), (44, -25, 0)),
    ];
}
