namespace ZDRGame.Engine.Geometry;

/// <summary>Vector helpers that never return NaN. Angles are in degrees.</summary>
public static class Vectors
{
    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is > 1e-6f and var length ? vector / length : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is > 1e-6f and var length ? vector / length : default;

    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.X + vector.Y + vector.Z);

    public static Vector3 ClampLength(this Vector3 vector, float max) => vector.Length() > max ? vector.Normalized() * max : vector;

    public static Vector3 ProjectOnPlane(this Vector3 vector, Vector3 unitNormal) => vector - unitNormal * Vector3.Dot(vector, unitNormal);

    /// <summary><paramref name="t"/> is clamped to 0..1.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance) =>
        Vector3.Distance(current, target) <= maxDistance ? target : current + (target - current).Normalized() * maxDistance;

    /// <summary>The yaw that faces along a direction: 0 along z, 90 along x.</summary>
    public static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.RadToDeg;

    /// <summary>Seen from above: x and z.</summary>
    public static Vector2 OnMap(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>0..180; 0 when either vector is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Maths.RadToDeg;
}
