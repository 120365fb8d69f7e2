namespace ZDRGame.Engine.Rigs;

/// <summary>A camera's place around what it looks at. Blending two of them goes round the subject instead of through it.</summary>
/// <param name="Heading">Degrees from +z, clockwise from above, at which the camera stands.</param>
/// <param name="Elevation">Degrees above the target.</param>
/// <param name="LensShift">See <see cref="Camera.LensShift"/>.</param>
public readonly record struct OrbitPose(Vector3 Target, float Heading, float Elevation, float Distance, float FieldOfView, Vector2 LensShift)
{
    public Vector3 Position => Target + Rotations.Euler(-Elevation, Heading, 0).Rotate(Vector3.UnitZ) * Distance;

    public static OrbitPose Lerp(OrbitPose from, OrbitPose to, float t) => new(
        Vector3.Lerp(from.Target, to.Target, t),
        Maths.LerpAngle(from.Heading, to.Heading, t),
        float.Lerp(from.Elevation, to.Elevation, t),
        float.Lerp(from.Distance, to.Distance, t),
        float.Lerp(from.FieldOfView, to.FieldOfView, t),
        Vector2.Lerp(from.LensShift, to.LensShift, t));
}
