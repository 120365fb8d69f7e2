namespace ZDRGame.Content.Scenery.Buildings;

/// <summary>The ground for one building: a rectangle centred on a spot, which fronts along the spot's z axis.</summary>
public sealed record Plot(Spot Spot, float Width, float Depth)
{
    /// <summary>Metres out from a wall at which <see cref="IsOpen"/> is asked.</summary>
    public const float Outlook = 4;

    /// <summary>Whether people pass by a point of the plot's own space. Only the walls that they see get shops.</summary>
    public Func<Vector3, bool> IsOpen { get; init; } = _ => true;

    public Footprint Footprint => Footprint.Rectangle(Width, Depth);

    /// <summary>Makes the whole plot solid up to a height, and draws what stands on it.</summary>
    public void Build(float height, Action<Sketch, Dice> draw) => Spot.Solid(Width, height, Depth).Draw(sketch => draw(sketch, Spot.Dice()));
}
