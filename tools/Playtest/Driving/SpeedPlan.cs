using ZDRGame.Content.Levels;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Playtest.Driving;

/// <summary>The speed to hold at every metre of a leg: slow enough for each bend, and braking for it in time.</summary>
internal sealed class SpeedPlan
{
    /// <summary>m/s² that every car manages, with something in hand.</summary>
    private const float Braking = 5.5f, Cornering = 6.5f;

    private const float KmhPerMetrePerSecond = ZDR_CarController.KmhPerMetrePerSecond;

    /// <summary>Metres either way over which a bend is measured.</summary>
    private const float BendReach = 3;

    private readonly float[] speeds;

    public SpeedPlan(RouteLeg leg)
    {
        speeds = new float[(int)leg.Path.Length + 2];
        for (int metre = 0; metre < speeds.Length; metre++)
            speeds[metre] = leg.PaceAt?.Invoke(metre) / KmhPerMetrePerSecond
                ?? Math.Min(leg.Speed / KmhPerMetrePerSecond, BendSpeed(leg.Path, metre));

        for (int metre = speeds.Length - 2; metre >= 0; metre--)
            speeds[metre] = Math.Min(speeds[metre], MathF.Sqrt(speeds[metre + 1] * speeds[metre + 1] + 2 * Braking));
    }

    /// <summary>m/s.</summary>
    public float At(float along) => speeds[Math.Clamp((int)along, 0, speeds.Length - 1)];

    private static float BendSpeed(Polyline path, float along)
    {
        float turn = Math.Abs(Maths.DeltaAngle(path.HeadingAt(along - BendReach), path.HeadingAt(along + BendReach))) * Maths.DegToRad;
        return MathF.Sqrt(Cornering * 2 * BendReach / Math.Max(turn, 1e-4f));
    }
}
