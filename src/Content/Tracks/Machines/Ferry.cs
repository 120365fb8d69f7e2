using ZDRGame.Content.Scenery;
using ZDRGame.Content.Tracks.Looks;
using ZDRGame.Game.Levels.Obstacles;

namespace ZDRGame.Content.Tracks.Machines;

/// <summary>A platform that plies between two docks on a pair of rails.</summary>
/// <param name="trip">From the near dock to the far one.</param>
internal sealed class Ferry(Vector3 trip)
{
    /// <summary>Of the platform, in metres.</summary>
    public const float Length = 18;

    /// <summary>Seconds at each dock.</summary>
    private const float Stay = 5;

    /// <summary>m/s² at most, which a car's handbrake holds against.</summary>
    private const float Acceleration = 3.8f;

    private readonly Rhythm rhythm = Timetable(tripSeconds: MathF.Sqrt(6 * trip.Length() / Acceleration));

    public bool IsAtNearDock(double clock) => rhythm.AmountAt(clock) <= 0;

    public bool IsAtFarDock(double clock) => rhythm.AmountAt(clock) >= 1;

    /// <param name="station">Where the deck ends at the near dock.</param>
    public void Build(Station station)
    {
        var rail = new Vector3(station.HalfWidth + 0.3f, -0.7f, 0);
        var middle = Vector3.UnitZ * Length / 2;
        station
            .Draw(mesh => mesh.Use(TrackMaterials.Paintwork, Tints.Steel)
                .Mirror(side => side.Tube([rail - Vector3.UnitZ, rail + middle, rail + middle + trip, rail + middle * 2.1f + trip], 0.22f, 6)))
            .Add(middle, () => MovingDeck.Platform(nameof(Ferry), new MovingObstacle(rhythm) { Travel = trip }, default, 2 * station.HalfWidth,
                Length));
    }

    private static Rhythm Timetable(float tripSeconds)
    {
        float period = 2 * (Stay + tripSeconds);
        return new Rhythm(Stroke.Shuttle, period) { RestAtHome = Stay / period, RestAway = Stay / period };
    }
}
