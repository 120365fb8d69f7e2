namespace ZDRGame.Engine.Physics;

/// <summary>How a push on a <see cref="RigidBody"/> is meant.</summary>
public enum ForceMode
{
    /// <summary>Newtons, acting through the next physics step.</summary>
    Force,

    /// <summary>As <see cref="Force"/>, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton seconds, at once.</summary>
    Impulse,

    /// <summary>As <see cref="Impulse"/>, whatever the mass.</summary>
    VelocityChange,
}
