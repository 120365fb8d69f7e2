/*
 * Blends between time-sorted keys with cubic Hermite segments. The factories pass bare points to
 * WithSlopes, which derives each key's slopes from the segments beside it, while the constructor
 * takes keys with slopes already set. Evaluate finds the segment around a time and leaves the
 * blend to Between.
 */
namespace ZDRGame.Engine.Animation;

/// <summary>An immutable cubic curve through keys. It holds its end values beyond them, and is 0 without any.</summary>
public sealed class Curve(params ReadOnlySpan<CurveKey> keys)
{
    /// <summary>
    /// The sort is stable, so keys sharing a time keep their given order and make a step.
    /// </summary>
    private readonly CurveKey[] keys = [.. keys.ToArray().OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    public bool IsEmpty => keys.Length == 0;

    /// <summary>A curve that levels out at every point.</summary>
    public static Curve Flat(params (float Time, float Value)[] points) => WithSlopes(points, (_, _) => (0, 0));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) => WithSlopes(points, (before, after) => (before, after));

    /// <summary>A curve that passes each point at the mean of the slopes on either side.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        WithSlopes(points, (before, after) => ((before + after) / 2, (before + after) / 2));

    public float Evaluate(float time)
    {
        if (IsEmpty)
            return 0;

        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            // Being strict, this picks only segments longer than zero, so Between never divides by
            // zero.
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(in CurveKey from, in CurveKey to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1 - t;
        // Slopes are per unit of time, hence the span. From (0, 0) to (2, 4) with slopes 2, t =
        // 0.5 gives 0.5 + 1.5 = 2.
        return rest * rest * ((1 + 2 * t) * from.Value + t * span * from.OutSlope)
            + t * t * ((3 - 2 * t) * to.Value - rest * span * to.InSlope);
    }

    private static Curve WithSlopes((float Time, float Value)[] unordered, Func<float, float, (float In, float Out)> choose)
    {
        // Of points sharing a time the first given stays; a second would make a slope divide by
        // zero.
        var points = unordered.OrderBy(point => point.Time).DistinctBy(point => point.Time).ToArray();
        var keys = new CurveKey[points.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            var (slopeIn, slopeOut) = choose(SlopeOfSegment(i - 1), SlopeOfSegment(i));
            keys[i] = new CurveKey(points[i].Time, points[i].Value, slopeIn, slopeOut);
        }

        return new Curve(keys);

        float SlopeOfSegment(int index)
        {
            if (points.Length < 2)
                return 0;

            // Clamping gives an end point its only segment's slope on both sides.
            int first = Math.Clamp(index, 0, points.Length - 2);
            return (points[first + 1].Value - points[first].Value) / (points[first + 1].Time - points[first].Time);
        }
    }
}
