namespace ZDRGame.Engine.Physics;

/// <summary>One point of a <see cref="Collision"/>. The normal points away from the other collider.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);
