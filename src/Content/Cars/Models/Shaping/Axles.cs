namespace ZDRGame.Content.Cars.Models.Shaping;

/// <summary>Where a vehicle's wheels are and how large, in metres.</summary>
/// <param name="Wheelbase">From the first axle to the last.</param>
/// <param name="Track">Between the middles of an axle's tyres.</param>
/// <param name="Radius">Of a tyre.</param>
/// <param name="Width">Of a tyre.</param>
/// <param name="RimShare">The rim's radius over the tyre's.</param>
/// <param name="Tandem">How far a third axle is ahead of the last; 0 for none.</param>
internal sealed record Axles(float Wheelbase, float Track, float Radius, float Width, float RimShare, float Tandem = 0)
{
    public float Front => Wheelbase / 2;

    public float Rear => -Wheelbase / 2;

    /// <summary>The z of each: the first, the last, and any between.</summary>
    public float[] All => Tandem > 0 ? [Front, Rear, Rear + Tandem] : [Front, Rear];

    /// <summary>Left then right, axle by axle.</summary>
    public IEnumerable<Vector3> Centers => All.SelectMany(z => (Vector3[])[new(-Track / 2, Radius, z), new(Track / 2, Radius, z)]);
}
