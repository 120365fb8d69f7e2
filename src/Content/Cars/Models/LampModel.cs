namespace ZDRGame.Content.Cars.Models;

/// <summary>All the lenses of one kind on a car.</summary>
/// <param name="Kind">What they are for.</param>
/// <param name="Renderer">Has a material for each position, which belongs to this copy: set its emission to light that lamp.</param>
/// <param name="Positions">Left then right; for an indicator, front then rear.</param>
public sealed record LampModel(LampKind Kind, MeshRenderer Renderer, IReadOnlyList<Vector3> Positions);
