namespace ZDRGame.Content.City;

/// <summary>
/// A level rectangle of the city that no building stands on. <paramref name="Heading"/> is the yaw of its own z axis, along
/// which <paramref name="Length"/> is measured.
/// </summary>
public sealed record Place(string Name, Vector3 Centre, float Heading, float Width, float Length)
{
    public Quaternion Rotation => Rotations.Euler(0, Heading, 0);

    /// <summary>The point on the ground that many metres to the right of the centre and ahead of it.</summary>
    public Vector3 Point(float right, float ahead) => Centre + Rotation.Rotate(new Vector3(right, 0, ahead));
}
