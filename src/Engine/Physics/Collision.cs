using ZDRGame.Engine.Physics.Simulation;

namespace ZDRGame.Engine.Physics;

/// <summary>A contact between two solid colliders as one of them sees it. It is valid only during the callback that hands it over.</summary>
public readonly struct Collision
{
    private readonly Encounter encounter;
    private readonly bool isFirst;

    internal Collision(Encounter encounter, bool isFirst) => (this.encounter, this.isFirst) = (encounter, isFirst);

    public Collider OwnCollider => isFirst ? encounter.First : encounter.Second;

    /// <summary>The collider that was hit.</summary>
    public Collider Collider => isFirst ? encounter.Second : encounter.First;

    /// <summary>The body that was hit; null for scenery.</summary>
    public RigidBody? Body => Collider.Body;

    /// <summary>The other's velocity less our own, in m/s, before the contact acted.</summary>
    public Vector3 RelativeVelocity => encounter.RelativeVelocity * Side;

    /// <summary>What the contact did to us during this step, in newton seconds, friction left out.</summary>
    public Vector3 Impulse => encounter.Impulse * Side;

    /// <summary>0 when the contact has ended.</summary>
    public int ContactCount => encounter.Points.Count;

    private float Side => isFirst ? 1 : -1;

    public ContactPoint GetContact(int index) =>
        new(encounter.Points[index].Point, encounter.Points[index].Normal * Side);
}
