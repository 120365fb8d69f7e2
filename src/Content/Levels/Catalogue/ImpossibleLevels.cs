/*
 * Describes twenty sky tracks as rows of pieces, laid one after another from the start to
 * Finish(). A shared Skyway turns each title, hint and row into a level. Some entries are no
 * stretch of road but settings: Width, Fenced and Open hold for the pieces that follow until
 * another changes them, so moving a piece can change its width or its barriers. Narrow, by
 * contrast, applies its width to just the pieces inside its brackets, and Beam brings a width of
 * its own. LevelLists.Of finds the list by LevelType.Impossible.
 */
using ZDRGame.Content.Tracks.Settings;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Scenes;
using static ZDRGame.Content.Tracks.Pieces;

namespace ZDRGame.Content.Levels.Catalogue;

/// <summary>Narrow tracks in the sky. Most bring a machine that the ones before did not have.</summary>
public static class ImpossibleLevels
{
    /// <summary>
    /// Must stay above List: static initializers run from top to bottom, and List calls Track on
    /// this object while it is being built, so with the order reversed it would still be null and
    /// the class would fail to load. Tracks here start without barriers, which is why "Zigzag" can
    /// promise bare corners with no Open() in its row, and why "Above the clouds" has to ask for
    /// Fenced(). The waterside tracks of the stunt list start the other way round, so a row copied
    /// from one list to the other changes its barriers.
    /// </summary>
    private static readonly Skyway sky = new(0x14A8F0, 0xFF8A1E, 0x22C47A, 0xE83C9C, 0x8A5CF0, 0x14C4C8);

    /// <summary>
    /// Hints make promises that the pieces must keep: "Clockwork" speaks of six machines, no two
    /// alike, and has windmill, press, slider, sweeper, ferry and hammer; "Hammer alley" needs its
    /// Hammers(5). The sign of a bend's angle picks the side, and angles above 360 make spirals:
    /// Bend(400, 26, rise: 14) climbs about 12.6 for each full turn, which lifts the track over
    /// itself. Heights add up along the row, as in "Sky ferry", where the ferry's rise of 10 is
    /// given back by Dive(80, 10). Hammers get quicker down the list, from a period of 8 to 5.5.
    /// </summary>
    public static LevelList List { get; } = new("Impossible", SceneEnum.Impossible, GameStates.Career,
    [
        sky.Track("Above the clouds", "Take your time: a fall sends you back to the start",
            Width(9), Fenced(), Straight(40), Bend(60, 60), Climb(70, 6), Checkpoint(), Bend(-90, 50), Beam(50, width: 7.5f), Bend(70, 50, rise: -6), Checkpoint(),
            Arches(50), Crates(), Finish()),
        sky.Track("Pendulum", "Stop at the yellow line, and go as the hammer passes",
            Width(8), Straight(30), Hammers(1, period: 8), Fenced(), Bend(-90, 42), Checkpoint(), Hammers(2, period: 7.5f), Fenced(), Bend(110, 40, rise: 5), Checkpoint(),
            Open(), Straight(30), Bend(-60, 45), Hammers(1, period: 7), Finish()),
        sky.Track("Zigzag", "Slow down for the corners: they have no barriers",
            Width(8), Straight(30), Slalom(3), Bend(90, 24), Straight(25), Bend(-110, 22), Checkpoint(), Width(7), Straight(20), Bend(120, 20), Straight(25),
            Bend(-100, 20), Checkpoint(), Slalom(4, spacing: 22), Finish()),
        sky.Track("Push and shove", "Go as soon as the ram has pulled back",
            Straight(30), Rams(2, period: 6.5f), Bend(80, 36), Dive(60, 6), Checkpoint(), Bend(-130, 30), Rams(3, period: 6), Checkpoint(), Beam(50, width: 5.5f), Finish()),
        sky.Track("Mind the gap", "Reach the speed on the blue sign, and aim straight",
            Width(8), Straight(70), Ramp(rise: 2), Gap(12), Straight(70), Bend(-100, 42, bank: 12), Checkpoint(), Straight(50), Drop(3), Straight(60), Bend(120, 42, bank: 12),
            Checkpoint(), Straight(60), Ramp(rise: 3), Gap(20, rings: 1), Straight(70), Finish()),
        sky.Track("Windmill way", "Slip through behind a sail",
            Straight(25), Windmills(1, period: 14), Bend(-70, 36), Waves(2, height: 1.2f), Checkpoint(), Bend(140, 30, rise: 7), Windmills(3, period: 13), Checkpoint(),
            Bend(-60, 30), Skittles(), Finish()),
        sky.Track("Sliding floors", "Cross each floor as soon as it is back in place",
            Straight(25), Sliders(1, period: 9), Bend(100, 30), Checkpoint(), Sliders(2), Bend(-90, 28), Narrow(5, Sidestep(9, 45), Sidestep(-9, 45)), Checkpoint(),
            Hammers(1), Finish()),
        sky.Track("Red light", "Amber rays are harmless, red ones are not",
            Straight(25), Lasers(2, period: 6), Bend(-120, 28), Checkpoint(), Width(8), Mines(4), Width(7), Bend(100, 28, rise: -5), Checkpoint(), Lasers(3), Finish()),
        sky.Track("Sky ferry", "Stop on the ferry, and hold the handbrake while it carries you",
            Straight(25), Ferry(gap: 20), Bend(90, 28), Checkpoint(), Rams(1), Bend(-120, 26), Ferry(gap: 14, rise: 10), Checkpoint(), Dive(80, 10), Beam(40, width: 5), Finish()),
        sky.Track("Hammer alley", "Up the spiral, then five hammers in a row",
            Width(6.5f), Straight(25), Bend(400, 26, bank: 8, rise: 14), Checkpoint(), Hammers(5), Bend(-100, 28), Checkpoint(), Straight(50), Drop(4, gap: 10), Straight(60), Finish()),
        sky.Track("Clean sweep", "Follow each arm across",
            Width(6.5f), Straight(25), Sweepers(2, period: 8.5f), Bend(-140, 24), Checkpoint(), Tilt(16, 70), Tilt(-16, 70), Bend(110, 24), Checkpoint(), Sweepers(2), Finish()),
        sky.Track("Tightrope", "It only gets narrower",
            Width(5.5f), Straight(40), Bend(70, 34), Width(4.8f), Climb(60, 6), Bend(-120, 30), Checkpoint(), Width(4.2f), Waves(2, height: 1), Bend(110, 32), Checkpoint(),
            Width(3.6f), Dive(60, 6), Bend(-60, 40), Width(3.1f), Straight(60), Finish()),
        sky.Track("The crusher", "Never stop under a press",
            Width(6.5f), Straight(25), Presses(2, period: 6), Bend(180, 20, rise: 6), Checkpoint(), Presses(3), Bend(-180, 20, rise: 6), Checkpoint(), Rams(1, period: 5), Presses(1, period: 5),
            Straight(40), Drop(4, gap: 10), Straight(50), Finish()),
        sky.Track("Trapdoor", "A yellow floor won't stay where it is",
            Width(6), Straight(25), Trapdoors(2, period: 7.5f), Bend(-100, 24), Checkpoint(), Flippers(2), Bend(130, 22, rise: -6), Width(8), Mines(3, spacing: 22), Width(6), Checkpoint(),
            Trapdoors(1), Flippers(1), Finish()),
        sky.Track("Cloud loop", "The loop has barriers; the way to it has none",
            Width(6), Straight(25), Lasers(1), Bend(110, 34, rise: 12), Checkpoint(), Width(8), Dive(110, 12), Fenced(), Straight(50), Loop(), Straight(70), Open(), Checkpoint(),
            Bend(-120, 44, bank: 18), Width(6), Windmills(2, period: 12), Finish()),
        sky.Track("Swing bridge", "The spans are long: set off the moment that they close",
            Width(5.5f), Straight(25), SwingBridge(period: 12), Bend(-90, 22), Bend(90, 22), Checkpoint(), Hammers(2, period: 6), Bend(150, 22, rise: 6), SwingBridge(), Checkpoint(),
            Narrow(3.8f, Sidestep(-8, 45), Straight(20)), Sliders(1, period: 7), Finish()),
        sky.Track("Free fall", "Two drops, then brake for the corner",
            Width(6), Straight(45), Drop(3), Straight(25), Drop(3.5f, gap: 10), Straight(55), Bend(160, 26, bank: 8), Checkpoint(), Straight(40), Drop(4, gap: 12), Straight(25),
            Drop(4, gap: 14), Straight(55), Bend(-150, 26, bank: 8), Checkpoint(), Lasers(2, period: 4.6f), Straight(80), Ramp(rise: 2.5f), Gap(26, drop: 4, rings: 2), Straight(70), Finish()),
        sky.Track("Edge of the world", "Be quick on the wall and patient after it",
            Width(6), Straight(20), Rams(2, period: 5), Width(10), Straight(110), WallRide(-200, radius: 50), Straight(60), Checkpoint(), Width(5), Bend(90, 30), Flippers(2, period: 6.5f),
            Narrow(3.6f, Bend(110, 34), Straight(20)), Checkpoint(), Sweepers(1, period: 7), Finish()),
        sky.Track("Clockwork", "Six machines, and no two alike",
            Width(5), Straight(25), Windmills(1, period: 11), Presses(1, period: 5), Bend(120, 20), Checkpoint(), Sliders(1, period: 7), Sweepers(1, period: 7), Bend(-160, 20), Ferry(gap: 10, rise: 12),
            Checkpoint(), Narrow(3.6f, Bend(80, 34), Dive(60, 7)), Hammers(1, period: 5.5f), Finish()),
        sky.Track("The last word", "One mistake, and it is back to the start",
            Width(5), Straight(20), Hammers(2, period: 5.5f), Bend(-110, 22), Lasers(2, period: 4.5f), Checkpoint(), Narrow(3.4f, Bend(100, 36, rise: 8), Straight(20)), Windmills(2, period: 11),
            Bend(90, 24), Trapdoors(1, period: 6.5f), Checkpoint(), Width(8), Dive(100, 9), Fenced(), Straight(60), Corkscrew(side: -1), Straight(60), Open(), Ramp(rise: 3),
            Gap(28, drop: 2, rings: 2), Straight(80), Checkpoint(), Width(5), Bend(-120, 30), Presses(2, period: 5), Beam(45, width: 3.1f), Finish()),
    ])
    { Type = LevelType.Impossible, FirstReward = 1500, RewardStep = 200 };
}
