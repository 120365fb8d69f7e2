using ZDRGame.Content.Levels;
using ZDRGame.Content.Tracks.Looks;
using ZDRGame.Content.Tracks.Machines;

namespace ZDRGame.Content.Tracks;

// What stands or moves in the way. A period is in seconds. Each machine has a straight before it to wait on.
internal static partial class Pieces
{
    /// <summary>Metres of straight before a machine, and those before it at which the middle of a car waits.</summary>
    private const float Approach = 18, WaitBefore = 7.5f;

    /// <summary>The share of a period by which each machine of a row lags the one before.</summary>
    private const float RowLag = 0.37f;

    private const float MachinePace = 45;

    /// <summary>Posts that block the left and the right half of the deck by turns.</summary>
    public static Piece Slalom(int count, float spacing = 24) => Weave(count, spacing, (station, side) => station.Posts(side));

    /// <summary>As <see cref="Slalom"/>, but a touch sends the car back.</summary>
    public static Piece Mines(int count, float spacing = 24) => Weave(count, spacing, (station, side) => station.Minefield(side));

    /// <summary>A wall of crates to burst through.</summary>
    public static Piece Crates() => Knockdown(station => station.CrateWall());

    /// <summary>Ten giant pins to bowl over.</summary>
    public static Piece Skittles() => Knockdown(station => station.Skittles());

    public static Piece Hammers(int count, float period = 6.5f) => Row(count, (_, phase) => new Hammer(period, phase));

    /// <summary>Blocks that shoot across the deck, from the left and the right by turns.</summary>
    public static Piece Rams(int count, float period = 5.5f) => Row(count, (side, phase) => new Ram(side, period, phase));

    public static Piece Presses(int count, float period = 5.5f) => Row(count, (_, phase) => new Press(period, phase));

    public static Piece Lasers(int count, float period = 5) => Row(count, (_, phase) => new LaserGate(period, phase));

    public static Piece Windmills(int count, float period = 12) => Row(count, (side, phase) => new Windmill(side, period, phase));

    /// <summary>Arms that circle over the deck from posts beside it.</summary>
    public static Piece Sweepers(int count, float period = 7.5f) => Row(count, (side, phase) => new Sweeper(side, period, phase));

    /// <summary>Lengths of deck that slide away to one side.</summary>
    public static Piece Sliders(int count, float period = 8) => Row(count, (side, phase) => MovingDeck.Slider(side, period, phase));

    /// <summary>Lengths of deck that roll over.</summary>
    public static Piece Flippers(int count, float period = 7) => Row(count, (side, phase) => MovingDeck.Flipper(side, period, phase));

    /// <summary>Lengths of deck that swing open like a trapdoor.</summary>
    public static Piece Trapdoors(int count, float period = 7) => Row(count, (_, phase) => MovingDeck.Trapdoor(period, phase));

    /// <summary>A long span that turns about its middle.</summary>
    public static Piece SwingBridge(float period = 11) => Row(1, (_, phase) => MovingDeck.SwingBridge(period, phase));

    /// <summary>A platform that carries a standing car over a gap, and up or down by <paramref name="rise"/>.</summary>
    public static Piece Ferry(float gap, float rise = 0) => track =>
    {
        var ferry = new Ferry(new Vector3(0, rise, gap));
        var half = new Shape(Machines.Ferry.Length / 2) { Deck = Deck.None };
        float dock = ApproachMachine(track);
        track.Fit(dock, ferry.Build);
        track.Lay(half);

        float aboard = track.Distance;
        track.Lay(new Shape(gap) { Offset = share => Vector3.UnitY * rise * share, Deck = Deck.None });
        track.Lay(half);
        track.Add(new Crossing(dock - WaitBefore, dock, dock + 1, ferry.IsAtNearDock));
        track.Add(new Crossing(aboard, aboard + half.Length - 1, track.Distance, ferry.IsAtFarDock));
        LeaveMachines(track, dock);
    };

    private static Piece Row(int count, Func<int, float, Machine> make) => track =>
    {
        float start = track.Distance + Approach;
        for (int i = 0; i < count; i++)
        {
            var machine = make(i % 2 == 0 ? 1 : -1, i * RowLag);
            float from = ApproachMachine(track), width = track.Last.Width;
            track.Lay(new Shape(machine.LengthOn(width)) { Deck = machine.ReplacesDeck ? Deck.None : Deck.Road });
            track.Fit((from + track.Distance) / 2, machine.Build);
            track.Add(new Crossing(from - WaitBefore, from, track.Distance, clock => machine.IsClear(machine.Rhythm.AmountAt(clock), width)));
        }

        LeaveMachines(track, start);
    };

    /// <summary>Lays the straight before a machine, and returns where it ends.</summary>
    private static float ApproachMachine(TrackBuilder track)
    {
        track.HasBarriers = false;
        track.Lay(Straight(Approach)).Fit(track.Distance - 3, station => station.StopLine());
        return track.Distance;
    }

    private static void LeaveMachines(TrackBuilder track, float first) => track.Lay(Straight(12)).HoldBack(track.Distance - first, MachinePace);

    private static Piece Weave(int count, float spacing, Action<Station, int> block) => track =>
    {
        const float Swerve = 1.9f;
        float start = track.Lay(Straight(10)).Distance, lengths = count + 1;
        track.Lay(new Shape(lengths * spacing)
        {
            Line = share => Swerve * float.CosPi(share * lengths) * Plateau(share, 1 / lengths),
            Limit = SpeedFor(0.42f * Gravity, radius: spacing * spacing / (Swerve * MathF.PI * MathF.PI)),
        });

        foreach (int i in Enumerable.Range(1, count))
            track.Fit(start + i * spacing, station => block(station, i % 2 == 0 ? -1 : 1));
    };

    private static Piece Knockdown(Action<Station> build) => track => track.Lay(Straight(50)).Fit(track.Distance - 36, build);
}
