namespace ZDRGame.Engine.Graphics;

/// <summary>One live particle of a <see cref="ParticleSystem"/>.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;

    /// <summary>Radians about the line of sight.</summary>
    public float Roll;

    public float Age;
    public float Lifetime;
}
