/*
 * Describes twenty stunt tracks as rows of pieces, in the same notation as the impossible list,
 * and groups them by setting: seven over the lagoon, seven in the canyon and six on the lake. Each
 * setting is one Waterside object whose Track method takes a title, a hint and the pieces in
 * driving order. Width, Fenced and Open are settings that carry on down the row until they are
 * changed. The finished list is built once, when the class is first used, and LevelLists.Of finds
 * it by LevelType.Stunt.
 */
using ZDRGame.Content.Tracks.Settings;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Scenes;
using static ZDRGame.Content.Tracks.Pieces;

namespace ZDRGame.Content.Levels.Catalogue;

/// <summary>Ramps, jumps, banks, wall rides and loops: over a lagoon, through a canyon, and on a mountain lake.</summary>
public static class StuntLevels
{
    /// <summary>
    /// The three settings must be declared before List, because static initializers run in the
    /// order of the text and List calls Track on them; further down they would still be null.
    /// Tracks on the water start with barriers. The lagoon rows never mention Fenced or Open and so
    /// keep them to the end, which suits the place of these tracks at the head of the list.
    /// </summary>
    private static readonly Waterside lagoon = new(Shore.Tropical, 0xFF7A1A, 0xF03A4A, 0xE83C9C, 0xFFA51F);
    /// <summary>
    /// "Sidewinder" shows how barriers are switched: its hint says that there are none after the
    /// first checkpoint, so Open() stands right behind that checkpoint, and Fenced() brings them
    /// back after the second. Moving a checkpoint without its setting would make the hint untrue.
    /// "Down the stairs" winds up its tower with Bend(-450, 36, rise: 26), one and a quarter turns,
    /// which leaves about 20.8 of height between one turn and the next.
    /// </summary>
    private static readonly Waterside canyon = new(Shore.Desert, 0x8A4CE8, 0xF0364A, 0x2478F0);
    /// <summary>
    /// "No safety net" has to begin with Open(), since tracks here have barriers unless told
    /// otherwise. In "Heavy hitters" Fenced() is stated again straight after the first hammers, as
    /// it is in "Pendulum" of the impossible list, so keep the two together. "Big dipper" ends at
    /// the height where it started: it climbs 26, dives 26, climbs 14, dives 14, and its last two
    /// bends rise by 8 and fall by 8.
    /// </summary>
    private static readonly Waterside lake = new(Shore.Alpine, 0xFF9A1A, 0xE8508C, 0xF0402E);

    /// <summary>
    /// Each Gap comes straight after a Ramp and has a Straight to land on, so the three move as
    /// one. Longer gaps get steeper help: "Lift-off" clears 10 from a rise of 2, while "Leap of
    /// faith" needs a dive, a rise of 7 at 14 degrees and a longer landing for its 52. "Stepping
    /// stones" repeats one ramp over gaps of 16, 18, 18, 20 and 20, so speed must build. In "Figure
    /// of eight" the 270-degree bend leads back across the first straight, and its rise of 11
    /// carries the track over it.
    /// </summary>
    public static LevelList List { get; } = new("Stunt", SceneEnum.Stunt, GameStates.Career,
    [
        lagoon.Track("Lift-off", "Keep the throttle down and the car straight on the ramps",
            Width(13), Straight(80), Ramp(rise: 2), Gap(10), Straight(60), Checkpoint(), Bend(90, 75, bank: 16), Straight(30), Crates(),
            Bend(90, 75, bank: 16), Checkpoint(), Straight(50), Ramp(rise: 3), Gap(16), Straight(70), Finish()),
        lagoon.Track("Making waves", "Ride the swell, then bowl a strike",
            Width(12), Straight(30), Waves(3), Straight(30), Bend(-120, 60, bank: 20), Checkpoint(), Waves(2, height: 2.2f, length: 52),
            Straight(20), Bend(100, 60, bank: 20), Checkpoint(), Straight(50), Ramp(rise: 3), Gap(18), Straight(60), Skittles(),
            Finish()),
        lagoon.Track("Ring of fire", "A blue sign shows the least speed that will do",
            Width(12), Arches(60), Bend(60, 70, bank: 15), Straight(60), Ramp(rise: 3.5f), Gap(22, rings: 1), Straight(70), Checkpoint(),
            Bend(-150, 55, bank: 28), Straight(30), Bend(50, 80, bank: 12), Checkpoint(), Straight(50), Ramp(rise: 4),
            Gap(28, drop: 2, rings: 2), Straight(70), Finish()),
        lagoon.Track("Figure of eight", "The banks will hold you: keep your speed up",
            Width(12), Straight(110), Bend(270, 58, bank: 32, rise: 11), Checkpoint(), Straight(130), Bend(-270, 55, bank: 32, rise: 10),
            Checkpoint(), Straight(130), Bend(-70, 70, bank: 20), Dive(130, 18), Crates(), Finish()),
        lagoon.Track("Loop the loop", "Line up straight, and hold the throttle all the way round",
            Straight(60), Bend(-90, 70, bank: 20), Checkpoint(), Arches(70), Straight(40), Loop(), Straight(60), Checkpoint(),
            Bend(-140, 60, bank: 28), Straight(70), Ramp(rise: 3), Gap(22), Straight(80), Finish()),
        lagoon.Track("Island hopper", "Three jumps in a row: land straight for the next",
            Straight(40), Slalom(3, spacing: 30), Bend(110, 55, bank: 22), Checkpoint(), Straight(50), Ramp(rise: 3), Gap(16),
            Straight(55), Ramp(rise: 3.5f), Gap(20), Straight(60), Ramp(rise: 4), Gap(26, rings: 1), Straight(70), Checkpoint(),
            Bend(130, 55, bank: 30), Skittles(), Finish()),
        lagoon.Track("Off the wall", "Only speed keeps you on the wall",
            Width(13), Straight(130), WallRide(180, radius: 55, bank: 62), Straight(30), Checkpoint(), Waves(2), Straight(30),
            WallRide(-180, radius: 52), Straight(30), Checkpoint(), Straight(40), Ramp(rise: 3.5f), Gap(26), Straight(80), Finish()),

        canyon.Track("Down the stairs", "Climb the tower, then take the quick way down",
            Straight(40), Bend(-450, 36, bank: 16, rise: 26), Checkpoint(), Straight(50), Drop(3), Straight(30), Drop(3.5f, gap: 10),
            Straight(30), Drop(4, gap: 12), Straight(50), Checkpoint(), Bend(120, 55, bank: 26), Straight(30), Crates(), Finish()),
        canyon.Track("Sidewinder", "There are no barriers after the first checkpoint",
            Straight(40), Bend(70, 50, bank: 22), Bend(-120, 46, bank: 26), Bend(110, 44, bank: 26), Checkpoint(), Open(),
            Bend(-130, 42, bank: 24, rise: 6), Bend(140, 40, bank: 24), Bend(-90, 44, bank: 20, rise: -6), Checkpoint(), Fenced(),
            Straight(70), Ramp(rise: 3), Gap(24, rings: 1), Straight(70), Finish()),
        canyon.Track("Leap of faith", "Flat out down the hill, and don't lift",
            Straight(20), Climb(130, 22), Bend(180, 42, bank: 18, rise: 6), Checkpoint(), Straight(20), Dive(160, 24), Straight(20),
            Ramp(rise: 7, degrees: 14), Gap(52, drop: 3, rings: 3, landing: 50), Straight(70), Checkpoint(), Straight(40), Loop(side: -1),
            Straight(60), Bend(-100, 60, bank: 28), Finish()),
        canyon.Track("Walk the plank", "Brake for the planks, and speed up for the jumps",
            Straight(50), Beam(50, width: 5), Bend(-90, 45, bank: 14), Checkpoint(), Straight(60), Ramp(rise: 3), Gap(20), Straight(80),
            Bend(-70, 50, bank: 14), Narrow(4.6f, Straight(20), Waves(2, height: 1)), Checkpoint(), Bend(120, 45, bank: 24), Straight(50),
            Ramp(rise: 3), Gap(24), Straight(70), Beam(40, width: 4.2f), Finish()),
        canyon.Track("Double trouble", "Two loops, back to back",
            Straight(50), Bend(120, 60, bank: 28), Straight(110), Loop(), Straight(70), Loop(side: -1), Straight(50), Checkpoint(),
            Bend(-60, 60, bank: 18), WallRide(200, radius: 50), Straight(30), Checkpoint(), Slalom(4, spacing: 28), Skittles(), Finish()),
        canyon.Track("Corkscrew", "The track does the turning: keep the wheel straight",
            Straight(40), Bend(-100, 60, bank: 24), Checkpoint(), Arches(60), Straight(50), Corkscrew(), Straight(60),
            Bend(150, 52, bank: 34), Checkpoint(), Tilt(24, 100), Tilt(-24, 100), Bend(70, 60, bank: 20), Straight(60), Ramp(rise: 4),
            Gap(30, rings: 2), Straight(80), Finish()),
        canyon.Track("Wall of death", "A whole turn on the wall, climbing all the way",
            Width(12), Straight(60), Waves(2), Straight(20), WallRide(450, radius: 46, bank: 74, rise: 22), Straight(30), Checkpoint(),
            Straight(50), Ramp(rise: 2, degrees: 8), Gap(30, drop: 5, rings: 1), Straight(70), Bend(-150, 50, bank: 28, rise: -10),
            Checkpoint(), Crates(), Finish()),

        lake.Track("Big dipper", "Lift over the crests, or you will fly off them",
            Width(10), Straight(20), Climb(120, 26), Bend(-120, 36, bank: 14), Checkpoint(), Dive(120, 26), Climb(100, 14), Dive(100, 14),
            Bend(-150, 50, bank: 40, rise: 8), Checkpoint(), Open(), Waves(3, height: 2, length: 46), Fenced(),
            Bend(130, 48, bank: 36, rise: -8), Straight(90), Loop(), Straight(40), Finish()),
        lake.Track("Stepping stones", "Five jumps in a row: keep straight, and keep your speed up",
            Width(10), Straight(30), Bend(200, 42, bank: 20, rise: 14), Checkpoint(), Open(), Straight(70), Ramp(rise: 1.5f, degrees: 9),
            Gap(16), Straight(20), Ramp(rise: 1.5f, degrees: 9), Gap(18), Straight(20), Ramp(rise: 1.5f, degrees: 9), Gap(18, rings: 1),
            Straight(20), Ramp(rise: 1.5f, degrees: 9), Gap(20), Straight(20), Ramp(rise: 1.5f, degrees: 9), Gap(20, rings: 1), Fenced(),
            Straight(60), Checkpoint(), WallRide(-170), Straight(30), Skittles(), Finish()),
        lake.Track("Heavy hitters", "Wait for each hammer, then build speed for the loop",
            Width(9), Straight(40), Hammers(2), Fenced(), Bend(-110, 48, bank: 24), Checkpoint(), Straight(110), Loop(side: -1),
            Straight(70), Bend(140, 45, bank: 26), Checkpoint(), Windmills(1), Straight(130), Ramp(rise: 4), Gap(24, rings: 2),
            Straight(80), Bend(80, 45, bank: 18), Hammers(2, period: 6), Finish()),
        lake.Track("Twister", "Two corkscrews and two walls, and no rest between them",
            Width(10), Straight(150), Corkscrew(side: -1), Straight(50), Checkpoint(), WallRide(170, radius: 46, bank: 72),
            WallRide(-150, radius: 46, bank: 72), Checkpoint(), Straight(70), Corkscrew(), Straight(70), Open(), Bend(-110, 48, bank: 26),
            Beam(50, width: 4.5f), Finish()),
        lake.Track("No safety net", "Jumps, banks and a loop, without a single barrier",
            Width(9), Open(), Straight(90), Ramp(rise: 3), Gap(22), Straight(70), Bend(-160, 48, bank: 30, rise: 10), Checkpoint(),
            Straight(30), Drop(4, gap: 12), Straight(110), Loop(), Straight(70), Checkpoint(), WallRide(190, radius: 50), Straight(30),
            Slalom(3, spacing: 26), Bend(-80, 45, bank: 16), Straight(90), Ramp(rise: 4), Gap(32, rings: 2), Straight(70), Finish()),
        lake.Track("Grand finale", "Everything that you have learnt, in one run",
            Width(10), Arches(60), Straight(70), Loop(), Straight(40), Bend(-300, 42, bank: 26, rise: 24), Checkpoint(), Straight(30),
            Dive(150, 20), Straight(20), Ramp(rise: 7, degrees: 14), Gap(50, drop: 4, rings: 3, landing: 50), Straight(70), Checkpoint(),
            WallRide(180, radius: 52, bank: 76), Straight(80), Corkscrew(), Straight(70), Checkpoint(), Open(), Bend(-100, 48, bank: 24),
            Beam(50, width: 4.4f), Bend(70, 50, bank: 16), Fenced(), Straight(100), Loop(side: -1, length: 92), Straight(70),
            Ramp(rise: 4), Gap(30, rings: 1), Straight(60), Skittles(), Finish()),
    ])
    { Type = LevelType.Stunt, FirstReward = 1200, RewardStep = 175 };
}
