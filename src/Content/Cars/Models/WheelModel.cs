namespace ZDRGame.Content.Cars.Models;

/// <summary>A wheel of a <see cref="CarModel"/>.</summary>
/// <param name="Object">Unrotated at the wheel's centre. Child 0 is the tyre, then come the rims, and the brake disc is last.</param>
/// <param name="Center">Where the wheel is when the car stands at rest.</param>
/// <param name="Radius">Of the tyre, in metres.</param>
/// <param name="Width">Of the tyre, in metres.</param>
public sealed record WheelModel(SceneObject Object, Vector3 Center, float Radius, float Width)
{
    /// <summary>Only sports cars show one. It sits on the brake disc, and would spin with the wheel if it were left there.</summary>
    public SceneObject? Caliper { get; } = Object.Transform.Children[^1].Find(Parts.WheelSet.CaliperName)?.Owner;
}
