namespace ZDRGame.Engine.Physics;

/// <summary>A kind of surface. Materials are shared and told apart by reference. Tyres take their grip from their own curves.</summary>
public sealed class PhysicsMaterial(string name)
{
    internal static PhysicsMaterial Default { get; } = new("Default");

    public string Name => name;

    /// <summary>Two surfaces slide with the geometric mean of their frictions.</summary>
    public float Friction { get; init; } = 0.6f;

    public override string ToString() => name;
}
