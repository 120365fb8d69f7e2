namespace ZDRGame.Engine.Input;

/// <summary>The tilt sensor of a tablet or a handheld.</summary>
public static class Accelerometer
{
    static Accelerometer() => StaticState.OnReset(() => (Reading, Enabled) = (null, false));

    public static bool IsPresent => Reading.HasValue;

    /// <summary>Off at first, and then it reads zero.</summary>
    public static bool Enabled { get; set; }

    /// <summary>The pull of gravity in g; x grows as the right edge of the screen is lowered.</summary>
    public static Vector3 Acceleration => Enabled ? Reading.GetValueOrDefault() : default;

    internal static Vector3? Reading { get; set; }
}
