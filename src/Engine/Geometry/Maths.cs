namespace ZDRGame.Engine.Geometry;

/// <summary>Scalar helpers that the standard library lacks. Angles are in degrees.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/> it never throws on crossed limits.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>NaN gives 0.</summary>
    public static float Clamp01(float value) => value > 0 ? Math.Min(value, 1) : 0;

    /// <summary><paramref name="t"/> is clamped to 0..1; <see cref="float.Lerp"/> is the unclamped form.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where the value lies between the two, 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>An S-shaped 0..1 as the value goes from one edge to the other.</summary>
    public static float SmoothStep(float fromEdge, float toEdge, float value)
    {
        float t = InverseLerp(fromEdge, toEdge, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float current, float target, float maxChange) =>
        Math.Abs(target - current) <= maxChange ? target : current + Sign(target - current) * maxChange;

    /// <summary>1 or -1; 0 counts as positive.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    /// <summary>Wraps into 0..length, also from below.</summary>
    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The shortest turn from one angle to another, -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    /// <summary>Follows a target like a critically damped spring that takes about <paramref name="smoothTime"/> to get there.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        float rate = 2 / Math.Max(smoothTime, 1e-4f);
        float offset = current - target;
        float drift = (velocity + rate * offset) * deltaTime;
        float decay = MathF.Exp(-rate * deltaTime);
        float newOffset = (offset + drift) * decay;
        velocity = (velocity - rate * drift) * decay;
        if (offset * newOffset >= 0)
            return target + newOffset;

        velocity = 0;
        return target;
    }
}
