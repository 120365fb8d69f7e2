using ZDRGame.Content.Scenery;
using ZDRGame.Content.Tracks.Looks;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Content.Tracks;

/// <summary>What tracks are made of. Lengths are in metres, angles in degrees (positive to the right) and speeds in km/h.</summary>
internal static partial class Pieces
{
    private const float Gravity = 9.81f, KmhPerMetrePerSecond = ZDR_CarController.KmhPerMetrePerSecond;

    /// <summary>The share of its weight with which every car can corner, with a good deal in hand.</summary>
    private const float SafeGrip = 0.62f;

    /// <summary>A bend that has to be taken slower than this is signed.</summary>
    private const float SignedBelow = 62;

    public static Piece Straight(float length) => track => track.Lay(new Shape(length));

    /// <summary>Up to another level, or down to one.</summary>
    public static Piece Climb(float length, float rise) => track => track.Lay(new Shape(length)
    {
        Offset = share => Vector3.UnitY * rise * Ease(share),
        Limit = SpeedFor(0.75f * Gravity, radius: length * length / (6 * Math.Abs(rise))),
    });

    public static Piece Dive(float length, float fall) => Climb(length, -fall);

    /// <summary>It tightens and banks gradually, and opens out again. More than a whole turn needs a rise to clear itself.</summary>
    public static Piece Bend(float degrees, float radius = 40, float bank = 0, float rise = 0) => track =>
    {
        float start = track.Distance, limit = BendSpeed(radius, bank);
        if (limit < SignedBelow)
            track.Fit(track.SignPlace(18), station => station.SpeedSigns(Tens(limit + 4), isMinimum: false));

        track.Lay(Turn(degrees, radius, bank, rise) with { Limit = limit });
        foreach (float along in Forms.Spread(track.Distance - start, Math.Max(radius / 4, 6)))
            track.Fit(start + along, station => station.ChevronBoard(Math.Sign(degrees)));
    };

    /// <summary>A shift to one side, with the heading kept.</summary>
    public static Piece Sidestep(float right, float length) => track => track.Lay(new Shape(length)
    {
        Offset = share => Vector3.UnitX * right * Ease(share),
        Limit = BendSpeed(length * length / (6 * Math.Abs(right)), bank: 0),
    });

    /// <summary>Swells that make a fast car light.</summary>
    public static Piece Waves(int count, float height = 1.4f, float length = 38) => track => track.Lay(new Shape(count * length)
    {
        Offset = share => Vector3.UnitY * height * (1 - float.CosPi(2 * count * share)) / 2,
        Limit = SpeedFor(1.1f * Gravity, radius: length * length / (2 * MathF.PI * MathF.PI * height)),
    });

    /// <summary>A straight that leans over, to the right when positive, and comes level again.</summary>
    public static Piece Tilt(float degrees, float length) => track =>
        track.Lay(new Shape(length) { Attitude = share => Rotations.Euler(0, 0, -degrees * Plateau(share, 0.35f)) });

    /// <summary>A straight through a row of lit arches.</summary>
    public static Piece Arches(float length) => track =>
    {
        foreach (float along in Forms.Spread(length, 7))
            track.Fit(track.Distance + along, station => station.Arch());

        track.Lay(Straight(length)).KeepSignsOff();
    };

    /// <summary>What follows tapers to this width.</summary>
    public static Piece Width(float metres) => track => track.Width = metres;

    /// <summary>What follows has no barriers.</summary>
    public static Piece Open() => track => track.HasBarriers = false;

    /// <summary>What follows has barriers.</summary>
    public static Piece Fenced() => track => track.HasBarriers = true;

    /// <summary>A narrow straight without barriers, after which the track is as it was.</summary>
    public static Piece Beam(float length, float width) => Narrow(width, Straight(length));

    /// <summary>Pieces on a narrow deck without barriers, after which the track is as it was.</summary>
    public static Piece Narrow(float width, params Piece[] pieces) => track =>
    {
        var before = (track.Width, track.HasBarriers);
        (track.Width, track.HasBarriers) = (width, false);
        track.Lay(Straight(10)).Lay(pieces);
        (track.Width, track.HasBarriers) = before;
        track.Lay(Straight(8));
    };

    public static Piece Checkpoint() => track =>
    {
        track.Lay(Straight(6)).AddGate();
        track.Lay(Straight(6));
    };

    /// <summary>The line, and a fenced run-out with a buffer at its end.</summary>
    public static Piece Finish() => track =>
    {
        track.Lay(Width(Math.Max(track.Width, 11)), Fenced(), Straight(26)).AddGate();
        track.Lay(Straight(70)).Fit(track.Distance, station => station.Buffer());
    };

    /// <summary>The fenced grid that every track begins with.</summary>
    public static Piece Grid() => track =>
    {
        track.Fit(0, station => station.Buffer());
        track.Lay(Straight(30)).Fit(track.Distance, station => station.StartGantry());
        track.Lay(Straight(6));
    };

    private static Shape Turn(float degrees, float radius, float bank, float rise)
    {
        // A deck may twist only so fast, or a car stands on three wheels.
        float arc = Math.Abs(degrees) * Maths.DegToRad * radius;
        float transition = Math.Min(arc, 8 + 0.75f * bank), length = arc + transition, edge = transition / length;
        float Turned(float share) => (EasedRun(share / edge) - EasedRun((share - 1) / edge + 1)) * edge / (1 - edge);

        return new Shape(length)
        {
            Attitude = share => Rotations.Euler(0, degrees * Turned(share), -Math.Sign(degrees) * bank * Plateau(share, edge)),
            Offset = share => Vector3.UnitY * rise * Ease(share),
        };
    }

    private static float BendSpeed(float radius, float bank)
    {
        float slope = MathF.Tan(Math.Min(bank, 40) * Maths.DegToRad);
        return SpeedFor(Gravity * (slope + SafeGrip) / (1 - SafeGrip * slope / 2), radius);
    }

    /// <summary>The km/h at which a curve asks for an acceleration in m/s².</summary>
    private static float SpeedFor(float acceleration, float radius) => MathF.Sqrt(acceleration * radius) * KmhPerMetrePerSecond;

    private static int Tens(float speed) => (int)MathF.Round(speed / 10) * 10;

    private static float Ease(float share) => Maths.SmoothStep(0, 1, share);

    /// <summary>The area under <see cref="Ease"/> from 0 on.</summary>
    private static float EasedRun(float share) => share <= 0 ? 0 : share >= 1 ? share - 0.5f : share * share * share * (1 - share / 2);

    /// <summary>Eases up to 1 over the first part of a stretch, and down again over as much at its end.</summary>
    private static float Plateau(float share, float edge) => Ease(share / edge) - Ease((share - 1) / edge + 1);
}
