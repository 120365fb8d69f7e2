namespace ZDRGame.Engine.Geometry;

/// <summary>Rotations in degrees. <c>a * b</c> applies b first, so a world rotation is <c>parent * local</c>.</summary>
public static class Rotations
{
    /// <summary>Applied z, then x, then y. A positive y turns right, a positive x dips the nose.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

    /// <inheritdoc cref="Euler(float, float, float)"/>
    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Maths.DegToRad);

    /// <summary>Points z along <paramref name="forward"/>, upright. No direction gives no rotation.</summary>
    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    /// <summary>Points z along <paramref name="forward"/> with y as near <paramref name="up"/> as can be.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            return FromTo(Vector3.UnitZ, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to).Normalized();
        if (axis == Vector3.Zero)
            axis = Vector3.Cross(from, Math.Abs(from.Y) < Math.Abs(from.X) ? Vector3.UnitY : Vector3.UnitX);

        return AngleAxis(Vectors.Angle(from, to), axis);
    }

    /// <summary>The angle between two orientations, 0..180.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = Quaternion.Conjugate(a) * b;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), Math.Abs(turn.W)) * Maths.RadToDeg;
    }

    /// <summary><paramref name="t"/> is clamped to 0..1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Applies the inverse rotation.</summary>
    public static Vector3 Unrotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(rotation));

    /// <summary>The angles that <see cref="Euler(Vector3)"/> would need, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll turn about the same axis: all of it is called yaw.
        return level < 1e-4f
            ? new Vector3(Wrap(pitch), Wrap(MathF.Atan2(-m.M13, m.M11)), 0)
            : new Vector3(Wrap(pitch), Wrap(MathF.Atan2(m.M31, m.M33)), Wrap(MathF.Atan2(m.M12, m.M22)));
    }

    // Rounding noise just below zero must read as 0, not as 360.
    private static float Wrap(float radians) => radians < -1e-6f ? radians * Maths.RadToDeg + 360 : Math.Max(radians, 0) * Maths.RadToDeg;
}
