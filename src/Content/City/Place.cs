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

    /// <summary>Whether a point lies on it or within a margin around it, whatever its height.</summary>
    public bool Contains(Vector3 point, float margin = 0)
    {
        var local = Rotation.Unrotate(point - Centre);
        return Math.Abs(local.X) < Width / 2 + margin && Math.Abs(local.Z) < Length / 2 + margin;
    }

    /// <summary>Places that only touch don't overlap.</summary>
    public bool Overlaps(Place other) =>
        (other.Centre - Centre).OnMap().Length() < (Width + Length + other.Width + other.Length) / 2 && Reaches(other) && other.Reaches(this);

    // Whether the other place, seen along each of this one's axes, covers some of it.
    private bool Reaches(Place other)
    {
        const float Touching = 0.05f;
        var gap = Vector3.Abs(Rotation.Unrotate(other.Centre - Centre));
        var (sin, cos) = float.SinCosPi((other.Heading - Heading) / 180);
        (sin, cos) = (Math.Abs(sin), Math.Abs(cos));
        return gap.X + Touching < (Width + other.Width * cos + other.Length * sin) / 2
            && gap.Z + Touching < (Length + other.Width * sin + other.Length * cos) / 2;
    }
}
