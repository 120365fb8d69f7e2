namespace ZDRGame.Content.Cars.Models.Shaping;

/// <summary>The front or the rear of a <see cref="Shell"/>, seen from above.</summary>
/// <param name="Z">Where it is on the centre line.</param>
/// <param name="Corner">The radius of its corners, in metres.</param>
/// <param name="Bow">Metres by which its sides are swept back from its middle.</param>
internal readonly record struct ShellEnd(float Z, float Corner, float Bow);
