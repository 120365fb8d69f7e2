namespace ZDRGame.Engine.Physics;

/// <summary>Where a cast met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Transform Transform => Collider.Transform;

    public RigidBody? Body => Collider.Body;
}
