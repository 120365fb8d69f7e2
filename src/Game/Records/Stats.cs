/*
 * Reads the three saved distances from preferences and holds session copies in front of them.
 * Setting TravelDistance or DriftDistance changes only the copy and tells the listeners. SaveStats
 * alone writes the preferences, with the totals its caller passes in.
 */
namespace ZDRGame.Game.Records;

/// <summary>The lifetime distances in metres, for whoever has no car to ask.</summary>
public static class Stats
{
    public const string TraveledDistance = "travelDistance";
    public const string JumpedDistance = "jumpDistance";
    public const string DriftedDistance = "driftDistance";

    private static float travel;
    private static float drift;
    private static float? jump;

    /// <summary>
    /// A reset drops the listeners along with the copies, so subscribers must register again
    /// afterwards.
    /// </summary>
    static Stats() => StaticState.OnReset(() =>
    {
        (travel, drift, jump) = (0, 0, null);
        (TravelDistanceChanged, DriftDistanceChanged, JumpDistanceChanged) = (null, null, null);
    });

    public static event Action<float>? TravelDistanceChanged;

    public static event Action<float>? DriftDistanceChanged;

    /// <summary>Nothing raises it, for <see cref="JumpDistance"/> is read only once.</summary>
    public static event Action<float>? JumpDistanceChanged;

    public static float TravelDistance
    {
        // Zero means not set yet, so the saved total is read instead: with 5000 saved, the first
        // += 2 stores 5002, and later reads come from the field.
        get => travel != 0 ? travel : GetTraveledDistance();
        set
        {
            travel = value;
            TravelDistanceChanged?.Invoke(value);
        }
    }

    public static float DriftDistance
    {
        get => drift != 0 ? drift : GetDriftedDistance();
        set
        {
            drift = value;
            DriftDistanceChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// Null marks it as unread, so even a saved 0 is kept after the first read.
    /// </summary>
    public static float JumpDistance => jump ??= GetJumpedDistance();

    public static float GetTraveledDistance() => Stored(TraveledDistance);

    public static float GetJumpedDistance() => Stored(JumpedDistance);

    public static float GetDriftedDistance() => Stored(DriftedDistance);

    /// <summary>
    /// The parameters hide the fields of the same names, so the session copies stay as they are.
    /// </summary>
    public static void SaveStats(float travel, float jump, float drift)
    {
        Prefs.SetFloat(TraveledDistance, travel);
        Prefs.SetFloat(JumpedDistance, jump);
        Prefs.SetFloat(DriftedDistance, drift);
    }

    /// <summary>A saved distance or score; 0 in place of one that no driving can have produced.</summary>
    internal static float Stored(string key) => Prefs.GetFloat(key) is > 0 and < float.PositiveInfinity and var value ? value : 0;
}
