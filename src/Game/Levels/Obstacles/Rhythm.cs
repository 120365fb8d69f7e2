namespace ZDRGame.Game.Levels.Obstacles;

/// <summary>An obstacle's timing. It hangs on the clock alone, so it never drifts and a driver can see it coming.</summary>
/// <param name="Period">Seconds.</param>
/// <param name="Phase">The share of a period, 0..1, by which it lags.</param>
public sealed record Rhythm(Stroke Stroke, float Period, float Phase = 0)
{
    /// <summary>The share of a period that a shuttle spends at 0.</summary>
    public float RestAtHome { get; init; } = 0.5f;

    /// <summary>The share of a period that a shuttle spends at 1.</summary>
    public float RestAway { get; init; } = 0.15f;

    /// <summary>How far through its stroke the obstacle is, so many seconds into the game.</summary>
    public float AmountAt(double clock)
    {
        double turns = clock / Period - Phase;
        float share = (float)(turns - Math.Floor(turns));
        return Stroke switch
        {
            Stroke.Swing => float.SinPi(2 * share),
            Stroke.Spin => share,
            _ => ShuttleAt(share),
        };
    }

    private float ShuttleAt(float share)
    {
        float trip = (1 - RestAtHome - RestAway) / 2;
        return Maths.SmoothStep(RestAtHome, RestAtHome + trip, share) - Maths.SmoothStep(1 - trip, 1, share);
    }
}
