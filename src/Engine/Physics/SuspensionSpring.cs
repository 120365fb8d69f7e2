namespace ZDRGame.Engine.Physics;

/// <summary>A wheel's spring and damper.</summary>
/// <param name="Stiffness">Newtons per metre.</param>
/// <param name="Damper">Newtons per m/s.</param>
/// <param name="TargetPosition">Where the wheel rests under the car's weight: 0 fully extended, 1 fully compressed.</param>
public record struct SuspensionSpring(float Stiffness, float Damper, float TargetPosition);
