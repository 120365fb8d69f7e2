namespace ZDRGame.Game.Scenes;

/// <summary>Where a car stands in the world, with its rotation as Euler angles in degrees.</summary>
public readonly record struct SpawnPose(Vector3 Position, Vector3 EulerAngles)
{
    public Quaternion Rotation => Rotations.Euler(EulerAngles);

    public static SpawnPose Of(Transform transform) => new(transform.Position, transform.EulerAngles);

    /// <summary>Upright, at a heading in degrees: 0 faces +z and 90 faces +x.</summary>
    public static SpawnPose Facing(Vector3 position, float heading) => new(position, new Vector3(0, heading, 0));
}
