using ZDRGame.Content.Scenery;
using ZDRGame.Content.Tracks.Looks;
using ZDRGame.Game.Levels.Obstacles;

namespace ZDRGame.Content.Tracks;

// Jumps, loops and walls. Each works out the speed that it takes, and has it signed.
internal static partial class Pieces
{
    /// <summary>m/s². The air presses a fast car down, so it falls sooner than a stone.</summary>
    private const float FlightGravity = 11.5f;

    /// <summary>Metres past a gap at which the middle of a car must come down.</summary>
    private const float LandingMargin = 4;

    /// <summary>How much faster than a sign's minimum a good driver goes.</summary>
    private const float PaceInHand = 8;

    private const float RunUpLength = 140, SignedAhead = 45, StallZoneLength = 16;

    /// <summary>Curves up from level to a lip. A <see cref="Gap"/> follows.</summary>
    public static Piece Ramp(float rise, float degrees = 11) => track =>
    {
        const float CurvedShare = 0.55f;
        float length = rise / MathF.Sin(degrees * Maths.DegToRad) / (1 - CurvedShare / 2);
        track.Lay(new Shape(length) { Attitude = share => Rotations.Euler(-degrees * Math.Min(share / CurvedShare, 1), 0, 0), Deck = Deck.Painted });
    };

    /// <summary>Thin air, and then a wider landing that slopes away and levels out.</summary>
    /// <param name="drop">How much lower than the lip the landing begins.</param>
    /// <param name="rings">Hoops to fly through.</param>
    /// <param name="landing">Its length.</param>
    public static Piece Gap(float length, float drop = 1.2f, int rings = 0, float landing = 34) => track =>
    {
        const float WiderBy = 5, LandingDegrees = 7;
        float slope = MathF.Tan(MathF.Asin(track.Last.Forward.Y)), lip = track.Distance;
        int minimum = Tens(SpeedToClear(length + LandingMargin, drop, slope) + 5);
        float pace = minimum + PaceInHand;

        track.Fit(track.SignPlace(SignedAhead), station => station.SpeedSigns(minimum, isMinimum: true));
        track.Width += WiderBy;
        track.Lay(new Shape(length) { Offset = share => Vector3.UnitY * share * (slope * length * (1 - share) - drop * share), Deck = Deck.None });
        for (int ring = 1; ring <= rings; ring++)
            track.Fit(float.Lerp(lip, track.Distance, ring / (rings + 1f)), station => station.Hoop());

        track.Lay(new Shape(landing) { Attitude = share => Rotations.Euler(LandingDegrees * (1 - Ease(share)), 0, 0), Deck = Deck.Painted });
        track.Width -= WiderBy;
        track.RunUp(track.Distance - lip + RunUpLength, pace);
        track.HoldBack(track.Distance - lip + 20, Math.Max(pace, Math.Min(track.Pace, pace + 15)));
    };

    /// <summary>The deck just ends, and goes on lower down.</summary>
    public static Piece Drop(float height, float gap = 8) => Gap(gap, height, landing: 24);

    /// <summary>Comes out beside where it went in: on the right when <paramref name="side"/> is 1, on the left at -1.</summary>
    public static Piece Loop(int side = 1, float length = 82) => track =>
        Invert(track, length, skew: MathF.Asin(side * (track.Last.Width + 3.5f) / length) * Maths.RadToDeg, easing: 0.4f);

    /// <summary>A loop drawn out sideways, so that it rolls the car over more than it tips it.</summary>
    public static Piece Corkscrew(int side = 1) => track => Invert(track, length: 112, skew: side * 36, easing: 0.75f);

    /// <summary>A bend banked so steeply that only speed holds a car on it.</summary>
    public static Piece WallRide(float degrees, float radius = 48, float bank = 68, float rise = 0) => track =>
    {
        const int Minimum = 80;
        float start = track.Distance;
        track.Fit(track.SignPlace(SignedAhead / 2), station => station.SpeedSigns(Minimum, isMinimum: true));
        track.Lay(Turn(degrees, radius, bank, rise) with { Deck = Deck.Painted, Step = 1.5f });
        track.RunUp(track.Distance - start + RunUpLength, Minimum + 2 * PaceInHand);
        foreach (float along in Forms.Spread(track.Distance - start, StallZoneLength))
            track.Fit(start + along, GuardAgainstStalling);
    };

    private static void GuardAgainstStalling(Station station)
    {
        const float Height = 3, SteepestToStartOn = 0.8f;
        var size = new Vector3(station.Point.Width, Height, StallZoneLength);
        if (station.Point.Up.Y < SteepestToStartOn)
            station.Add(Vector3.UnitY * Height / 2, () => new SceneObject("Stall zone", new StallZone(), new BoxCollider(size) { IsTrigger = true }));
    }

    /// <summary>
    /// Winds once round a level cylinder. Such a strip is a straight line rolled up, so a car needs no steering on it.
    /// </summary>
    /// <param name="skew">Degrees between the track and a plain ring round the cylinder.</param>
    /// <param name="easing">0..1: how much tighter than on average it is at the top, where the car is slow, and wider at the foot.</param>
    private static void Invert(TrackBuilder track, float length, float skew, float easing)
    {
        const float SpeedAtTop = 13;
        float start = track.Distance;
        float height = length * MathF.Cos(skew * Maths.DegToRad) * 0.3f;
        int minimum = Tens(MathF.Sqrt(SpeedAtTop * SpeedAtTop + 2 * Gravity * height) * KmhPerMetrePerSecond);
        float Wound(float share) => 360 * (share - easing * float.SinPi(2 * share) / MathF.Tau);

        track.Fit(track.SignPlace(SignedAhead), station => station.SpeedSigns(minimum, isMinimum: true));
        track.Lay(new Shape(length)
        {
            Attitude = share => Rotations.Euler(0, -skew, 0) * Rotations.Euler(-Wound(share), 0, 0) * Rotations.Euler(0, skew, 0),
            Deck = Deck.Painted,
            Step = 1,
        });
        track.RunUp(track.Distance - start + RunUpLength, minimum + PaceInHand);
    }

    /// <summary>The km/h at a lip of some slope that carry a car so far, by when it may have sunk by <paramref name="drop"/>.</summary>
    private static float SpeedToClear(float reach, float drop, float slope) =>
        reach * MathF.Sqrt(FlightGravity * (1 + slope * slope) / (2 * (reach * slope + drop))) * KmhPerMetrePerSecond;
}
