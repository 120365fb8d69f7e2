namespace ZDRGame.Engine.Rigs;

/// <summary>A level circle around a <see cref="FreeLookCamera"/>'s target, in metres.</summary>
public record struct OrbitRing(float Height, float Radius);
